/*
 * Connects the support, legal and social buttons to what they open, and keeps the reward badges in
 * step with what has been earned. SetUpLinks runs from the screen's OnFirstRun. Each way out
 * passes through Leave, and the social ones then record their reward through SocialRewards, which
 * pays it after a delay.
 */
using Gumtrop.Services;

namespace Gumtrop.Menu;

// The buttons that send the player out of the game.
public sealed partial class SettingsScreen
{
    public required Button SupportButton { get; init; }

    public required Button TermsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    public required IReadOnlyList<SocialButton> SocialButtons { get; init; }

    public required NativeTextSharing_Gumtrop Sharing { get; init; }

    public void Button_Support() => Leave(KelvoCommonsStatic.OpenMailApp);

    public void Button_TermsOfUse() => Leave(TermsScreenScript.ButtonTerms);

    public void Button_PrivacyPolicy() => Leave(TermsScreenScript.ButtonPrivacy);

    public void Button_Facebook() => Visit(SocialNetwork.Facebook, SocialMediaUrls.Read().facebook_web_url);

    public void Button_Instagram() => Visit(SocialNetwork.Instagram, SocialMediaUrls.Read().instagram_web_url);

    public void Button_Twitter() => Visit(SocialNetwork.Twitter, SocialMediaUrls.Read().twitter_web_url);

    public void Button_Share()
    {
        Leave(Sharing.Share_GumtropGame);
        GiveRewardAfterSocialShare(SocialNetwork.Share);
    }

    /// <summary>
    /// Safe to repeat, since Earn ignores a network whose reward is already recorded. The badges
    /// are redrawn afterwards from the saved flags.
    /// </summary>
    public void GiveRewardAfterSocialShare(SocialNetwork network)
    {
        SocialRewards.Earn(network);
        ShowRewardMarkers();
    }

    /// <summary>Coming back from where the game itself has sent the player is no moment for an ad.</summary>
    private static void Leave(Action open)
    {
        // Must come before open, so that the ad manager already knows of the exit when the game
        // loses the screen.
        AppOpenAdManager.SetSafeExit();
        open();
    }

    private void SetUpLinks()
    {
        SupportButton.Clicked += Button_Support;
        TermsButton.Clicked += Button_TermsOfUse;
        PrivacyButton.Clicked += Button_PrivacyPolicy;
        // The order must follow SocialNetwork, because the index is the member's value less
        // Facebook's: Instagram is 2 - 1 = 1, the second handler. A new member needs a handler in
        // the matching place.
        Action[] handlers = [Button_Facebook, Button_Instagram, Button_Twitter, Button_Share];
        foreach (var social in SocialButtons)
        {
            social.Button.Clicked += handlers[social.Network - SocialNetwork.Facebook];
        }

        ShowRewardMarkers();
        // Restarts the wait for rewards still marked as owed. Paying deletes that mark first, so
        // two waits for one network pay once.
        SocialRewards.PayWhatIsOwed();
    }

    private void Visit(SocialNetwork network, string? address)
    {
        // The address comes from the remote configuration, and must not be able to start anything but a browser.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Leave(() => KelvoCommonsStatic.OpenUrl(address));
            GiveRewardAfterSocialShare(network);
        }
        else
        {
            Log.Warning($"There is no web address for {network}.");
        }
    }

    private void ShowRewardMarkers()
    {
        foreach (var social in SocialButtons)
        {
            social.RewardMarker.SetActive(!SocialRewards.IsEarned(social.Network));
        }
    }
}
