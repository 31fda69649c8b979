namespace Gumtrop.Sandbox;

/// <summary>A game that does not exist, for the sample ads and the cross promotion to praise.</summary>
public sealed record InventedGame(string Id, string Name, string Poster, string TaglineKey)
{
    public static IReadOnlyList<InventedGame> All { get; } =
    [
        new("scoops", "Wobbly Scoops", "promo/scoops", "sample_ad_scoops"),
        new("ducks", "Ducky Dash Derby", "promo/ducks", "sample_ad_ducks"),
        new("darts", "Dizzy Darts", "promo/darts", "sample_ad_darts"),
    ];

    public string AppId => $"example.gumtrop.{Id}";

    public string ClipFileName => $"{Id}.clip";

    /// <summary>The promotion server's pages: the list in any language, and the clips, each of which is just its game's id.</summary>
    public static string? PromotionPage(string path) => path.StartsWith("/cross/android/", StringComparison.Ordinal)
        ? $"{All.Count}\n{string.Concat(All.Select(game => $"{game.Name}\n{game.AppId}\n{game.ClipFileName}\n"))}"
        : All.FirstOrDefault(game => path == $"/cross/video/{game.ClipFileName}")?.Id;

    /// <summary>Its poster, moving.</summary>
    public Rig Animate()
    {
        var rig = new Rig(Poster);
        rig.Play("play");
        return rig;
    }
}
