/*
 * Restarts a level through the reload overlay and follows its cover across the scene changes. The
 * overlay hangs under Stage.Persistent, which is why the same object is still there after the menu
 * and the level have been replaced.
 */
using Gumtrop.Engine;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.UI;

public sealed class ReloadLevelOverlayTests
{
    [Fact]
    public void TheOverlayOfTheBootOutlivesTheMenuAndRestartsALevelWithTheMovesAskedFor()
    {
        using var game = Playtest.Boot();
        game.ReachMenu().StartLevel();
        var overlay = Playtest.The<ReloadLevelOverlay>();
        var cover = overlay.Node.Children[0];
        Assert.Equal(Stage.Persistent, overlay.Node.Parent);

        // The number of moves must be set before the restart, which uses it for the new level.
        overlay.SetToRetryWithMoreMoves(77);
        overlay.RestartSameLevel(isByHelpPackIap: false);
        game.RunUntil(() => cover.IsActive);
        game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN);
        // The restart passes through the main scene, and the cover must hide that detour.
        Assert.True(cover.IsActive);
        game.RunUntil(() => !cover.IsActive);

        Assert.Equal((SceneName.SCENE_GAME, 4), (Stage.SceneName, UserSettings.instance.GetLifeCount()));
        Assert.InRange(GameManagerAsync.instance.MovesLeft, 77, 82);
        Assert.Same(overlay, Playtest.The<ReloadLevelOverlay>());
    }
}
