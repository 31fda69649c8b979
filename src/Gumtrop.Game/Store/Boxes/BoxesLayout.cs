/*
 * Builds the scenes for both boxes and hands the scripts their nodes. AddTo creates one shared
 * popup, one panel for each box, the side buttons and the toy box's timer. Popup and panels share
 * Stall, BigBox and Fan, so a change there moves them all. They differ in their cards: the popup's
 * GiftUnit is filled with a sprite at run time, while a panel's Slot already holds a picture of
 * every gift in its table and the script shows one.
 */
namespace Gumtrop.Store;

/// <summary>The side buttons of the toy box and the carnival box, the popup that they share, and each box's own panel.</summary>
internal static class BoxesLayout
{
    /// <summary>
    /// Also the number of flying particles, because the popup pairs them with the cards by index.
    /// </summary>
    private const int Cards = BoxButtonScript.Slots;
    private const float BoxHeight = -130;
    private const float CardsHeight = 430;
    private const float ButtonsHeight = -590;
    private const float SpringSeconds = 0.5f;

    public static void AddTo(MenuScene menu, UIMainMenu main)
    {
        main.ToyCarnivalBoxScreen = Screen(menu.Popups);
        main.CarnivalBox = Panel(menu, isCarnival: true);
        main.ToyBox = Panel(menu, isCarnival: false);
        menu.LeftItems.Add(SideButton(isCarnival: true));
        // Comes after the panels, because the timer writes to labels that belong to the toy box's
        // panel.
        menu.Root.Attach(new ToyBoxTimerScript
        {
            Bbs = main.ToyBox,
            SideButton = menu.LeftItems.Add(SideButton(isCarnival: false)),
            TimerText = main.ToyBox.CarnivalProgressText,
            AvailableInTimerText = main.ToyBox.Stall.TimerStarProgressText,
        });
    }

    private static Node SideButton(bool isCarnival)
    {
        var widget = MenuScene.SideButton(
            isCarnival ? WidgetType.CarnivalBox : WidgetType.ToyBox, SmallBox(isCarnival), isCarnival ? Hue.Yellow : Hue.Green);
        return widget.Node.Attach(new ToyCarnivalBoxWidget
        {
            IsCarnivalBox = isCarnival,
            Button = widget.Button,
            ProgressText = widget.ProgressText,
            ReadyShine = widget.Node.Add(HomeLayout.Shine().Inactive()),
        }).Node;
    }

    private static ToyBoxCarnivalBoxScreen Screen(Node canvas)
    {
        var stall = Stall(canvas);
        var floor = stall.Showcase.Floor;
        // Initialisers run in the order written and each adds to the same floor, so the children
        // stand as boxes, first row, second row, particles. Moving a line changes that order.
        return stall.Showcase.Popup.Attach(new ToyBoxCarnivalBoxScreen
        {
            Stall = stall,
            ToyBoxSpineAnimationBig = floor.Add(BigBox(isCarnival: false)),
            CarnivalBoxSpineAnimationBig = floor.Add(BigBox(isCarnival: true)),
            FirstGiftsUnits = Row(floor, index => GiftUnit(index, isSecond: false)),
            SecondGiftsUnits = Row(floor, index => GiftUnit(index, isSecond: true)),
            MovingParticles = Row(floor, _ => FlyingRewardsLayout.Unit(170)),
        });
    }

    /// <summary>The side buttons open the shared popup, so this panel's own button stays out of the columns.</summary>
    private static BoxButtonScript Panel(MenuScene menu, bool isCarnival)
    {
        var stall = Stall(menu.Popups);
        var floor = stall.Showcase.Floor;
        // The panel starts closed and ButtonBox opens it.
        stall.Showcase.Popup.Node.SetActive(false);
        var owner = menu.Root.Add($"{BoxKind.Of(isCarnival).TitleKey}_panel");
        // The inactive node still holds a caption, a picture and a small rig, since the panel's
        // script requires them and the toy box's timer uses the caption.
        var button = owner.Add("Button").Inactive();
        return owner.Attach(new BoxButtonScript
        {
            IsCarnavalBox = isCarnival,
            Stall = stall,
            CarnivalProgressText = button.Add(Theme.Value("", Theme.Display(32)).At(0, -66)),
            BoxMainImage = button.Add(Theme.Picture(BoxKind.Of(isCarnival).Art, 160)),
            Box_SpineAnimation_Small = button.Add(SmallBox(isCarnival).Inactive()),
            Box_SpineAnimation_Big = floor.Add(BigBox(isCarnival)),
            Gifts_First = Row(floor, index => Slot(index, isCarnival, isSecond: false)),
            Gifts_Second = Row(floor, index => Slot(index, isCarnival, isSecond: true)),
        });
    }

    private static BoxStall Stall(Node canvas)
    {
        var show = Theme.Showcase(canvas, null, 1340, Hue.Purple);
        var floor = show.Floor;
        show.Rays.At(0, BoxHeight);
        // The OK button is added to this node as well, so hiding the notice hides its button with
        // it.
        var waiting = floor.Add("WillBeAvailable");
        waiting.Add(RewardsLayout.WaitingCard(null, out var description, out var progress, out var icon).At(0, CardsHeight));
        var open = floor.Add(Theme.PrimaryButton("open", 540).Named("OpenBox").At(0, ButtonsHeight));
        open.Node.Attach(Motion.Pulse());

        // The labels and icon start without their final content. Present sets the description and
        // the icon each time a popup opens.
        return new BoxStall
        {
            Showcase = show,
            BoxOpenButton = open,
            DoubleRewardButton = floor.Add(Choice(Theme.Button("double_reward", Hue.Orange, 500, icon: "icons/video"), -230)),
            ClaimButton = floor.Add(Choice(Theme.PrimaryButton("claim", 430).Named("ClaimBox"), 265)),
            WillBeAvailablePanel = waiting,
            OkayButton = waiting.Add(Theme.SecondaryButton("ok").At(0, ButtonsHeight)),
            AvailableInDescriptionText = description,
            TimerStarProgressText = progress,
            ProgressIcon = icon,
            Confetti = floor.Add(Theme.PartyPopper().At(0, BoxHeight)),
        };
    }

    /// <summary>
    /// Choices start hidden, and the scripts show them once there are gifts to claim.
    /// </summary>
    private static Button Choice(Button button, float x) => Theme.Springing(button).At(x, ButtonsHeight).Inactive();

    private static Rig SmallBox(bool isCarnival) => new Rig(BoxKind.Of(isCarnival).Art).Zoomed(0.46f).At(0, 8);

    private static Rig BigBox(bool isCarnival) => new Rig(BoxKind.Of(isCarnival).Art).Zoomed(1.9f).At(0, BoxHeight);

    /// <summary>
    /// Builds the row at once, with indexes 0 to 2, and adds each item to the floor in that order.
    /// </summary>
    private static T[] Row<T>(Node floor, Func<int, T> make)
        where T : ISceneObject => [.. Enumerable.Range(0, Cards).Select(index => floor.Add(make(index)))];

    /// <summary>The cards are held like a fan, and the doubles are dealt on top of them.</summary>
    private static (Vector2 Place, float Tilt) Fan(int index, bool isSecond)
    {
        // Side is -1, 0 or 1, which centres exactly three cards. Index 0 lies at (-330, 394) with
        // tilt 6, and its double at (-316, 360) with tilt 2. The middle card lies at (0, 430) with
        // no tilt.
        var side = index - 1;
        var place = new Vector2(side * 330, CardsHeight - (Math.Abs(side) * 36));
        return isSecond ? (place + new Vector2(14, -34), (-side * 6) - 4) : (place, -side * 6);
    }

    /// <summary>
    /// The heading must stay inside the card, because the panel's ShowRow searches the card for its
    /// label.
    /// </summary>
    private static Node Card(bool isSecond, out Label heading)
    {
        var card = Theme.Card(290, 330, isSecond ? Hue.Yellow : Hue.Purple).Node;
        heading = card.Add(Theme.Text(null, Theme.Plain(40) with { Wraps = true }).Sized(236, 76).At(0, -100));
        return isSecond ? card.Holding(Theme.Badge("x2", Hue.Red, 96).At(Anchors.TopRight, -34, -14)) : card;
    }

    private static BoxGiftUnit GiftUnit(int index, bool isSecond)
    {
        var (place, tilt) = Fan(index, isSecond);
        var card = Card(isSecond, out var heading).Inactive();
        // These four sets take indexes 0 to 3, and the shrinking set appended below is index 4,
        // the one that DisappearGift runs. The fade lasts 0.5 / 4 = 0.125 seconds, so the card is
        // opaque well before it lands.
        CustomTweenParam[] entrance =
        [
            CustomTweenParam.Scale(0.2f, 1, SpringSeconds),
            CustomTweenParam.Slide(new Vector2(0, BoxHeight), place, SpringSeconds),
            CustomTweenParam.Turn(0, tilt, SpringSeconds),
            CustomTweenParam.Fade(0, 1, SpringSeconds / 4),
        ];
        return card.Attach(new BoxGiftUnit
        {
            HeadingText = heading,
            GiftImage = card.Add(new Image().Sized(180).At(0, 42)),
            GiftCountText = card.Add(Theme.Value("", Theme.Display(68)).At(56, -22)),
            TweenUtil = card.Attach(new KelvoTweenUtil(
                [.. entrance.Select(set => set with { EventType = TweenEvent.enable }), CustomTweenParam.Scale(1, 0, 0.25f, Ease.InBack)])
            {
                WantMultipleTweens = true,
            }),
        });
    }

    private static Node Slot(int index, bool isCarnival, bool isSecond)
    {
        var (place, tilt) = Fan(index, isSecond);
        // The zoom is 1 / 0.3, about 3.33, the inverse of the scale on which ShowRow ends. Both
        // use SlotScale, so they change together.
        var slot = new Node("Slot").At(place.X, place.Y).Rotated(tilt).Zoomed(1 / BoxButtonScript.SlotScale).Inactive();
        // The card must be the first child and the pictures must follow in table order, because
        // ShowRow shows child index + 1. The heading is not kept, since ShowRow finds it by
        // search.
        slot.Add(Card(isSecond, out _));
        foreach (var (_, gift) in BoxButtonScript.GiftTable(isCarnival))
        {
            slot.Add(RewardsLayout.GiftPicture(gift, 180).At(0, 42));
        }

        return slot;
    }
}
