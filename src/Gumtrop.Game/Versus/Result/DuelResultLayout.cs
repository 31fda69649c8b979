/*
 * Builds the panel for the end of a duel and wires its parts into one ZV_WinLooseOrAddMovesScreen.
 * Everything for win, loss and tie is made here at once; the screen later switches parts on or off
 * and fills in heading and description. AddGoals makes one row of goals for each side and pairs
 * each slot with its source in the lists passed in.
 */
namespace Gumtrop.Versus;

/// <summary>The result panel: the winner, a line of text, and what each side had left to collect.</summary>
internal static class DuelResultLayout
{
    private const float WinnerSide = 340;

    public static ZV_WinLooseOrAddMovesScreen Build(
        Node canvas, IReadOnlyList<GoalSlot> playerGoals, IReadOnlyList<GoalSlot> opponentGoals)
    {
        var popup = Theme.Popup(canvas, title: null, width: 920).Named("DuelResult");
        popup.Crest.Add(Theme.Sunburst(1300));
        var winner = popup.Crest.Add("Winner").At(0, 30);
        var clock = Theme.Picture("icons/extra-moves", 290).At(0, 30);
        clock.Node.Attach(Motion.Sway(8, 1.2f));
        var description = popup.Body.Add(Theme.Paragraph(null, 760, 130));
        var extraMoves = Theme.Text(null, Theme.Display(84) with { Color = Theme.Gold }).Sized(700, 110);

        // The image behind the title is handed over because its key changes with the outcome, so
        // the title's parent must hold an Image.
        return popup.Attach(new ZV_WinLooseOrAddMovesScreen
        {
            Popup = popup,
            HeadingImage = popup.Title.Node.Parent!.Get<Image>()!,
            DescriptionText = description,
            WinerLooser_Related = winner,
            PlayerAvatar = winner.Add(Portrait.Build(WinnerSide)),
            OppnentAvatarObject = winner.Add(Portrait.BuildOpponent(WinnerSide)),
            Adding5Moves_Related = popup.Crest.Add("ExtraMoves")
                .Holding(clock, extraMoves.Localized("more_moves", $"{GameManagerAsync.TieBreakMoves}").At(0, 230)),
            CopyReqUnits =
            [
                .. AddGoals(popup, Portrait.Build(150), playerGoals),
                .. AddGoals(popup, Portrait.BuildOpponent(150), opponentGoals),
            ],
            ContinueButton = popup.Actions.Add(Theme.PrimaryButton("continue")),
            CloseButton = popup.AddCloseButton(),
            WinConfettinAnimation = popup.Node.Add(Theme.Confetti(playsWhenEnabled: false)),
        });
    }

    private static List<CopyRequirementUnit> AddGoals(Popup popup, Portrait owner, IReadOnlyList<GoalSlot> goals)
    {
        var well = popup.Body.Add(Theme.Well(780, 190)).Node.Holding(owner.At(Anchors.Left, 104, 0));
        var copies = GoalsLayout.Slots(well.Add(new Row(32).At(80, 10)), side: 104);
        // Zip pairs by position and stops at the shorter list: with two goals and three slots, the
        // third slot gets no unit and is never refreshed.
        return [.. goals.Zip(copies, (goal, copy) => new CopyRequirementUnit(goal, copy))];
    }
}
