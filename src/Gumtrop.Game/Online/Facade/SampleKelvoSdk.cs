/*
 * Calls a few backend services through KelvoSdk.Instance, and logs a greeting at authentication
 * while the component is enabled.
 */
using KelvoApi.Core;

namespace KelvoApi.Samples;

/// <summary>Shows how game code uses the backend. No scene holds it.</summary>
public sealed class SampleKelvoSdk : Component
{
    public async Task SampleMethods()
    {
        if (KelvoSdk.Instance is not { } sdk)
        {
            return;
        }

        sdk.Purchase.SendPurchaseToServer(order: null, level: 3, isPlayPassUser: () => false);
        await sdk.LevelProgress.SendLevelCompleteEventAsync(11);
        Log.Info($"User Tag is : {await sdk.Logger.GetUserTag()}");
        sdk.Logger.SetUserTag("test", company: string.Empty);
    }

    /// <summary>
    /// Without an instance the subscription is skipped, and the next enabling tries again.
    /// OnDisabled removes the same method, so enabling twice does not greet twice.
    /// </summary>
    protected override void OnEnabled() => KelvoSdk.Instance?.Authentication.OnAuthenticated += Greet;

    protected override void OnDisabled() => KelvoSdk.Instance?.Authentication.OnAuthenticated -= Greet;

    private void Greet() => Log.Info("Player authenticated!");
}
