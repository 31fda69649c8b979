namespace Gumtrop.Desktop.Tests;

/// <summary>A data directory for one test.</summary>
internal sealed class Profile : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gumtrop-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
