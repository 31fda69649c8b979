/*
 * Builds the calendar popup from the controller's gift array and attaches the controller to it.
 * All gifts but the last go into a grid of three columns, and the last gets a tile of full width
 * below. The order of the gifts is kept throughout, because the controller looks tiles up by day.
 */
namespace Gumtrop.Store;

/// <summary>Six small days in two rows, and the big seventh below them.</summary>
internal static class DailyRewardLayout
{
    private const string OtherDay = "theme/card@purple";
    private const float Width = 780;
    private const float TileHeight = 270;

    public static DailyRewardControllerScreen Build(Node canvas)
    {
        var popup = Theme.Popup(canvas, "daily_reward", 920);
        popup.Window.At(0, -90);
        popup.Crest.Holding(Theme.Sunburst(1300), new Rig("characters/bear").Zoomed(1.2f));
        var gifts = DailyRewardControllerScreen.Gifts;
        // A cell is 780 / 3 + 6 = 266 wide and a tile 248, which leaves a gap of 18; the height of
        // 288 against 270 leaves the same. The width of 798 holds exactly three cells, so a change
        // to one number needs the others to follow.
        var grid = popup.Body.Add(new Grid(3, new Vector2(Width / 3 + 6, TileHeight + 18)).Sized(Width + 18, 2 * (TileHeight + 18) - 18));
        Image[] days = [.. gifts.SkipLast(1).Select(gift => grid.Add(Day(gift))), popup.Body.Add(LastDay(gifts[^1]))];

        // Labels and ticks are made from the days array in its own order, so one index means the
        // same day in all three lists. The labels start without text, and the controller fills
        // them in on its first run.
        return popup.Attach(new DailyRewardControllerScreen
        {
            Days = days,
            DaysTexts = [.. days.Select(day => day.Node.Add(Theme.Text(null, Theme.Plain(42)).Sized(190, 56).At(Anchors.Top, 0, -50)))],
            Ticks = [.. days.Select(day => day.Node.Add(Tick()))],
            TodayShine = Theme.Picture("effects/rays", 230).At(0, -20).Node,
            TodaySprite = "theme/tile@yellow",
            OtherDaysSprite = OtherDay,
            ClaimButton = popup.Actions.Add(Theme.PrimaryButton("claim").Named("ClaimDay")),
            CloseButton = popup.AddCloseButton(),
        });
    }

    private static Image Day(Gift gift) =>
        new Image(OtherDay).Sized((Width / 3) - 12, TileHeight).Holding(RewardsLayout.GiftPicture(gift, 146).At(0, -16));

    private static Image LastDay(Gift gift) => new Image(OtherDay).Sized(Width, TileHeight).Holding(
        new Rig("store/gift-box", Hue.Red).Zoomed(0.68f).At(-250, 14),
        Theme.Value(RewardsLayout.AmountText(gift), Theme.Display(110)).At(0, -26),
        Theme.Picture("icons/tickets-stack", 210).At(245, 6));

    /// <summary>
    /// Hidden until the controller marks the day as past. The plate is partly transparent, so the
    /// gift still shows through it.
    /// </summary>
    private static Node Tick() =>
        Theme.Plate(0, 0, Theme.Cream.WithAlpha(0.6f)).Stretched(12).Holding(Theme.Picture("icons/tick", 110).At(0, -16)).Inactive().Node;
}
