using System.Security.Cryptography;
using System.Text;

namespace Kelvo.KelvoLibs.Utils;

/// <summary>
/// The cipher of the save format. It discourages editing and is no secret store: equal texts must encrypt equally,
/// because an entry is found by encrypting its name again.
/// </summary>
public static class Crypto
{
    /// <summary>Changing the pass phrase loses every protected value of every existing save.</summary>
    private static string KEY => Settings.Get("Save:PassPhrase");

    public static string Encrypt(string value)
    {
        using var cipher = GetTripleDESCryptoServiceProvider();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    public static string Decrypt(string value)
    {
        using var cipher = GetTripleDESCryptoServiceProvider();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));
    }

    private static TripleDES GetTripleDESCryptoServiceProvider()
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(KEY));
        var cipher = TripleDES.Create();

        // Two-key TripleDES, spelt out as K1 K2 K1: not every OS accepts the 16-byte form.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
