using Gumtrop.Engine;
using Gumtrop.GameScene;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>A scene of only the board and a backdrop, for looking at blocks and effects.</summary>
internal static class BareBoard
{
    public static void ShowBareBoard(this Playtest game, Level level)
    {
        game.Step();
        Stage.Register(nameof(BareBoard), root =>
        {
            root.Add(Canvas.Create("Backdrop", Layer.Backdrop)).Add(Theme.Backdrop("backgrounds/level-1"));
            GameSceneLayout.BuildBoard(root);
        });
        LevelManager.instance.SetLoadedLevel(level);
        Stage.LoadNow(nameof(BareBoard));
        game.Run(0.6f);
    }
}
