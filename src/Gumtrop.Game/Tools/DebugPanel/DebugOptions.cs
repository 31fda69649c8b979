using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Gumtrop.Tools;

/// <summary>The game's own actions in the debug panel, which shows each under its name, in the order in which they stand here.</summary>
internal sealed class DebugOptions
{
    private const string Ads = "Mediation Debugger";

    [Category(Ads)]
    public void ShowMediationDebugger()
    {
        Host.Service<IMediationSdk>().ShowMediationDebugger();
        Log.Info("Should Show Mediation Debugger.");
    }

    [Category(Ads)]
    public void RunAdInspector() => Host.Service<IMobileAds>().OpenAdInspector(static error =>
    {
        if (error is not null)
        {
            Log.Error(error);
        }
    });

    [Category("Sandbox Mode")]
    public void IsSandboxMode() => Log.Info($"Adjust Environment is : {UserSettings.instance.environment}");
}
