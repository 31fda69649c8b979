namespace Gumtrop.GameScene;

// What a lesson puts on the screen: the shade, what is lifted above it, and the hand.
public sealed partial class TutorialManager
{
    private const float ArrowDistance = 210;
    private const float ArrowLift = 50;
    private const float BoxDistance = 300;

    /// <summary>From the middle of the lowest lit cell to that of the box.</summary>
    private const float BoxClearance = 250;

    private const float LowestBoxY = 335;
    private const int RowsOverTheBox = 2;

    private readonly List<Node> lifted = [];

    /// <summary>The shade of a lesson about a control. It swallows taps.</summary>
    public required Node MessageBoxOverlayUI { get; init; }

    /// <summary>The shade of a lesson about cells. Taps pass through it, and <see cref="Covers"/> sorts them.</summary>
    public required Node OverlaySprite { get; init; }

    /// <summary>Holds the frames of the lit cells, in the world.</summary>
    public required Node CellFrames { get; init; }

    public required Node Arrow { get; init; }

    public required Node AbilityButtonsParent { get; init; }

    public required IReadOnlyList<Node> AbilityButtons { get; init; }

    /// <summary>The goals on the top bar.</summary>
    public required Node RequirementsRT { get; init; }

    private bool IsBlocksTutorial => OverlaySprite.IsActive;

    /// <summary>Whether a block lies in the shade, where it cannot be tapped.</summary>
    public bool Covers(BasicShapeView view) => IsBlocksTutorial && !lifted.Contains(view.Node);

    private void LightCells(TutorialData data)
    {
        var game = GameManagerAsync.instance;
        var cells = data.blocksList.FindAll(cell => game.Shapes.BlockAt(cell.Row, cell.Column) is not null);
        var layer = Math.Clamp(data.blackCoveringImageLayerOrder, HudLayers.TutorialShade, BoardSpace.AboveInterfaceOrder - 2);
        OverlaySprite.SortingOrder = layer;
        OverlaySprite.SetActive(true);
        CellFrames.SortingOrder = layer + 1;

        // An ability could break up the lit group, and leave nothing to tap.
        AbilityButtonsParent.Interactable = false;

        var places = cells.ConvertAll(cell => GameConstants.GetBoardPosition(cell.Row, cell.Column).AsVector2());
        TutorialLayout.FrameCells(CellFrames, places);
        foreach (var (row, column) in cells)
        {
            var board = game.Shapes;
            BaseShapePresenter?[] stack =
                [board.BlockAt(row, column), board.CCandies[row, column], board.CCage[row, column], board.Bubbles[row, column]];
            foreach (var view in stack.Select(block => block?.ShapeView).OfType<BasicShapeView>())
            {
                Lift(view.Node, layer + 1);
            }
        }

        var hasMove = game.AllMatches.Exists(group => group.Exists(block => cells.Contains(new TutorialCell(block.Row, block.Column))));
        Say(hasContinueButton: data.isContinueButtonActive || !hasMove);

        var onScreen = places.ConvertAll(Camera.Main.WorldToScreen);
        var boxY = onScreen.Select(place => place.Y).DefaultIfEmpty(Canvas.Height / 2).Min() - BoxClearance;
        if (data.isAnimateArrow && onScreen.Count > 0)
        {
            var fromAbove = IsBetterFromAbove(cells);
            var clearOfHand = PointArrow(onScreen[0], fromAbove);
            boxY = fromAbove ? boxY : Math.Min(boxY, clearOfHand);
        }

        PlaceBox(boxY);
    }

    /// <summary>The hand should hide neither what is lit below its cell, nor the words under the lowest rows.</summary>
    private static bool IsBetterFromAbove(List<TutorialCell> cells)
    {
        var (row, column) = cells[0];
        return row < RowsOverTheBox || (cells.Contains(new(row - 1, column)) && !cells.Contains(new(row + 1, column)));
    }

    private void PointAtControl(Node control, bool fromAbove)
    {
        MessageBoxOverlayUI.SetActive(true);
        Lift(control, HudLayers.TutorialShade + 1);
        Say(hasContinueButton: true);

        // The hand stops at the edge of a control, which is larger than a cell.
        var edge = Math.Max(control.Size.Y / 2 - ArrowLift, 0) * (fromAbove ? 1 : -1);
        PlaceBox(PointArrow(control.ScreenPosition + new Vector2(0, edge), fromAbove));
    }

    /// <returns>The height at which the box is clear of the hand.</returns>
    private float PointArrow(Vector2 target, bool fromAbove)
    {
        var away = fromAbove ? 1 : -1;
        Arrow.KillTweens();
        Arrow.Rotation = fromAbove ? 180 : 0;
        Arrow.ScreenPosition = target + new Vector2(0, away * ArrowDistance);
        Arrow.SetActive(true);
        Arrow.MoveY(Arrow.Position.Y - (away * ArrowLift), 1).Eased(Ease.OutCubic).Looped();

        isPointing = true;
        autoClose?.Dispose();
        autoClose = this.After(AutoDeactivateAfter, DeactivateTutorialPopupAndResetValues);
        return target.Y + (away * (ArrowDistance + BoxDistance));
    }

    private void PlaceBox(float y) => TutMessageBox.SetTutorialPosition(new Vector2(Canvas.Width / 2, Math.Max(y, LowestBoxY)));

    private void Lift(Node node, int layer)
    {
        node.SortingOrder = layer;
        lifted.Add(node);
    }

    private void ClearSpotlight()
    {
        lifted.ForEach(node => node.SortingOrder = null);
        lifted.Clear();
        CellFrames.DestroyChildren();
        OverlaySprite.SetActive(false);
        MessageBoxOverlayUI.SetActive(false);
        Arrow.KillTweens();
        Arrow.SetActive(false);
        Log.Info("Arrow Should NOT be activated.");
        AbilityButtonsParent.Interactable = true;
    }
}
