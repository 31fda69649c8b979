namespace Gumtrop.GameScene;

/// <summary>The pieces that lessons are made of. The menu's lessons use the box and the hand too.</summary>
internal static class TutorialLayout
{
    private const float ShadeAlpha = 0.7f;

    /// <summary>Behind every row of blocks.</summary>
    private const float FrameZ = 10;

    public static void Build(Node root, Node canvas, Node goalPanel, Node bottomBar)
    {
        var dimmer = canvas.Add(Theme.Dimmer(ShadeAlpha).Inactive()).Node;
        dimmer.SortingOrder = HudLayers.TutorialShade;
        var frames = root.Add("LitCells");
        frames.Z = FrameZ;

        var hints = root.Add(new AdditionalTutorialManager
        {
            TutorialPopup = canvas.Add(MessageBox()).Named("Hint"),
            BarShade = BarShade(bottomBar),
        });
        hints.Node.Attach(new CustomActionCall
        {
            ActionToCall = hints.CheckForAdditionalTutorial,
            CallAfterDuration = AdditionalTutorialManager.HintDelay,
        });
        root.Add(new TutorialManager
        {
            MessageBoxOverlayUI = dimmer,
            OverlaySprite = canvas.Add(new Solid(Theme.Night.WithAlpha(ShadeAlpha)).Stretched().Named("TutorialOverlay").Inactive()).Node,
            CellFrames = frames,
            TutMessageBox = canvas.Add(MessageBox()),
            Arrow = canvas.Add(Hand().Inactive()),
            AbilityButtonsParent = bottomBar,
            AbilityButtons = [.. bottomBar.GetAllInChildren<AbilityBox>().Select(box => box.Node)],
            RequirementsRT = goalPanel,
        });
    }

    /// <summary>The bear and his words, over the whole of a canvas and inactive. Only its button and its shade take taps.</summary>
    public static TutorialMessageBox MessageBox()
    {
        var node = new Node("TutorialMessageBox").Stretched().Inactive();
        var shade = node.Add(Theme.Dimmer(ShadeAlpha).Inactive()).Node;
        var card = node.Add(Theme.Card(960, 260, Hue.Blue)).Node;
        card.Attach(new KelvoTweenUtil(CustomTweenParam.Scale(0.6f, 1, Popup.OpenSeconds) with { EventType = TweenEvent.enable }));
        card.Add(new Rig("characters/bear").At(Anchors.Left, 90, 30).Rotated(8));

        return node.Attach(new TutorialMessageBox
        {
            OverlayImage = shade,
            Container = card,
            MessageText = card.Add(Theme.Paragraph(null).Named("Message")),
            ContinueButton = card.Add(Theme.Button("continue", Hue.Green, 340, 104).At(Anchors.Bottom, 96, 2).Named("TutorialContinue")),
        });
    }

    /// <summary>
    /// A shade over the ability bar, from its top down past the foot of the screen, wherever the banner has put the bar. A hint's
    /// bubble stands low, clear of the board and over the bar, which then lies wholly behind it. The shade swallows taps.
    /// </summary>
    private static Node BarShade(Node bar)
    {
        var shade = bar.Add(Theme.Dimmer(ShadeAlpha).Stretched(new Insets(0, 0, 0, -Canvas.Height)).Named("HintShade").Inactive()).Node;
        shade.SortingOrder = HudLayers.TutorialShade;
        return shade;
    }

    /// <summary>A hand that points up, its fingertip a little above the node.</summary>
    public static Node Hand() => new Node("Hand").Holding(Theme.Picture("icons/hand", 170).Rotated(-35).At(9, 40));

    /// <summary>Puts a bright rim round some cells, as one shape where they touch.</summary>
    public static void FrameCells(Node parent, IReadOnlyList<Vector2> places)
    {
        foreach (var (side, color) in new[] { (152f, Theme.Gold), (136f, Theme.Night) })
        {
            foreach (var place in places)
            {
                // Drawn large and shrunk, for tighter corners.
                parent.Add(Theme.Plate(2 * side, 2 * side, color).Zoomed(0.5f / Camera.PixelsPerUnit).At(place.X, place.Y));
            }
        }
    }
}
