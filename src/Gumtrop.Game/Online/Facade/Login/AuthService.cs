using System.Net;
using Gumtrop.Online;
using Kelvo.BUserApi.Client;
using KelvoApi.Utils;
using KelvoApiClient;

namespace KelvoApi.Auth;

/// <summary>Logs the device in once a run, after repairing a stored device id that is known to be wrong.</summary>
public sealed class AuthService
{
    private const string ZeroDeviceId = "00000000-0000-0000-0000-000000000000";

    private readonly AuthProcessor _authProcessor;
    private Action? _onAuthenticated;

    public AuthService() => _authProcessor = new AuthProcessor(RaiseAuthenticated);

    /// <summary>A handler that is added after the login runs at once.</summary>
    public event Action? OnAuthenticated
    {
        add
        {
            if (IsAuthenticated)
            {
                value?.Invoke();
            }
            else
            {
                _onAuthenticated += value;
            }
        }

        remove => _onAuthenticated -= value;
    }

    public bool IsAuthenticated { get; private set; }

    public async Task AuthenticateAsync()
    {
        var isHandled = Prefs.Has(AdjustHelper.AdjustAdIdPpKey) && (await LogoutAndFixDeviceId() || await FixWrongDeviceId());
        if (!isHandled)
        {
            await _authProcessor.AuthenticateAsync();
        }
    }

    /// <summary>Begins anew when the stored user has the all-zero device id.</summary>
    /// <returns>Whether that took the place of the ordinary login.</returns>
    public async Task<bool> LogoutAndFixDeviceId()
    {
        if (ApiUtil.Authentication().User.DeviceId != ZeroDeviceId)
        {
            return false;
        }

        ApiUtil.Authentication().Logout();
        ForgetDeviceId();
        await _authProcessor.AuthenticateAsync();
        return true;
    }

    /// <summary>Gives the stored user a real device id when it has the advertising id for one.</summary>
    /// <inheritdoc cref="LogoutAndFixDeviceId" path="/returns"/>
    public async Task<bool> FixWrongDeviceId()
    {
        var user = ApiUtil.Authentication().User;
        if (user.DeviceId != user.VendorAdId)
        {
            return false;
        }

        var cachedId = AdjustHelper.AdjustAdId;
        ForgetDeviceId();
        if (await AdjustHelper.GetCachedOrFetchAdjustIdAsync() is not { Length: > 0 } deviceId)
        {
            // The user stays as it is, and with the key back in place the next start tries the repair again.
            AdjustHelper.AdjustAdId = cachedId;
            return true;
        }

        try
        {
            await ApiUtil.UserApi().Call(api => api.UpdateDeviceIdAsync(deviceId));
            user.DeviceId = deviceId;
            ApiUtil.Authentication().SaveUser(user);
        }
        catch (Exception exception)
        {
            // A request that timed out names its address, and with it the new id.
            Log.Error($"The device id cannot be updated: {exception}".WithShortened(deviceId));
            if (exception is ApiException { ErrorCode: (int)HttpStatusCode.Conflict })
            {
                ApiUtil.Authentication().Logout();
                await _authProcessor.AuthenticateAsync();
            }
        }

        return true;
    }

    private static void ForgetDeviceId()
    {
        Prefs.Delete(AdjustHelper.AdjustAdIdPpKey);
        Prefs.Flush();
    }

    private void RaiseAuthenticated()
    {
        Log.Info("AuthService → Raising OnAuthenticated event...");
        IsAuthenticated = true;
        _onAuthenticated?.Invoke();
    }
}
