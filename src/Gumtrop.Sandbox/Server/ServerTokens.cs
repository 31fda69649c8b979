using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Gumtrop.Sandbox;

/// <summary>Issues and checks one kind of signed token. A token of one kind is worth nothing as another.</summary>
internal sealed class ServerTokens(ServerMemory memory, string kind, TimeSpan lifetime)
{
    private static readonly string Header = Encode(new { alg = "HS256", typ = "JWT" });

    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    public string Issue(string userId, string userName)
    {
        var content = $"{Header}.{Encode(new Claims(Now + (long)lifetime.TotalSeconds, userId, userName))}";
        return $"{content}.{Sign(content)}";
    }

    /// <returns>The id of the token's user; null for a token that is forged or has expired.</returns>
    public string? UserOf(string token)
    {
        if (token.Split('.') is not [var header, var payload, var signature]
            || !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(Sign($"{header}.{payload}"))))
        {
            return null;
        }

        var claims = Json.Read<Claims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
        return claims.exp > Now ? claims.uid : null;
    }

    private static string Encode(object value) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json.Write(value)));

    private string Sign(string content) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(memory.SigningKey, Encoding.UTF8.GetBytes($"{kind} {content}")));

    private sealed record Claims(long exp, string uid, string usn);
}
