/*
 * Funnels the public overloads into Send, which logs one named event through the analytics
 * service; the overloads differ only in how they build the name.
 */
using System.Globalization;
using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.General;

/// <summary>Sends analytics events by name and forgets them: a failure drops the event and nothing else.</summary>
public static class FirebaseEventController
{
    public static void SendEvent(string key) => Send(key);

    public static void SendFirebaseEvent(string key) => Send(key);

    /// <summary>
    /// The postfix is joined without a separator, so c_att_status_ with 3 in the int overload
    /// becomes "c_att_status_3".
    /// </summary>
    public static void SendFirebaseEvent(FirebaseEventKeys4Kelvo key, string paramPostfix = "") => Send(key + paramPostfix);

    public static void SendFirebaseEvent(FirebaseEventKeysCustomizable key, string paramPostfix = "") => Send(key + paramPostfix);

    public static void SendFirebaseEvent(FirebaseEventKeys4Kelvo key, int paramPostfix) => Send(key + Digits(paramPostfix));

    public static void SendFirebaseEvent(FirebaseEventKeysCustomizable key, int paramPostfix) => Send(key + Digits(paramPostfix));

    public static void SendFirebaseEvent(FirebaseEventKeys4Kelvo key, AnalyticsParameter[] parameters) =>
        Send(key.ToString(), parameters);

    /// <summary>
    /// The invariant culture keeps an event's name the same on devices with different regional
    /// settings.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The service is looked up inside the lambda, so a failing lookup is handled by Try just like
    /// a failing log call.
    /// </summary>
    private static void Send(string name, params AnalyticsParameter[] parameters) =>
        VendorCalls.Try("Firebase EventLog Error.", () => Host.Service<IAnalytics>().LogEvent(name, parameters));
}
