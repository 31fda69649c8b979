/*
 * Gives tickets in return for a rewarded ad. Show reads the amount once and keeps it in
 * ticketAmount, so the player is credited with the number on the label. The button then runs
 * ButtonGetTickets, which waits for the ad, adds the tickets only if the result is Rewarded, and
 * closes the popup.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.Core;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Menu;

/// <summary>Offers a few tickets for an ad to a player who leaves the shop.</summary>
public sealed class FreeTicketsScreen : MenuPopup
{
    private const int FlyingTickets = 6;

    private int ticketAmount;

    public required Label TicketAmountLabel { get; init; }

    public required Button GetTicketsButton { get; init; }

    public override void Show(Action? onComplete = null)
    {
        ticketAmount = FirebaseController.GetValue("shopExitFreeTicketAmount").IntValue;
        TicketAmountLabel.Text = $"{ticketAmount}";
        base.Show();
    }

    /// <summary>The popup closes whatever becomes of the ad.</summary>
    public async Task ButtonGetTickets()
    {
        // Without an ad manager the popup just closes and no tickets are added.
        if (MyAdManager.AdManager is not null)
        {
            // Disabled while the ad is awaited, so that a second tap cannot start another ad.
            GetTicketsButton.Node.Interactable = false;
            AppOpenAdManager.SetSafeExit();
            if (await MyAdManager.ShowRewardedAdAsync() == AbstractAdManager.RewardedAdResult.Rewarded)
            {
                UserSettings.instance.AddTickets(ticketAmount);
                // Only for show: six tickets fly whatever the amount credited above.
                UIParticlesManger.instance.PlayParticleNewList1(
                    ParticleType.TicketShop, FlyingTickets, Node.WorldPosition, onComplete: PlayTicketsCollectingSound);
            }

            GetTicketsButton.Node.Interactable = true;
        }

        ButtonClosePopup();
    }

    public void ButtonClosePopup() => Hide();

    protected override void OnFirstRun() => GetTicketsButton.Clicked += () => ButtonGetTickets().Forget();

    private static void PlayTicketsCollectingSound()
    {
        Log.Info("PlayTicketsCollectingSound");
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
    }
}
