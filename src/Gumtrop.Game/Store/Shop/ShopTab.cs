namespace Gumtrop.Store;

/// <summary>One of the shop's three lists.</summary>
/// <param name="List">What scrolls.</param>
/// <param name="Cards">In the order by which the shop's tables name them.</param>
public sealed record ShopTab(ScrollView List, IReadOnlyList<IAPCardUI> Cards)
{
    public const int Bundles = 0;
    public const int Tickets = 1;
    public const int Lives = 2;
}

/// <summary>What the shop has only inside a level, where the menu's bars are not there.</summary>
/// <param name="Container">Switched on while the shop is open.</param>
/// <param name="TicketsText">The balance of tickets.</param>
/// <param name="LivesText">The balance of lives.</param>
/// <param name="Counting">Counts them up.</param>
/// <param name="FreeTicketsScreen">Offered to a player who leaves.</param>
public sealed record LevelShopParts(
    Node Container, Label TicketsText, Label LivesText, TweenHandlingForParticles Counting, FreeTicketsScreen FreeTicketsScreen);
