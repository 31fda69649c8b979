/*
 * Turns a plan or a drawn board into a tuned level. Drawn boards are built once and tuned gently,
 * while a plan without one starts a search: compose a board, choose goals, then let TryFit probe
 * how many moves it needs and stretch the draft until that number fits. A board that fails at any
 * step is dropped for a new one. The search shares one run of dice, so adding or reordering draws
 * changes the levels that come out.
 */
namespace Gumtrop.Workbench;

/// <summary>A finished level, and the name of its motif if it has one.</summary>
internal sealed record MadeLevel(Level Level, string? Motif);

/// <summary>Makes one normal level: it composes boards until the bot finds one that can be tuned to the plan.</summary>
internal sealed class LevelMaker(Trials trials)
{
    private const int MostAttempts = 20_000;
    private const int Adjustments = 4;
    private const int FirstLevelWithThreeKinds = 45;
    private const int FirstLevelWithFiveColors = 75;
    private const float CubesPerMove = 1.3f;

    /// <summary>A generated level takes about this many moves: shorter ones are luck, longer ones drag.</summary>
    private const int ShortestLevel = 20, LongestLevel = 36;

    private readonly Tuner tuner = new(trials);

    public MadeLevel Make(DrawnLevel drawn)
    {
        var level = drawn.ToDraft().Build<Level>();
        // The first match wins, so a tutorial among the gentle levels gets 0.97 and five spare
        // moves.
        var (winRate, spareMoves) = drawn switch
        {
            { Number: <= Pacing.LastGentleLevel } => (0.97, 5),
            { IsTutorial: true } => (0.92, 3),
            _ => (0.82, 0),
        };
        tuner.TuneGently(level, winRate, spareMoves);
        // Set after tuning, so that a star value given with the drawing has the last word.
        level.LevelStarValue = drawn.StarValue ?? level.LevelStarValue;
        // Without a motif, a drawn level never rules out a composed neighbour for repeating one.
        return new MadeLevel(level, Motif: null);
    }

    /// <summary>A board drawn for a place in the curve, tuned to that place's win rate.</summary>
    public MadeLevel Make(DrawnLevel showpiece, LevelPlan plan)
    {
        var level = showpiece.ToDraft().Build<Level>();
        level.LevelToughnessType = plan.Toughness;
        tuner.TuneGently(level, plan.WinRate, spareMoves: 0);
        level.LevelStarValue = showpiece.StarValue ?? level.LevelStarValue;
        return new MadeLevel(level, showpiece.Title);
    }

    /// <param name="isWelcome">Whether a candidate differs enough from the levels around it.</param>
    public MadeLevel Make(LevelPlan plan, Func<MadeLevel, bool> isWelcome)
    {
        // Seeded by level number, so a repeated call walks through the same boards. When the
        // generator turns down a duplicate layout and asks again, isWelcome has to refuse that
        // board for the search to move past it.
        var dice = new Dice(plan.Number);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var composer = new Composer(plan.Number, Pacing.KindsKnownAt(plan.Number), dice);
            // Repeated entries are weights, and the number includes the lead. It is an upper
            // limit, as partners may find no fitting layer. A lead placed in pieces leaves the
            // body layer to a partner, so with a count of 1 its board is refused.
            var kindCount = dice.Pick<int>(plan.Number < FirstLevelWithThreeKinds ? [1, 2, 2] : [1, 2, 2, 2, 3, 3]);
            if (!composer.TryCompose(plan.Lead, kindCount))
            {
                continue;
            }

            if (plan.IsBreather || plan.Lead.NeedsBoosters || dice.Value < 0.25f)
            {
                composer.AddGifts();
            }

            if (plan.Number >= FirstLevelWithFiveColors && !plan.IsBreather && dice.Value < 0.3f)
            {
                composer.Draft.ColorCount = LevelRules.MostColors;
            }

            // Drawn two moves inside the window at either end, which leaves room for the probe to
            // differ from the estimate.
            var moves = dice.Range(ShortestLevel + 2, LongestLevel - 2);
            ChooseGoals(composer, moves, dice);
            if (TryFit(composer.Draft, plan, moves, level => isWelcome(new MadeLevel(level, composer.MotifName))) is { } level)
            {
                return new MadeLevel(level, composer.MotifName);
            }
        }

        throw new InvalidOperationException($"No board suits level {plan.Number}, led by {plan.Lead.Name}.");
    }

    private static void ChooseGoals(Composer composer, int moves, Dice dice)
    {
        var draft = composer.Draft;
        foreach (var kind in composer.Kinds.Where(kind => kind.YieldPerMove > 0))
        {
            // The fraction is cut off: a yield of 0.5 over 25 moves gives 12.
            var amount = (int)(kind.YieldPerMove * moves);
            if (kind.Code == BlockCodes.IceCreamVan)
            {
                draft.Palette[..2].ForEach(color => draft.Amounts[kind.GoalFor(kind.Code) + color] = amount);
            }
            else if (kind.Role == Role.Machine)
            {
                draft.Amounts[kind.GoalFor(kind.Code)] = amount;
            }
            else if (draft.Drops.Count == 0 && dice.Value < 0.3f)
            {
                // Only one kind gets in here, and none if toys already drop. The goal is what
                // stands on the board plus the yield: 14 there and 12 more make 26.
                draft.Drops.Add(kind.Code);
                draft.Amounts[kind.Code] = draft.CountOf(kind.Code) + amount;
            }
        }

        if (dice.Value < (composer.Kinds.Count == 1 ? 0.6f : 0.15f))
        {
            // The van's goals and the palette-based colour schemes use the first two colours, so
            // the cube goal takes the third. For 30 moves, 39 cubes round to 40.
            draft.Amounts[draft.Palette[2]] = Rounded(CubesPerMove * moves);
        }
    }

    /// <summary>
    /// Small amounts become whole numbers of at least 2, larger ones multiples of five up to 95:
    /// 0.6 gives 2, 33 gives 35 and 110 gives 95.
    /// </summary>
    private static int Rounded(double amount) =>
        amount < 20 ? Math.Max(2, (int)Math.Round(amount)) : Math.Min(95, (int)Math.Round(amount / 5) * 5);

    /// <summary>Makes a draft longer or shorter, by its free amounts or else by its number of colours.</summary>
    private static bool TryStretch(Draft draft, LevelPlan plan, double factor, bool amountsFirst)
    {
        if (amountsFirst && draft.Amounts.Count > 0)
        {
            foreach (var (code, amount) in draft.Amounts.ToList())
            {
                // A factor above 1 lengthens the level. Amounts never drop below what the board
                // holds: 30 at 0.7 becomes 20, but stays at 24 if 24 are there.
                draft.Amounts[code] = Math.Max(draft.CountOf(code), Rounded(amount * Math.Clamp(factor, 0.7, 1.5)));
            }

            return true;
        }

        // Three colours are a shower of boosters: a treat, or the means against what only boosters break.
        var fewest = Math.Max(draft.FewestColors, plan.IsBreather || plan.Lead.NeedsBoosters ? 3 : 4);
        // One colour more makes a level longer, one fewer shorter, however large the factor. The
        // draft is changed even when the result is out of range, so the caller gives it up on
        // false.
        draft.ColorCount += factor > 1 ? 1 : -1;
        return draft.ColorCount >= fewest && draft.ColorCount <= LevelRules.MostColors;
    }

    private Level? TryFit(Draft draft, LevelPlan plan, int moves, Func<Level, bool> isWelcome)
    {
        for (var round = 0; round < Adjustments; round++)
        {
            var level = draft.Build<Level>();
            level.LevelToughnessType = plan.Toughness;
            // Checked again each round, because stretching changes the goals or colours that these
            // tests may look at, and before the probe, which has to play the level.
            if (LevelRules.LayoutErrors(level).Any() || !isWelcome(level))
            {
                return null;
            }

            var needed = tuner.Probe(level, plan.WinRate);
            if (needed is >= ShortestLevel and <= LongestLevel)
            {
                // A board of the right length that still cannot be tuned is given up, not
                // stretched.
                return tuner.TryTune(level, plan.WinRate) ? level : null;
            }

            // Even rounds scale the amounts and odd ones change the colours. Aiming for 28 moves
            // when 14 are needed gives 2, which TryStretch caps at 1.5 for amounts.
            if (!TryStretch(draft, plan, moves / (double)needed, amountsFirst: round % 2 == 0))
            {
                return null;
            }
        }

        return null;
    }
}
