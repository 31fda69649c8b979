/*
 * Builds the top bar of a normal level and hands its live parts to the controllers that update
 * them. The bear and the level, score and moves labels go to GameManagerAsync, while the goal
 * slots, the score fill and the stars go to RequirementsController. Both must already be under the
 * root. The goal box is also a button that opens the goals' details, and it is passed out as
 * goalPanel for the lessons to use.
 */
namespace Gumtrop.GameScene;

/// <summary>The top bar of a normal level: the bear, the goals, the moves and the score with its stars.</summary>
internal static class TopBarLayout
{
    private const float BoxY = -180;
    private const float BoxHeight = 226;
    private const float StarBarWidth = 720;

    public static Gumtrop_TopBarGamePlay Build(Node root, Node canvas, GoalsDetailsScreen details, out Node goalPanel)
    {
        var bar = canvas.Add("TopBar_Gumtrop").Stretched();
        var game = root.GetInChildren<GameManagerAsync>()!;
        var goals = root.GetInChildren<RequirementsController>()!;

        game.BearAnimator = bar.Add(new Rig("characters/bear").Zoomed(0.94f).At(Anchors.Top, -398, -150));
        game.LevelText = bar.Add(Theme.Value("", Theme.Display(38)).Sized(250, 50).At(Anchors.Top, -398, -296));
        game.ScoreText = bar.Add(Theme.Value("", Theme.Display(27)).Sized(250, 36).At(Anchors.Top, -398, -340));

        var moves = bar.Add(Box("moves", 248).At(Anchors.Top, 382, BoxY));
        game.MovesText = moves.Add(Theme.Value("", Theme.Plain(108)).Sized(190, 130).At(0, -2).Named("MovesLeft"));

        var goalBox = goalPanel = bar.Add(Box("goal", 500).At(Anchors.Top, -10, BoxY).Named("Goals"));
        var slots = GoalsLayout.Slots(goalBox.Add(new Row().At(0, 4)), side: 100);
        goals.Slots = slots;
        // The index counts from 0, so index + 1 is the number of goals so far, and the slots are
        // resized as each goal arrives.
        goals.OnGoalAdded += (_, _, index) => Spread(slots, room: 450, index + 1);
        AddStarBar(bar, goals);

        var topBar = bar.Attach(new Gumtrop_TopBarGamePlay
        {
            Requirements = [.. slots.Select(slot => slot.Image)],
            GoalDetailsScreen = details,
        });
        goalBox.Attach(new Button()).OnClick(topBar.Button_GoalBlocksDetails);
        return topBar;
    }

    private static Node Box(string titleKey, float width) => Theme.Card(width, BoxHeight).Node
        .Holding(Theme.Text(titleKey, Theme.Display(46)).Sized(width - 40, 62).At(Anchors.Top, 0, -6));

    /// <summary>Few goals stand further apart than many.</summary>
    private static void Spread(IReadOnlyList<GoalSlot> slots, float room, int count)
    {
        foreach (var slot in slots)
        {
            // The width is capped at 144: three goals would get 150 each and are held to 144,
            // while four get 112.5 and five get 90. The height stays as it was.
            slot.Sized(Math.Min(144, room / count), slot.Node.Size.Y);
        }
    }

    private static void AddStarBar(Node bar, RequirementsController goals)
    {
        var track = bar.Add(Theme.ProgressBar(StarBarWidth, 38).At(Anchors.Top, 124, -326));
        goals.ShowScoreFill = fill => track.Value = fill;
        goals.StarImages = [.. RequirementsController.StarPositions.Select(position =>
        {
            // Star positions are fractions of the bar's width, so 0.5 would lie at 360.
            var x = position * StarBarWidth;
            // This faded star stays visible as the empty place. The slightly larger one returned
            // below covers it once activated, and only that one goes into StarImages.
            track.Node.Add(Theme.Picture("icons/star", 68).At(Anchors.Left, x, 3).Faded(0.42f));
            return track.Node.Add(Theme.Picture("icons/star", 76).At(Anchors.Left, x, 3).Inactive()).Node;
        })];
    }
}
