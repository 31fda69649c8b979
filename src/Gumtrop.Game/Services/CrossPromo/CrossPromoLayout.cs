namespace Gumtrop.Services;

/// <summary>The cross-promotion card: a clip on the left, the game's name and a play button on the right.</summary>
public static class CrossPromoLayout
{
    public const float Width = 860;
    public const float Height = 290;

    /// <summary>It shows the next game whenever its node is made active.</summary>
    public static CrossPromoScript Card()
    {
        var root = new Node("CrossPromo").Sized(Width, Height);
        var card = root.Add(Theme.Card(Width, Height)).Node;
        var surface = card.Add(Theme.Plate(330, 220, Theme.Night).At(-228, 6)).Node.Named("Clip");
        card.Add(Theme.Text("more_games", new TextStyle(32, Theme.SoftInk)).Sized(420, 42).At(170, 92));

        return root.Attach(new CrossPromoScript
        {
            VideoContainer = card,
            VideoSurface = surface,
            DownloadButton = surface.Attach(new Button()),
            NameText = card.Add(Theme.Value("", Theme.Plain(48)).Sized(420, 62).At(170, 40)),
            PlayButton = card.Add(Theme.Button(null, Hue.Orange, 300, 100).Named("PromoPlay").At(170, -52)),
        });
    }
}
