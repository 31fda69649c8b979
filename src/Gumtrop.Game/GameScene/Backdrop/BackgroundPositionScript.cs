namespace Gumtrop.GameScene;

/// <summary>Lowers a very tall decoration a little with each level, so that the player climbs past it.</summary>
public sealed class BackgroundPositionScript : Component
{
    /// <summary>World units from the first level to the last.</summary>
    public const float Climb = 88;

    protected override void OnFirstRun() => Node.WorldPosition = Node.WorldPosition with
    {
        Y = (GameController.instance.ActiveLevel * -Climb / GameConstants.NumberOfLevels) - 1,
    };
}
