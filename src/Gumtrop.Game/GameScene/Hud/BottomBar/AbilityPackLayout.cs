/*
 * Builds one popup holding a hidden view for each ability, and hands both to AbilityController,
 * whose handlers also answer the buttons. Views follow the order of AbilityLook.All, so a view's
 * index is that of its ability.
 */
namespace Gumtrop.GameScene;

/// <summary>The panel that sells a few uses of one ability for tickets. Its active view says which.</summary>
internal static class AbilityPackLayout
{
    public static void Build(Node canvas, AbilityController abilities)
    {
        var popup = Theme.Popup(canvas, "need_a_hand").Named("MiniTransactionsScreen").Faded(1).Inactive();
        popup.AddCloseButton().OnClick(abilities.ButtonMiniTransactionScreenX);
        abilities.MiniTransactionsScreen = popup.Node;
        abilities.MiniTransactionAbilities = [.. AbilityLook.All.Select((look, index) => View(popup, look, index, abilities))];
    }

    private static Node View(Popup popup, AbilityLook look, int index, AbilityController abilities)
    {
        var buy = Theme.Button(null, Hue.Green, 400, 140, "icons/ticket").Named("BuyAbilityPack");
        // The handler is the same for each view and is passed no index, so only the view of the
        // ability on sale may be active.
        buy.Clicked += abilities.ButtonMiniTransactionBuy;
        // The price is read once, as the panel is built.
        buy.Label.Text = GameConstants.GetMinitransactionAbilityPrice(index).ToString();
        return popup.Body.Add(new Node(look.HeadingKey).Sized(700, 540).Inactive()).Holding(
            Theme.Picture(look.Icon, 260).At(0, 140).Holding(Theme.Value($"x{AbilityController.PackSize}", Theme.Display(80)).At(120, -90)),
            Theme.Text(look.HeadingKey, Theme.Plain(60)).Sized(700, 80).At(0, -60),
            buy.At(0, -200));
    }
}
