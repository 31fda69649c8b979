using Kelvo.BUserApi.Client;

namespace KelvoApiClient;

/// <summary>A provider of social identities.</summary>
public sealed class Idp(string name)
{
    public static readonly Idp Google = new("google");
    public static readonly Idp Facebook = new("facebook");
    public static readonly Idp Apple = new("apple");
    public static readonly Idp Twitter = new("twitter");
    public static readonly Idp Instagram = new("instagram");

    private const string Hint = "&kc_idp_hint={idp}";

    public static string SocialLoginUrl =>
        BackendHosts.RootOf<Configuration>() + "/v3/users/social-login/{userId}?schema={schema}" + Hint;

    public string Name => name;

    /// <summary>The address that starts a user's login in the browser.</summary>
    /// <param name="userId">The backend user.</param>
    /// <param name="schema">Where the game receives the result.</param>
    /// <param name="idp">Without one, the user picks the provider.</param>
    public static string GetSocialLoginUrl(string userId, string schema, Idp? idp = null)
    {
        var url = SocialLoginUrl.Replace("{userId}", Uri.EscapeDataString(userId)).Replace("{schema}", Uri.EscapeDataString(schema));
        return idp is null ? url.Replace(Hint, string.Empty) : url.Replace("{idp}", Uri.EscapeDataString(idp.Name));
    }
}
