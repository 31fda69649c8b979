using Gumtrop.Services;
using RodurOroviv.KelvoLibs.General;

namespace RodurOroviv.KelvoLibs.Gdpr.Scripts;

/// <summary>The older accept-and-continue panel, which a player sees at most once.</summary>
public sealed class GdprScript : Component
{
    private const string LinkColor = "#5FBB46";

    public event Action? OnAcceptAndContinueClicked;

    public required Popup Popup { get; init; }

    public required Button AcceptButton { get; init; }

    /// <summary>The bare form of the panel has no description, and sends no events.</summary>
    public required Label? TextDescription { get; init; }

    /// <summary>The ending of the events' names, which tells the American states apart.</summary>
    public string IPCountryCode { get; private set; } = "";

    /// <summary>
    /// Shows the panel where the law asks for it. Anywhere else, and if the place is unknown, it counts as accepted.
    /// </summary>
    public async Task ShowGdprPanel()
    {
        var suffix = await LookUpAsync() switch
        {
            { IsEuropean: true } => "",
            { IsCalifornia: true } => "_US_Ca",
            { IsVirginia: true } => "_US_Vi",
            _ => null,
        };

        if (suffix is null)
        {
            Log.Info("i am out ip block");
            Prefs.SetInt(GdprController.KeyGdprControl, 1);
            Close();
        }
        else
        {
            Log.Info("i am in ip block");
            IPCountryCode = suffix;
            Show();
        }
    }

    public void Show()
    {
        var texts = ConsentTexts.Current;
        Popup.Title.Text = texts.Header.Replace(" !", "\u00A0!");
        AcceptButton.Label.Text = texts.Accept;
        TextDescription?.Text = texts.Description(LinkColor);
        Popup.Open();
        Send(FirebaseEventKeys4Kelvo.c_open_game);
    }

    public void AcceptAndContinue()
    {
        Prefs.SetInt(GdprController.KeyGdprControl, 1);
        Send(FirebaseEventKeys4Kelvo.c_allow_consent);
        Close();
    }

    public void Close()
    {
        OnAcceptAndContinueClicked?.Invoke();
        Popup.Close();
        Node.Destroy(afterSeconds: Popup.CloseSeconds);
    }

    protected override void OnCreated() => AcceptButton.Clicked += AcceptAndContinue;

    private static async Task<IPInfo?> LookUpAsync()
    {
        try
        {
            return await IPInfo.LookUpAsync();
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Log.Error($"Exception : {exception.Message}");
            return null;
        }
    }

    private void Send(FirebaseEventKeys4Kelvo key)
    {
        if (TextDescription is not null)
        {
            FirebaseEventController.SendFirebaseEvent(key, IPCountryCode);
        }
    }
}
