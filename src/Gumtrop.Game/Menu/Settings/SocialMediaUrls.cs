using Gumtrop.Services;
using Newtonsoft.Json;

namespace Gumtrop.Menu;

/// <summary>The game's pages on the social networks, and the addresses that open them in each network's own app.</summary>
public sealed class SocialMediaUrls
{
    public string? twitter_intent { get; init; }

    public string? facebook_intent { get; init; }

    public string? tiktok_intent { get; init; }

    public string? instagram_intent { get; init; }

    public string? twitter_web_url { get; init; }

    public string? facebook_web_url { get; init; }

    public string? tiktok_web_url { get; init; }

    public string? instagram_web_url { get; init; }

    /// <summary>From the remote configuration, or from the settings when that is empty or cannot be read.</summary>
    public static SocialMediaUrls Read()
    {
        try
        {
            var text = FirebaseController.GetValue("socialMediaURLs").StringValue;
            return text.Length > 0 ? Json.Read<SocialMediaUrls>(text) : Default();
        }
        catch (JsonException failure)
        {
            Log.Warning($"The remote social links cannot be read: {failure.Message}");
            return Default();
        }
    }

    private static SocialMediaUrls Default() => new()
    {
        facebook_web_url = Settings.Get("Links:Facebook"),
        instagram_web_url = Settings.Get("Links:Instagram"),
        twitter_web_url = Settings.Get("Links:Twitter"),
    };
}
