/*
 * Opens the toy box and the carnival box by each route, the shared popup behind Screen and the
 * panel that each box has of its own, and checks what the player owns afterwards. A test takes
 * Belongings.Count before opening, reads the drawn gifts from the screen or panel, and expects the
 * count to grow by exactly those, or by twice those after an ad. MenuWithFullBoxes starts every
 * game test with both boxes ready to open.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class BoxTests
{
    private static ToyBoxCarnivalBoxScreen Screen => UIMainMenu.instance.ToyCarnivalBoxScreen!;

    private static Gift[] ShownGifts => [.. Screen.FirstGiftsUnits.Select(unit => unit.Gift)];

    [Theory]
    [InlineData("ToyBox")]
    [InlineData("CarnivalBox")]
    public void QuittingRightAfterTheClaimKeepsTheGiftsAndLeavesTheBoxEmpty(string box)
    {
        using var game = MenuWithFullBoxes();
        var before = Belongings.Count();
        game.Click(box);
        game.Click("OpenBox");
        game.RunUntil(() => game.CanClick("ClaimBox"));
        // The gifts are random and the restart discards the screen, so they are read before the
        // claim. The double click then checks that a second press grants nothing more.
        var gifts = ShownGifts;
        game.DoubleClick("ClaimBox");

        game.Restart(killed: true);
        game.ReachMenu().Click(box);
        game.Run(1);

        Assert.Equal(before.Plus(gifts), Belongings.Count());
        Assert.False(game.Sees("OpenBox"));
        // A claimed toy box starts its ten-minute wait over, hence 9m and some seconds, while the
        // carnival box is back at none of its 40 stars.
        Assert.StartsWith(box == "ToyBox" ? "9m" : "0/40", Screen.Stall.TimerStarProgressText.Text);
    }

    [Fact]
    public void AnAdDoublesTheGiftsAndTheToyBoxFillsAgain()
    {
        using var game = MenuWithFullBoxes();
        var before = Belongings.Count();
        game.Click("ToyBox");
        game.Click("OpenBox");
        game.WatchAdFor("double_reward");
        var gifts = ShownGifts;
        game.RunUntil(() => !Screen.IsActive);
        Assert.Equal(before.Plus([.. gifts, .. gifts]), Belongings.Count());

        game.Skip(TimeSpan.FromMinutes(10));
        game.Click("ToyBox");
        game.Click("OpenBox");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AClaimedBoxComesBackNeitherWhileItsGiftsFlyNorInItsOwnPanel()
    {
        using var game = MenuWithFullBoxes();
        game.Click("CarnivalBox");
        // The pointer still rests on the side button here. The spot is kept because the later
        // click must hit that place on the screen, whatever lies over it while the gifts fly.
        var sideButton = Pointer.Position;
        game.Click("OpenBox");
        game.ClickWhenOffered("ClaimBox");

        game.ClickAt(sideButton);
        Assert.False(game.Sees("OpenBox"));

        game.RunUntil(() => !Screen.IsActive);
        UIMainMenu.instance.CarnivalBox!.ButtonBox(isOpenByLTO: false);
        game.Run(1);
        Assert.False(game.Sees("OpenBox"));
    }

    [Fact]
    public void AnOffersBoxLeavesThePlayersOwnAlone()
    {
        using var game = MenuWithFullBoxes();

        Screen.OpenBoxBy_LTO_GarageSale(isThisCarnivalBox: true);
        game.Click("OpenBox");
        game.ClickWhenOffered("ClaimBox");
        game.RunUntil(() => !Screen.IsActive);

        // All 45 stars are still there, so a box opened by an offer is not paid for with the
        // player's stars.
        Assert.Equal(45, UserSettings.instance.GetNumberOfCarnavalStars());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoxsOwnPanelOpensFromTheDebugOptionsAndDoublesItsGiftsWithoutWakingTheSharedPopup(bool isCarnival)
    {
        // The debug actions used below need the developer options.
        using var game = MenuWithFullBoxes(ToolMoves.Dev);
        var before = Belongings.Count();
        var panel = (isCarnival ? UIMainMenu.instance.CarnivalBox : UIMainMenu.instance.ToyBox)!;
        game.Run(7);

        game.RunDebugAction(isCarnival ? "Open_CarnivalBox_Panel" : "Open_ToyBox_Panel");
        Assert.Equal((true, false), (panel.IsBoxPanelActive(), Screen.IsActive));
        game.Click("OpenBox");
        game.WatchAdFor("double_reward");
        game.RunUntil(() => !panel.IsBoxPanelActive());
        game.Run(8);

        Assert.Equal(before.Plus([.. panel.DrawnGifts, .. panel.DrawnGifts]), Belongings.Count());
        // Each box uses up only its own condition: the carnival box takes the stars and starts no
        // toy box timer, the toy box does the reverse.
        Assert.Equal((isCarnival ? 0 : 45, !isCarnival), (UserSettings.instance.GetNumberOfCarnavalStars(), Prefs.Has("ToyBoxTimer")));
    }

    /// <summary>
    /// Thresholds are inclusive. A roll of 0.65 still wins gift 3 and 0.66 already wins gift 4,
    /// while 0 and 1 are the two ends of the range.
    /// </summary>
    [Theory]
    [InlineData(false, 0.65f, 3)]
    [InlineData(false, 0.66f, 4)]
    [InlineData(false, 0.81f, 5)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 6)]
    public void ARollWinsTheFirstGiftWhoseThresholdItDoesNotExceed(bool isCarnival, float roll, int index) =>
        Assert.Equal(index, BoxButtonScript.GiftIndexFor(isCarnival, roll));

    private static Playtest MenuWithFullBoxes(HostOptions? options = null) => Playtest.Boot(
        () =>
        {
            MenuMoves.SaveAtLevel(10);
            // 45 is above the 40 stars that the carnival box asks for.
            Prefs.SetInt("carnaval_star_count", 45);
        },
        options).ReachMenu();
}
