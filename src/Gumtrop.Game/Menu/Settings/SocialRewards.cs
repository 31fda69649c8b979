namespace Gumtrop.Menu;

/// <summary>Where the player can follow or share the game. The saved reward flags are named after the members.</summary>
public enum SocialNetwork
{
    Facebook = 1,
    Instagram = 2,
    Twitter = 3,
    Share = 4,
}

/// <summary>A network's button, and the badge that it wears while its reward is still to be had.</summary>
public sealed record SocialButton(SocialNetwork Network, Button Button, Node RewardMarker);

/// <summary>The tickets for a first visit to each network. They are saved as owed until paid, so leaving early loses nothing.</summary>
public static class SocialRewards
{
    public const int Tickets = 25;

    private const float PaymentDelay = 5;

    public static bool IsEarned(SocialNetwork network) => Prefs.GetInt(EarnedKey(network)) == 1;

    public static void Earn(SocialNetwork network)
    {
        if (!IsEarned(network))
        {
            Prefs.SetInt(EarnedKey(network), 1);
            Prefs.SetInt(OwedKey(network), 1);
            Prefs.Flush();
            PayLater(network);
        }
    }

    /// <summary>For rewards whose wait was cut short by closing the game.</summary>
    public static void PayWhatIsOwed()
    {
        foreach (var network in Enum.GetValues<SocialNetwork>().Where(network => Prefs.Has(OwedKey(network))))
        {
            PayLater(network);
        }
    }

    private static string EarnedKey(SocialNetwork network) => $"{network}_ShareRewardTickets";

    private static string OwedKey(SocialNetwork network) => $"{EarnedKey(network)}_Owed";

    private static void PayLater(SocialNetwork network) => Stage.Persistent.After(PaymentDelay, () => Pay(network), unscaled: true);

    private static void Pay(SocialNetwork network)
    {
        if (Prefs.Has(OwedKey(network)))
        {
            Prefs.Delete(OwedKey(network));
            UserSettings.instance.AddTickets(Tickets);
        }
    }
}
