/*
 * Builds the channel's address from the host setting, read anew at each use, and the version;
 * ApiUtil adds the scheme, the "/ws" path and the query.
 */
using System.Text.Json;

namespace KelvoApiClient;

/// <summary>The fixed values of the realtime channel.</summary>
public interface IDefaults
{
    const string TournamentNotificationApiVersion = "v1.0.11";

    /// <summary>Without a scheme.</summary>
    static string TournamentNotificationApiUrl => $"{Settings.Get("Backend:NotificationHost")}/{TournamentNotificationApiVersion}";

    /// <summary>
    /// Each call makes new options, so a caller's changes to them stay its own.
    /// </summary>
    static JsonSerializerOptions JsonSerializerOptions() =>
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true, PropertyNameCaseInsensitive = true };
}
