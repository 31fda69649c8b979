/*
 * Guards the formats in which saves are written: compressed text, protected key names, and numbers
 * that carry a checksum. The first tests compare against fixed strings, because a round trip alone
 * would not notice a changed format. The others store, damage or edit data and check that it comes
 * back whole, is refused or reads as zero. A bare driver provides the preferences and the data
 * directory.
 */
using System.Security.Cryptography;
using Kelvo.KelvoLibs.AntiCheat.Core;
using Kelvo.KelvoLibs.Utils;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Game.Tests.Core;

public sealed class ProtectionTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    // Made with zlib and OpenSSL; the friends' list is long enough for a block with its own code tables.
    // If one of these changes, every existing save is lost.
    [Theory]
    [InlineData("{\"Item1\":1111,\"Item2\":111}", "H4sIAAAAAAAAA6tW8ixJzTVUsjIEAh0wxwjMqQUAzj/TvxoAAAA=")]
    [InlineData("{\"Offset\":-343,\"Value\":-343}", "H4sIAAAAAAAAA6tW8k9LK04tUbLSNTYx1lEKS8wpTYVwagGcTAlIHAAAAA==")]
    [InlineData("köşe ドーナツ köşe", "H4sIAAAAAAAAA8s+vO3o/FSFx82dj5v3PG7uetzcopANFgMAwMv0ORoAAAA=")]
    [InlineData("abcabcabdabcabcabd", "H4sIAAAAAAAAA0tMSk4EoZREGAMA3k6eoBIAAAA=")]
    [InlineData(
        """[{"id":"1000","name":"Ada","level":12},{"id":"1037","name":"Bora","level":340},{"id":"1074","name":"Chen","level":7},"""
        + """{"id":"1111","name":"Dilek","level":1999},{"id":"1148","name":"Émile","level":56},{"id":"1185","name":"Ferris","level":800},"""
        + """{"id":"1222","name":"Gül","level":3},{"id":"1259","name":"Hana","level":120}]""",
        "H4sIAAAAAAAAA1XQPQrDMAwF4LtozqA4dm1n6w9p71A6GCKoqeOAC11CDtA7dcvF6qlStT344Em6LhBH6KFFRGggh4lq2o+hhkQvStC3am1+qrOsDnMRrNMonNXsjnfK7CyrOqxOMdFDtHrvhdSO5faeqmVqdgI6w3CgUuKToUOxolKK5Xn7JHGKUMazuoT89xdcb19GTE0qQAEAAA==")]
    public void CompressesExactlyAsZlibDoes(string text, string expected)
    {
        // Several compressed streams can unpack to the same text, so the packed form is compared
        // as well as the unpacked one.
        Assert.Equal(expected, GZip.CompressData(text));
        Assert.Equal(text, GZip.DecompressData(expected));
    }

    [Fact]
    public void TheProtectedNameOfAKeyNeverChanges() =>
        Assert.Equal("R0flKzBLqvufDgr6HpzU5yOGow+gXxfmNH8gLolLIuxAt3/ihxJzQMrckqAwbMPRIzlFtkELimA=", "TicketsAmountKey".Serialize());

    [Fact]
    public void DamagedTextIsRefused()
    {
        // Cutting three bytes damages only the length at the end of the gzip data, and even that
        // must be refused.
        var whole = Convert.FromBase64String(GZip.CompressData("a text that is long enough to cut")!);

        Assert.Throws<InvalidDataException>(() => GZip.DecompressData(Convert.ToBase64String(whole[..^3])));
        Assert.Throws<FormatException>(() => "not base 64!".Deserialize<int>());
        // This is valid base 64, so it passes the decoding that stops the previous text and fails
        // in the decryption.
        Assert.ThrowsAny<CryptographicException>(() => "AAAA".Deserialize<int>());
        Assert.Contains("cannot be null or empty", Assert.Throws<ArgumentException>(() => "".Deserialize<int>()).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void AProtectedNumberSurvivesTheSave(int number)
    {
        new SafeInt(number).SetToPlayerPrefs("small");
        // The product is computed as a long: int.MaxValue gives 8589934588, which no int could
        // hold. The fallback of 7 below is none of the tested numbers, so a failed load cannot
        // pass for a good one.
        new SafeLong(number * 4L).SetToPlayerPrefs("large");

        Assert.Equal(new SafeInt(number), PlayerPrefsExtensions.GetFromPlayerPrefs("small", new SafeInt(7)));
        Assert.Equal<long>(number * 4L, PlayerPrefsExtensions.GetFromPlayerPrefs("large", default(SafeLong)));
    }

    [Theory]
    [InlineData("Value")]
    [InlineData("Offset")]
    public void AnEditedValueReadsAsZero(string member)
    {
        var json = JObject.Parse(SerializationHelper<SafeInt>.SerializeAsJson(250));
        Assert.Equal(["CheckSum", "Offset", "Value"], json.Properties().Select(property => property.Name));
        // Changing either member by one breaks its agreement with the checksum, and the number
        // then converts to 0 instead of throwing.
        json[member] = (int)json[member]! + 1;

        var edited = SerializationHelper<SafeInt>.Deserialize(json.ToString(), decrypt: false);

        Assert.False(edited.IsGenuine);
        Assert.Equal<int>(0, edited);
    }

    [Fact]
    public void PlayTimeAddsUpOverRunsAndAnIdleCounterLeavesItAlone()
    {
        KelvoTimer.Instance.StartTimer();
        game.Run(61.5f);
        // Of the 61.5 seconds, 60 survive the killed run. Stopping and starting the paused counter
        // must not alter them; only ResetTimer does.
        game.Restart(killed: true);

        KelvoTimer.Instance.IsPaused = true;
        KelvoTimer.Instance.StopTimer();
        KelvoTimer.Instance.StartTimer();

        Assert.Equal<int>(60, KelvoTimer.Instance.SecondsPast);

        KelvoTimer.Instance.ResetTimer();
        KelvoTimer.Instance.StartTimer();
        Assert.Equal<int>(0, KelvoTimer.Instance.SecondsPast);
    }

    [Fact]
    public void AFileSurvivesCompressionAndAMissingOneIsReportedNotThrown()
    {
        var (plain, packed) = (DataDirectory.PathOf("plain"), DataDirectory.PathOf("packed"));
        // Failures come back as a returned exception, and null means success.
        Assert.IsType<FileNotFoundException>(GZip.LoadCompressedObject(plain, out _));
        Assert.Null(GZip.SaveCompressedObject(plain, [1, 2, 3]));

        GZip.CompressFile(plain, packed);
        // With the plain file gone, the data read below can only come from unpacking.
        File.Delete(plain);
        GZip.DecompressFile(packed, plain);

        Assert.Null(GZip.LoadCompressedObject(plain, out var data));
        Assert.Equal([1, 2, 3], data);
    }

    [Fact]
    public void ACloneIsFilledInPlace()
    {
        List<int> target = [1];

        // The new element is added behind the existing 1, and a null source leaves the target as
        // it is.
        SerializationHelper<List<int>>.CloneObject(target, [2]);
        SerializationHelper<List<int>>.CloneObject(target, null);

        Assert.Equal([1, 2], target);
    }
}
