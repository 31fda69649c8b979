namespace Gumtrop.Core;

/// <summary>
/// A secret as the log shows it. Whoever is shown game.log must not be able to sign in as the player with what it holds, yet a
/// reader of a report still has to tell one device, or one token, from another.
/// </summary>
public static class SecretExtension
{
    /// <summary>Enough to tell devices apart in a report, far too few to guess the rest from.</summary>
    private const int ShownCharacters = 6;

    /// <summary>The first few characters and an ellipsis. A short secret shows no more than half of itself.</summary>
    public static string Shortened(this string? secret) =>
        string.IsNullOrEmpty(secret) ? string.Empty : $"{secret[..Math.Min(ShownCharacters, secret.Length / 2)]}…";

    /// <summary>A text that may quote a secret, such as a failure's message that quotes a request, with the secret shortened.</summary>
    public static string WithShortened(this string text, string? secret) =>
        string.IsNullOrEmpty(secret) ? text : text.Replace(secret, secret.Shortened(), StringComparison.Ordinal);
}
