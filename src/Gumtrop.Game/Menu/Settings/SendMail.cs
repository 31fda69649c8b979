namespace Gumtrop.Menu;

/// <summary>Starts a mail to support in the player's mail program, with the device's details below the message.</summary>
public static class SendMail
{
    private const string Rule = "________";

    public static void OpenMailApp() => OpenFeedback(lastDetail: "");

    public static void SendSupportMail(string replyAddress, string message) =>
        Open("SupportMessage", message, $"\n\nReply Email: {replyAddress}");

    internal static void OpenFeedback(string lastDetail) =>
        Open("FeedbackSuggestion", $"{Strings.GetLangValueForTheKey("EnterYourMessage")}\n\n\n\n", lastDetail);

    private static void Open(string subjectKey, string message, string lastDetail)
    {
        var device = DeviceInfo.Current;
        var subject = Strings.GetLangValueForTheKey(subjectKey);
        var body = $"{message}{Rule}\n\n{Strings.GetLangValueForTheKey("DoNotModify")}"
            + $"\n\nModel: {device.Model}\n\nOS: {device.OperatingSystem}{lastDetail}\n\n{Rule}";

        // Reserved characters are escaped too: a bare "&" or "#" would end the subject or the body.
        KelvoCommonsStatic.OpenUrl(
            $"mailto:{Settings.Get("Links:SupportMail")}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
