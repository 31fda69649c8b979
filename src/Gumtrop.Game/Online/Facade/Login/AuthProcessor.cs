/*
 * Fetches the device id and then the vendor id from AdjustHelper, and hands both to the client of
 * ApiUtil, which does the login.
 */
using KelvoApi.Utils;
using KelvoApiClient;

namespace KelvoApi.Auth;

/// <summary>The ordinary login, with the ids that the attribution service has for the device.</summary>
public sealed class AuthProcessor(Action onAuthenticatedCallback)
{
    private const int Attempts = 5;
    private const int FirstRetryDelayMs = 1000;

    public async Task AuthenticateAsync()
    {
        var deviceId = await AdjustHelper.GetCachedOrFetchAdjustIdAsync();
        await EnsureAuthenticationAsync(deviceId, await AdjustHelper.GetVendorIdAsync());
    }

    public async Task EnsureAuthenticationAsync(string deviceId, string? vendorId)
    {
        var client = ApiUtil.Authentication();
        // The callback and the retry numbers go to the client, so this class neither repeats a
        // login nor raises the callback itself.
        await client.EnsureAuthenticatedWithRetry(deviceId, vendorId, Attempts, FirstRetryDelayMs, onAuthenticatedCallback);
        Log.Info($"Authenticated : {client.Authenticated}");
    }
}
