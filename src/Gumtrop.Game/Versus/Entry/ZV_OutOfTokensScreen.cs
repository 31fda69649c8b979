/*
 * Offers a duel to a player without tokens, and passes each way of paying on to the challenge
 * screen's StartDuel. Tickets are taken before the level loads and given back if no duel starts.
 * The ad button only requests the video; the duel begins when PlayZarvelWhenAdWatchedSuccessfully
 * is called. ZV_TokensTimer closes the popup as soon as it grants a token.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Versus;

/// <summary>With no token left: counts down to the next one, and offers the duel for tickets or an ad.</summary>
public sealed class ZV_OutOfTokensScreen : MenuPopup
{
    public const int DuelPrice = 100;

    public required Button WatchRewardedAdButton { get; init; }

    public required ZV_OpponentChallengesYouScreen OpponentChallengeYouScreen { get; init; }

    public override void Show(Action? onComplete = null)
    {
        // Decided at each showing, so a play pass gained in between hides the ad offer the next
        // time.
        WatchRewardedAdButton.Node.SetActive(!UserSettings.instance.IsPlayPassActive());
        base.Show(onComplete);
    }

    public void ActivateIt()
    {
        if (!IsActive)
        {
            Show();
        }
    }

    public void DeactivateIt() => Hide();

    public void Button_ClosePanel() => Hide();

    public void Button_PlayWith100Tickets()
    {
        if (OpponentChallengeYouScreen.IsStarting)
        {
            return;
        }

        // False means that the tickets were not taken, so the player is sent to the ticket
        // purchase instead.
        if (UserSettings.instance.RemoveTickets(DuelPrice))
        {
            StartPaidDuel().Forget();
            Utilities.LogFirebaseEvent("event c_ZV_100tickets");
        }
        else
        {
            Hide();
            UIMainMenu.instance.Button_TicketsPurchase();
        }
    }

    public void Button_PlayByWatchingAnAd()
    {
        if (!OpponentChallengeYouScreen.IsStarting)
        {
            MyAdManager.ShowRewardBasedVideo(RewardType.PlayZarvelDual);
        }
    }

    public void PlayZarvelWhenAdWatchedSuccessfully() => OpponentChallengeYouScreen.Button_Play();

    private async Task StartPaidDuel()
    {
        // StartDuel returns false if a duel is already starting or the level data is invalid.
        if (!await OpponentChallengeYouScreen.StartDuel())
        {
            UserSettings.instance.AddTickets(DuelPrice);
        }
    }
}
