using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Zlib = SharpCompress.Compressors.Deflate;

namespace Kelvo.KelvoLibs.Utils;

/// <summary>
/// Gzip whose output is zlib's, byte for byte, on every OS. Saved entries are found by compressing their name again,
/// so the runtime's own compressor, which changes between versions, is used only for reading.
/// </summary>
public static class GZip
{
    private const int TrailerLength = 8;
    private const uint CrcPolynomial = 0xEDB88320;

    private static ReadOnlySpan<byte> Header => [0x1F, 0x8B, 0x08, 0, 0, 0, 0, 0, 0, 0x03];

    /// <summary>The Base64 text of the gzip form; null for a missing or empty text.</summary>
    public static string? CompressData(string? dataToCompress) =>
        string.IsNullOrEmpty(dataToCompress) ? null : Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(dataToCompress)));

    public static string? DecompressData(string? compressedData) =>
        string.IsNullOrEmpty(compressedData) ? null : Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(compressedData)));

    public static void CompressFile(string sourcePath, string targetPath) =>
        File.WriteAllBytes(targetPath, Compress(File.ReadAllBytes(sourcePath)));

    public static void DecompressFile(string sourcePath, string targetPath) =>
        File.WriteAllBytes(targetPath, Decompress(File.ReadAllBytes(sourcePath)));

    /// <summary>Returns the failure, or null when the file was written.</summary>
    public static Exception? SaveCompressedObject(string path, byte[] data)
    {
        try
        {
            File.WriteAllBytes(path, data);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    /// <summary>Returns the failure, or null when the file was read.</summary>
    public static Exception? LoadCompressedObject(string path, out byte[] data)
    {
        try
        {
            data = File.ReadAllBytes(path);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            data = [];
            return failure;
        }
    }

    private static byte[] Compress(byte[] data)
    {
        var deflated = new MemoryStream();
        var mode = SharpCompress.Compressors.CompressionMode.Compress;
        using (var deflate = new Zlib.DeflateStream(deflated, mode, Zlib.CompressionLevel.Level6))
        {
            deflate.Write(data, 0, data.Length);
        }

        return [.. Header, .. deflated.ToArray(), .. TrailerOf(data)];
    }

    private static byte[] Decompress(byte[] member)
    {
        using var gzip = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        gzip.CopyTo(inflated);
        var data = inflated.ToArray();

        // GZipStream takes a stream that was cut short for a complete one.
        if (!member.AsSpan().EndsWith(TrailerOf(data)))
        {
            throw new InvalidDataException("The gzip data is incomplete.");
        }

        return data;
    }

    private static byte[] TrailerOf(byte[] data)
    {
        var trailer = new byte[TrailerLength];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, Crc32(data));
        BinaryPrimitives.WriteInt32LittleEndian(trailer.AsSpan(sizeof(uint)), data.Length);
        return trailer;
    }

    private static uint Crc32(byte[] data)
    {
        var crc = uint.MaxValue;
        foreach (var value in data)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) == 0 ? crc >> 1 : (crc >> 1) ^ CrcPolynomial;
            }
        }

        return ~crc;
    }
}
