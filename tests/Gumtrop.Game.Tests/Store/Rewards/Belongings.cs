namespace Gumtrop.Game.Tests.Store;

/// <summary>Everything that a free reward can add to, in the order of <see cref="BoxGiftType"/>.</summary>
internal static class Belongings
{
    public static int[] Count()
    {
        var player = UserSettings.instance;
        return [.. Enumerable.Range(0, 5).Select(player.GetAbilityCount), player.GetLifeCount(), player.GetTicketCount()];
    }

    public static int[] Plus(this int[] before, params IEnumerable<Gift> gifts) =>
        [.. before.Select((count, type) => count + gifts.Where(gift => (int)gift.Type == type).Sum(gift => gift.Amount))];
}
