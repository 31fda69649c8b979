namespace Gumtrop.Platform.Vendors;

/// <summary>The device's application store, which answers "market:" links.</summary>
public interface IAppStore
{
    void OpenPage(Uri link);
}
