/*
 * Takes the next game from CrossPromoController whenever the card is enabled, fills in its name
 * and prepares its clip from the local path. A timer then polls the player until the clip is
 * ready, plays it and sends the show event. Either button leads to OnClicked, which acts on the
 * same game field. With no controller or an empty list the container is hidden and no timer is
 * started.
 */
using RodurOroviv.KelvoLibs.General;

namespace Gumtrop.Services;

/// <summary>The card that shows the next of the maker's other games each time it is enabled.</summary>
public sealed class CrossPromoScript : Component
{
    private const float SecondsBetweenChecks = 0.1f;

    private PromotedGame? game;
    private IDisposable? waitingForClip;

    /// <summary>All that is seen; hidden while there is no game to promote.</summary>
    public required Node VideoContainer { get; init; }

    public required Node VideoSurface { get; init; }

    public required Label NameText { get; init; }

    public required Button DownloadButton { get; init; }

    public required Button PlayButton { get; init; }

    public bool isLogFirebaseEvent { get; init; } = true;

    public string firebaseShowEventName { get; init; } = Settings.Get("CrossPromo:ShowEvent");

    public string firebaseClickEventName { get; init; } = Settings.Get("CrossPromo:ClickEvent");

    /// <summary>
    /// Chinese is split by script: zh-Hant-TW or zh-HK gives the traditional form, zh-CN the
    /// simplified one. Languages missing from the table get PLAY.
    /// </summary>
    private static string PlayText => DeviceInfo.Current.Language switch
    {
        { TwoLetterISOLanguageName: "zh", Name: var name } =>
            name.Split('-').Intersect(["Hant", "TW", "HK", "MO"]).Any() ? "開始" : "开始",
        var language => language.TwoLetterISOLanguageName switch
        {
            "ar" => "لعب",
            "nl" => "SPELEN",
            "fr" => "JOUER",
            "de" => "SPIELEN",
            "it" => "GIOCA",
            "ja" => "プレイ",
            "ko" => "플레이",
            "pt" => "JOGAR",
            "ru" => "ИГРАТЬ",
            "es" => "JUGAR",
            "th" => "เล่น",
            "tr" => "OYNA",
            _ => "PLAY",
        },
    };

    private IVideoPlayer VideoPlayer => field ??= Host.Service<IVideoPlayers>().Create(VideoSurface);

    public void OnClicked()
    {
        // A game without a bundle ID opens no store page, but the click is still reported.
        if (game is { AndroidAppBundleID: not "" })
        {
            Links.Open($"market://details?id={Uri.EscapeDataString(game.AndroidAppBundleID)}");
        }

        Send(firebaseClickEventName);
    }

    protected override void OnCreated()
    {
        DownloadButton.Clicked += OnClicked;
        PlayButton.Clicked += OnClicked;
    }

    protected override void OnEnabled()
    {
        // GetShowIndex advances before it answers, so with three games the indexes run 1, 2, 0.
        // The list pattern makes sure there is a game to index.
        game = CrossPromoController.Instance is { Games: [_, ..] games } controller ? games[controller.GetShowIndex()] : null;
        VideoContainer.SetActive(game is not null);
        if (game is not null)
        {
            NameText.Text = game.Name;
            PlayButton.Label.Text = PlayText;
            VideoPlayer.Prepare(CrossPromoController.LocalPathOf(game));
            waitingForClip = this.Every(SecondsBetweenChecks, PlayIfPrepared);
        }
    }

    protected override void OnDisabled() => waitingForClip?.Dispose();

    private void PlayIfPrepared()
    {
        if (VideoPlayer.IsPrepared)
        {
            // Stopping the timer first keeps the clip and the event to one start for each time the
            // card is enabled.
            waitingForClip?.Dispose();
            VideoPlayer.Play();
            Send(firebaseShowEventName);
        }
    }

    private void Send(string eventName)
    {
        if (isLogFirebaseEvent)
        {
            FirebaseEventController.SendFirebaseEvent(eventName);
        }
    }
}
