namespace Kelvo.BAuthServer.Model;

/// <summary>The token pair of a user.</summary>
[DataContract]
public class TokenResponse : ApiModel
{
    public TokenResponse(string? accessToken = null, string? refreshToken = null)
    {
        AccessToken = Require(accessToken);
        RefreshToken = Require(refreshToken);
    }

    [JsonConstructor]
    protected TokenResponse() { }

    [DataMember(Name = "access_token", Order = 1, IsRequired = true)]
    public string? AccessToken { get; set; }

    [DataMember(Name = "refresh_token", Order = 2, IsRequired = true)]
    public string? RefreshToken { get; set; }
}
