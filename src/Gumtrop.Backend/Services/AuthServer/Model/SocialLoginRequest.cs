namespace Kelvo.BAuthServer.Model;

/// <summary>A social account, proven by the token that its provider gave the player.</summary>
[DataContract]
public class SocialLoginRequest : ApiModel
{
    public SocialLoginRequest(ProviderEnum provider = default, string? token = null)
    {
        Provider = provider;
        Token = Require(token);
    }

    [JsonConstructor]
    protected SocialLoginRequest() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum ProviderEnum { GOOGLE, FACEBOOK, APPLE }

    [DataMember(Name = "provider", Order = 1, IsRequired = true)]
    public ProviderEnum Provider { get; set; }

    [DataMember(Name = "token", Order = 2, IsRequired = true)]
    public string? Token { get; set; }
}
