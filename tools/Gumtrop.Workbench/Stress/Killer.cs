namespace Gumtrop.Workbench;

/// <summary>Placeholder while the monkey is tried.</summary>
internal sealed class Killer(int seed) : IDisposable
{
    public string Summary => $"{seed}";

    public void KillOnce()
    {
    }

    public void Dispose()
    {
    }
}

public sealed class KillFault(string message) : Exception(message);
