namespace Gumtrop.Store;

/// <summary>Puts the free rewards into the main menu, and has the pieces that their popups share.</summary>
internal static class RewardsLayout
{
    public static void AddTo(MenuScene menu)
    {
        var main = menu.Root.Get<UIMainMenu>()!;
        BoxesLayout.AddTo(menu, main);
        main.CandyWheelScreen = SpinWheelLayout.AddTo(menu);
        DailyRewardLayout.Build(menu.Popups);
    }

    /// <summary>A card that says what the player is waiting for, above a pill with how much is left.</summary>
    public static Node WaitingCard(string? key, out Label description, out Label progress, out Image icon)
    {
        var card = Theme.Card(720, 330).Node.Named("Waiting");
        description = card.Add(Theme.Paragraph(key, 620, 130).At(0, 68));
        var pill = card.Add(Theme.Pill(440, 108).At(20, -70)).Node;
        progress = pill.Add(Theme.Value("", Theme.Plain(58)).Sized(310, 80).At(26, 0));
        icon = pill.Add(Theme.Picture("icons/clock", 136).At(Anchors.Left, 14, 2));
        return card;
    }

    /// <summary>A gift's picture with its number at the lower right.</summary>
    public static Node GiftPicture(Gift gift, float side) => new Image(gift.Sprite).Sized(side).Node.Holding(
        Theme.Value(AmountText(gift), Theme.Display(side * 0.38f)).At(side * 0.3f, -side * 0.36f));

    public static string AmountText(Gift gift) => gift.Type == BoxGiftType.Ticket ? $"{gift.Amount}" : $"x{gift.Amount}";
}
