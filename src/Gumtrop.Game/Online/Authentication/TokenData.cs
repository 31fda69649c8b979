using System.Buffers.Text;
using System.Text;
using Gumtrop.Backend;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KelvoApiClient;

/// <summary>An access token and the token that renews it. A missing one is the empty text.</summary>
public sealed class TokenData
{
    [JsonProperty("access_token", NullValueHandling = NullValueHandling.Ignore)]
    public string AccessToken { get; set; } = string.Empty;

    [JsonProperty("refresh_token", NullValueHandling = NullValueHandling.Ignore)]
    public string RefreshToken { get; set; } = string.Empty;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static TokenData FromJson(string json) => JsonConvert.DeserializeObject<TokenData>(json) ?? new TokenData();

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented, BackendJson.NewDefaults());

    public bool IsExpired() => IsExpired(Clock.UtcNow);

    /// <summary>Goes by the token's own claim, unchecked. A token that does not say when it ends has ended.</summary>
    public bool IsExpired(DateTime dateTime)
    {
        try
        {
            return AccessToken.Split('.') is not [_, var claims, _]
                || JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)))["exp"]
                    is not { Type: JTokenType.Integer or JTokenType.Float } expiry
                || dateTime >= DateTimeOffset.FromUnixTimeSeconds(Convert.ToInt64((double)expiry)).UtcDateTime;
        }
        catch (Exception exception) when (exception is FormatException or JsonException or OverflowException or ArgumentException)
        {
            return true;
        }
    }
}
