/*
 * Builds the bar from the inside out: the overlay and settings come first, then the bar's
 * component that refers to them, then the ability boxes whose clicks go through that component.
 * Along the way it fills in the properties of the AbilityController found under the root. That
 * controller must therefore exist before Build is called.
 */
namespace Gumtrop.GameScene;

/// <summary>The shelf at the foot of a level with the abilities and the cog, and what opens from them.</summary>
internal static class BottomBarLayout
{
    private const float Height = 214;
    private const float BoxSide = 164;
    /// <summary>
    /// Boxes of 164 leave gaps of 16. Five of them run from -434 to 286, so the last ends at 368,
    /// short of the cog's left edge at 398.
    /// </summary>
    private const float BoxPitch = 180;
    private const float FirstBoxX = -434;
    private const float CogX = 460;

    public static BottomBarGameScene Build(Node root, Node canvas, QuitScreen_GameScene quit, out Button skip)
    {
        // With the ads removed, no banner will ever stand under the bar.
        var y = UserSettings.instance.IsShowAds() ? GameBottomBarPlacement.BannerRoom : 0;
        // The settings menu and the skip button share this height, so both rise with the bar when
        // room is kept for a banner.
        var above = y + GameBottomBarPlacement.SkipButtonOffset;
        var abilities = root.GetInChildren<AbilityController>()!;
        abilities.AbilityUsesOverlay = Overlay(canvas);

        var bar = canvas.Add("BottomBar").Sized(Canvas.Width, Height).Docked(Anchors.Bottom, 0, y);
        // Twice as high as the bar and docked at its top, the plate reaches 214 below the bar's
        // foot and 10 past either side, which keeps its lower and side edges out of the bar.
        var shelf = bar.Add(Theme.Plate(Canvas.Width + 20, 2 * Height, Theme.Ink.WithAlpha(0.62f)).Docked(Anchors.Top));
        shelf.Node.SortingOrder = HudLayers.Shelf;
        var cog = bar.Add(Theme.RoundButton("icons/settings", Hue.Purple, 124).At(CogX, 0));
        var settings = LevelSettingsLayout.Build(canvas.Add("SettingsMenu").At(Anchors.Bottom, CogX, above), quit);
        skip = canvas.Add(Theme.Button("skip", Hue.Orange, 340, 100).At(Anchors.Bottom, 0, above).Inactive());

        // The order of the two turns matters: Button_Settings plays index 0 to open and index 1 to
        // close, and the second starts at the angle where the first ends.
        var bottomBar = bar.Attach(new BottomBarGameScene
        {
            SettingsMenuGameScene = settings,
            SettingsRotationTweenUtil = cog.Node.Find("Icon")!.Attach(new KelvoTweenUtil(
                CustomTweenParam.Turn(0, -135, 0.4f), CustomTweenParam.Turn(-135, 0, 0.4f))),
        });
        bar.Attach(new GameBottomBarPlacement { SkipButton = skip.Node, SettingsContainer = settings.Node });
        cog.Clicked += bottomBar.Button_Settings;

        abilities.SettingsMenuGameScene = settings;
        // The list keeps the order of AbilityLook.All whatever places the boxes take on screen,
        // because AbilityUsesOverlay looks a box up by its ability's index.
        abilities.Boxes = [.. AbilityLook.All.Select((look, index) => bar.Add(Box(look, index, bottomBar)))];
        var unlockInfo = bar.Add(Theme.Pill(600, 92).At(Anchors.Top, 0, 44).Named("UnlockInfo").Inactive()).Node;
        unlockInfo.Attach(new UnlockBoosterInfoScript());
        abilities.UnlockAbilityInfoText = unlockInfo.Add(Theme.Value("", Theme.Plain(40)).Sized(540, 60));
        return bottomBar;
    }

    private static AbilityBox Box(AbilityLook look, int index, BottomBarGameScene bottomBar)
    {
        // The boxes stand in the order in which they unlock.
        var unlockLevel = GameConstants.AbilityUnlockLevels[index];
        // The place is the number of abilities that unlock earlier. With levels of, say, 12, 5 and
        // 20, the first ability gets place 1 and stands at -434 + 180 = -254. Two equal levels
        // would put their boxes on top of each other, so the levels have to differ.
        var place = GameConstants.AbilityUnlockLevels.Count(level => level < unlockLevel);
        var box = new Node($"Ability_{look.HeadingKey}").Sized(BoxSide).At(FirstBoxX + (place * BoxPitch), 0);
        var count = Theme.Badge("").At(Anchors.BottomRight, -16, 18);
        // Passes on the ability's index, not its place on the bar.
        var button = box.Attach(new Button()).OnClick(() => bottomBar.Button_UseAbility(index));

        var faces = box.Attach(new AbilityBox
        {
            CountText = count,
            Unlocked = box.Add(Theme.Tile(BoxSide, BoxSide, Hue.Blue)).Node.Holding(Theme.Picture(look.Icon, 122).At(0, 8), count),
            Locked = box.Add(Theme.Plate(BoxSide, BoxSide, Theme.Ink)).Node.Holding(
                Theme.Plate(BoxSide - 10, BoxSide - 10, Color.Hex(0x6a5f94)),
                Theme.Picture("icons/lock", 84).At(0, 20),
                Theme.Text(null, Theme.Display(28)).Localized("level", $"{unlockLevel}").Sized(BoxSide - 26, 38).At(0, -48)),
        });
        // Takes the same two faces that AbilityBox holds, so it can only be attached after them.
        box.Attach(new ButtonHighlightGraphicSetter { ButtonComp = button, UnlockedImage = faces.Unlocked, LockedImage = faces.Locked });
        return faces;
    }

    /// <summary>A card in place of the top bar, so that the whole board stays free to aim at.</summary>
    private static AbilityUsesOverlay Overlay(Node canvas)
    {
        var node = canvas.Add("AbilityUsesOverlay").Stretched();
        node.Add(new Solid(Theme.Night.WithAlpha(0.6f)).Stretched()).Node.SortingOrder = HudLayers.BehindBoard;
        // Larger than a box by 22, so that a rim of 11 shows around it. It is moved to the armed
        // ability's box each time the card is filled.
        var highlight = node.Add(Theme.Plate(BoxSide + 22, BoxSide + 22, Theme.Gold)).Node;
        highlight.Attach(Motion.Pulse());

        var card = node.Add(Theme.Panel(1060, 350).At(Anchors.Top, 0, -190)).Node;
        var pop = card.Attach(new KelvoTweenUtil(CustomTweenParam.Scale(0.8f, 1, Popup.OpenSeconds)));
        var text = card.Add(new Column(2).At(120, 8));
        // The first icon only fills the picture until an ability is chosen; the headings likewise
        // start without text.
        var overlay = node.Attach(new AbilityUsesOverlay
        {
            AbilityImage = card.Add(Theme.Well(230, 230).At(-360, 6)).Node.Add(Theme.Picture(AbilityLook.All[0].Icon, 180)),
            TitleNameText = text.Add(Theme.Text(null, Theme.Display(62)).Sized(520, 80)),
            UseDescriptionText = text.Add(Theme.Text(null, Theme.Plain(44) with { Wraps = true }).Sized(680, 116)),
            UseButton = card.Add(Theme.Button("use", Hue.Green, 340, 112).At(Anchors.Bottom, 120, 20)),
            Highlight = highlight,
        });
        node.Attach(new BackPressableObject());
        overlay.OnShow += () => pop.ExecuteTweenByIndex(0);
        overlay.UseButton.Clicked += overlay.Button_Use;
        // Closes through the overlay's own Hide, so the ability is disarmed as well.
        card.Add(Theme.CloseButton().Zoomed(0.8f).At(Anchors.TopRight, -66, -62)).OnClick(overlay.CloseAbilityOverlay);
        return overlay;
    }
}
