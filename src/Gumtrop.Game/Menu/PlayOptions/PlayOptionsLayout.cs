/*
 * Builds the popup before a level in two forms: Build adds a toughness badge, booster slots and a
 * win streak, while BuildPlain has only the heading and the two start buttons. Both leave the
 * heading's text and the presses to the screen that they attach, and share the button that starts
 * with extra moves.
 */
namespace Gumtrop.Menu;

/// <summary>The popup before a level.</summary>
internal static class PlayOptionsLayout
{
    public static PlayOptionsScreen_New Build(Node parent)
    {
        var popup = Theme.Popup(parent, title: null).WithBear();
        // The badge also gets the image behind the title, so the title's parent must carry an
        // Image; without one the popup can't be built.
        var toughness = popup.Body.Add(Toughness(popup.Title.Node.Parent!.Get<Image>()!));

        // The list is made once because it is used twice, in the row and by the screen; a lazy
        // query would build a second set of slots.
        var slots = PlayOptionBoosters.All.Select(Slot).ToList();
        var boosters = popup.Body.Add(Theme.Well(760, 350).Named("Boosters")).Holding(
            Theme.Text("select_boosters", Theme.Plain(46)).Sized(700, 64).At(0, 122),
            new Row(44).At(0, -36).Holding([.. slots]));

        var bar = Theme.ProgressBar(560, 64).At(-60, -42);
        var prize = new Image().Sized(130).Named("Prize").At(275, -36);
        prize.Node.Attach(Motion.Sway());
        // Stays idle when the popup opens, so it has to be started through the screen's
        // ConfettiParticle.
        var confetti = new ParticleEmitter(Theme.Confetti().Style with { Rate = 0, Area = default, Spread = 360, Seconds = (0.8f, 1.3f) })
        {
            PlaysWhenEnabled = false,
        };
        // Stands at the same place as the bar, so that the text lies over it.
        var wins = Theme.Value("", Theme.Display(42)).At(-60, -42);
        popup.Body.Add(Theme.Well(760, 230).Named("WinStreak")).Holding(
            Theme.Text("win_streak_hint", Theme.Plain(42)).Sized(700, 60).At(0, 66),
            Theme.Sunburst(260).At(275, -36),
            bar,
            wins,
            prize,
            confetti.At(275, -36));

        // The two start buttons are created while these properties are set, which puts the one
        // with extra moves after the wells in the body.
        return popup.Attach(new PlayOptionsScreen_New
        {
            HeadingLevelText = popup.Title,
            Toughness = toughness,
            PreGameBoostersParent = boosters.Node,
            Slots = slots,
            WinStreakBar = bar,
            WinStreakText = wins,
            WinStreakRewardImage = prize,
            ConfettiParticle = confetti,
            PlayWith5MovesBtn = popup.Body.Add(PlayWithMovesButton()),
            PlayBtn = popup.Actions.Add(Theme.PrimaryButton("play", 560)),
        });
    }

    public static PlayOptionsScreen BuildPlain(Node parent)
    {
        var popup = Theme.Popup(parent, title: null).WithBear();
        return popup.Attach(new PlayOptionsScreen
        {
            HeadingLevelText = popup.Title,
            PlayWith5MovesBtn = popup.Body.Add(PlayWithMovesButton()),
            PlayBtn = popup.Actions.Add(Theme.PrimaryButton("play", 560)),
        });
    }

    /// <summary>
    /// The number in the text comes from UIMainMenu.ExtraMovesForAd, but the 5 in the node's name
    /// is fixed.
    /// </summary>
    private static Button PlayWithMovesButton()
    {
        var button = Theme.Button(null, Hue.Orange, 560, 124, "icons/video").Named("PlayWith5Moves");
        button.Label.Localized("more_moves", $"{UIMainMenu.ExtraMovesForAd}");
        return button;
    }

    /// <summary>
    /// The plate reaches 240 to each side, so icons centred at 250 straddle its ends. Pictures and
    /// text start empty.
    /// </summary>
    private static ToughnessBadge Toughness(Image ribbon)
    {
        var plate = new Image().Sized(480, 80).Named("Toughness");
        Image[] icons = [new Image().Sized(104).At(-250, 6), new Image().Sized(104).At(250, 6)];
        var text = Theme.Text(null, Theme.Display(52)).Sized(380, 70);
        plate.Holding(icons).Holding(text);
        return plate.Node.Attach(new ToughnessBadge { Ribbon = ribbon, Plate = plate, Icons = icons, Text = text });
    }

    /// <summary>
    /// The slot sits on the button's own node because BoosterSlot recolours the Image that it finds
    /// there. The count and the tick share a corner, as only one of them shows at a time.
    /// </summary>
    private static BoosterSlot Slot(SpecialItemType booster)
    {
        var button = Theme.TileButton(PlayOptionBoosters.PictureOf(booster), Hue.Blue, 196).Named($"Pick{booster}");
        return button.Node.Attach(new BoosterSlot
        {
            Button = button,
            CountText = button.Node.Add(Theme.Badge("", width: 80).At(Anchors.BottomRight, -16, 18)),
            TickMark = button.Node.Add(Theme.Picture("icons/tick", 86).Named("Tick").At(Anchors.BottomRight, -16, 18)).Node,
        });
    }
}
