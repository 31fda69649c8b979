using Gumtrop.Engine;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.UI;

public sealed class ReloadLevelOverlayTests
{
    [Fact]
    public void ARestartCostsALifeAndComesBackWithTheMovesAskedFor()
    {
        using var game = Playtest.Boot();
        game.ReachMenu().StartLevel();
        var cover = new Node().Inactive();
        var overlay = Stage.Root.Add(new ReloadLevelOverlay().Holding(cover));

        overlay.SetToRetryWithMoreMoves(77);
        overlay.RestartSameLevel(isByHelpPackIap: false);
        game.RunUntil(() => cover.IsActive);
        game.RunUntil(() => !cover.IsActive);

        Assert.Equal((SceneName.SCENE_GAME, 4), (Stage.SceneName, UserSettings.instance.GetLifeCount()));
        Assert.InRange(GameManagerAsync.instance.MovesLeft, 77, 82);
    }
}
