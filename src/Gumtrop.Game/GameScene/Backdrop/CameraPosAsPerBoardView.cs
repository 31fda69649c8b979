namespace Gumtrop.GameScene;

/// <summary>Moves the camera by the level's shift as the scene starts.</summary>
public sealed class CameraPosAsPerBoardView : Component
{
    public static void MoveCameraPosition() =>
        Camera.Main.Position += CamPosShiftData.Current.GetCamShiftPos(GameController.instance.ActiveLevel);

    protected override void OnFirstRun() => MoveCameraPosition();
}
