using System.Runtime.InteropServices;

namespace Gumtrop.Core;

/// <summary>
/// A coin count in a file of its own, apart from the save. The file is a fixed record of 32-bit numbers (coins, high score,
/// stars by level), so reading it can build nothing but numbers.
/// </summary>
public sealed class SaveDataController : SingletonBehaviour<SaveDataController>
{
    private const int LevelCount = 260;
    private const int RecordLength = 2 + LevelCount;

    public int CoinsLeft { get; set; }

    private static string FilePath => Host.Current.Options.DataDirectory + "/DataFile.dat";

    public void SaveData()
    {
        var record = new int[RecordLength];
        record[0] = CoinsLeft;
        Log.Info(FilePath);
        File.WriteAllBytes(FilePath, MemoryMarshal.AsBytes(record.AsSpan()));
    }

    /// <summary>A file of any other length is ignored.</summary>
    public void LoadSavedData()
    {
        if (new FileInfo(FilePath) is { Exists: true, Length: RecordLength * sizeof(int) })
        {
            CoinsLeft = BitConverter.ToInt32(File.ReadAllBytes(FilePath));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }
}
