/*
 * Joins a translated text and the configured link into a message for Links.Share, and refuses
 * further taps until the share is over.
 */
namespace Gumtrop.Menu;

/// <summary>Hands an invitation to the game to the system's sharing, one at a time.</summary>
public sealed class NativeTextSharing_Gumtrop : Component
{
    private const string ChooserTitle = "Share your high score";

    private bool hasFocus = true;
    private bool isSharing;

    public string ShareSubject { get; init; } = "Gumtrop! ";

    public void Share_GumtropGame()
    {
        if (!isSharing)
        {
            var invitation = Strings.GetLangValueForTheKey("settings_share_text");
            ShareTextInAnroid($"{invitation}\n\n {Settings.Get("Links:Share")} \n\n#RodurOroviv\n#Gumtrop").Forget();
        }
    }

    protected override void OnFocus(bool focused) => hasFocus = focused;

    private async Task ShareTextInAnroid(string message)
    {
        // Set before the first await, so a second tap in the same frame is refused.
        isSharing = true;
        try
        {
            await Wait.NextFrame(this);
            Links.Share(ShareSubject.Trim(), ShareSubject + message, ChooserTitle);
            await Wait.Until(() => hasFocus, this);
        }
        finally
        {
            // Cleared even if sharing or waiting throws; otherwise the button would stay dead.
            isSharing = false;
        }
    }
}
