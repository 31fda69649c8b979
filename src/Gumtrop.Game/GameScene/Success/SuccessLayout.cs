using Gumtrop.Services;

namespace Gumtrop.GameScene;

/// <summary>The panel of a won level.</summary>
internal static class SuccessLayout
{
    /// <summary>The continue button straddles the panel's lower edge, its middle this far above it.</summary>
    private const float ContinueLift = 20;

    /// <summary>Between the continue button and the card of another game under it.</summary>
    private const float CrossPromoGap = 20;

    private static readonly (float X, float Y, float Side, float Degrees)[] Stars =
        [(-236, -34, 216, 14), (0, 10, 286, 0), (236, -34, 216, -14)];

    private static readonly ParticleStyle StarSparks = new("effects/star", "effects/spark")
    {
        Burst = 12,
        Speed = (350, 650),
        Drag = 3,
        Spin = 300,
        EndScale = 0.3f,
    };

    public static SuccessScreen Build(Node canvas)
    {
        var popup = Theme.Popup(canvas, null).Named("SuccessScreen");
        popup.Title.Localized("level", GameController.instance.ActiveLevel.ToString());
        popup.Window.At(0, 80);
        popup.Dimmer.Tint = Theme.Night.WithAlpha(0.9f);
        var rays = popup.Node.Add(Theme.Sunburst(2000).At(0, 200));
        var confetti = popup.Node.Add(Theme.Confetti());
        popup.Window.BringToFront();
        var bear = popup.Crest.Add(new Rig("characters/bear").Zoomed(1.3f));

        var starRow = popup.Body.Add(new Node("Stars").Sized(720, 280));
        var stars = Stars.Select(star => AddStar(starRow.Add("Star").At(star.X, star.Y).Rotated(star.Degrees), star.Side));
        var score = popup.Body.Add(Theme.Value("", Theme.Plain(68)).Sized(720, 84).Named("Score"));
        var goals = popup.Body.Add(Theme.Well(760, 170)).Node.Add(new Row(44).At(0, 6));
        var gifts = NextLevelBoostersLayout.Build(popup.Body.Node);
        popup.Body.Add(new Node("RoomForButton").Sized(0, 30));

        var proceed = popup.Window.Add(Theme.PrimaryButton("continue", 520).At(Anchors.Bottom, 0, ContinueLift).Inactive());
        proceed.Node.Attach(Appearing(from: 0.3f));

        // The card hangs from the panel, under the continue button, so that it follows the panel's height and never covers the button.
        var crossPromoTop = ContinueLift - (proceed.Node.Size.Y / 2) - CrossPromoGap;
        var crossPromo = popup.Window.Add(CrossPromoLayout.Card().Pivoted(Anchors.Top).At(Anchors.Bottom, 0, crossPromoTop).Inactive());

        var screen = popup.Attach(new SuccessScreen
        {
            GoalsImages = GoalsLayout.Slots(goals, side: 118),
            SuccessScreenStars = [.. stars],
            ScoreValueText = score,
            GiftBoosters = gifts,
            ContinueBtnSuccessScreen = proceed,
            Bear = bear,
            Celebration = [rays, confetti.Node],
            CrossPromoObject = crossPromo.Node,
            BackPressAllowBlock = popup.Attach(new BackPressAllowBlock()),
        });
        proceed.Clicked += screen.Button_Continue;
        return screen;
    }

    /// <returns>The gold star, which drops into its hollow when it is made active.</returns>
    private static Node AddStar(Node place, float side)
    {
        place.Add(new Image("icons/star") { Tint = Color.Hex(0x9a5a2a, 0.24f) }.Sized(side));
        var star = place.Add(Theme.Picture("icons/star", side).Inactive()).Node;
        star.Attach(Appearing(from: 2.2f));
        star.Add(new ParticleEmitter(StarSparks));
        return star;
    }

    private static KelvoTweenUtil Appearing(float from) =>
        new(CustomTweenParam.Scale(from, 1, 0.3f) with { EventType = TweenEvent.enable });
}
