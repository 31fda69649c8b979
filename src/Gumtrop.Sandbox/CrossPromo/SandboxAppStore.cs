using System.Web;

namespace Gumtrop.Sandbox;

/// <summary>The store page of an invented game is its placard, which says that there is nothing to install.</summary>
public sealed class SandboxAppStore : IAppStore
{
    public List<Uri> OpenedPages { get; } = [];

    public void OpenPage(Uri link)
    {
        OpenedPages.Add(link);
        var appId = HttpUtility.ParseQueryString(link.Query)["id"];
        if (InventedGame.All.FirstOrDefault(game => game.AppId == appId) is { } promoted)
        {
            Stage.Persistent.Add(AdLayout.Placard(promoted, secondsToReward: 0));
        }
        else if (appId == DeviceInfo.Current.AppId)
        {
            KelvoCommonsStatic.OpenStorePage();
        }
    }
}
