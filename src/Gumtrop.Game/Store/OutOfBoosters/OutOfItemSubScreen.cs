namespace Gumtrop.Store;

/// <summary>A plainer stand for one ability, which can take the place of the popup's own: fixed prices, and no flourish.</summary>
public sealed class OutOfItemSubScreen : Component
{
    public required OutOfBoosterType BoosterType { get; init; }

    public required BoosterShelf Shelf { get; init; }

    public void Button_FirstCard_BuyItem() => Buy(0);

    public void Button_SecondCard_BuyItem() => Buy(1);

    public void Button_ThirdCard_BuyItem() => Buy(2);

    /// <summary>This stand has no free item; that is the popup's own card.</summary>
    public void Button_Claim_FreeItem_ByAds()
    {
    }

    public void SetCurrentRemainingsDetails()
    {
        Shelf.ShowBalances(UserSettings.instance.GetAbilityCount((int)BoosterType));
        OutOfBoostersScreen.UpdateAbilityCounts();
    }

    protected override void OnEnabled() => SetCurrentRemainingsDetails();

    protected override void OnFirstRun()
    {
        Shelf.ShowPicture(ItemsImagesContainer.Current.AbilitySprites[(int)BoosterType]);
        Shelf.Bind(Button_FirstCard_BuyItem, Button_SecondCard_BuyItem, Button_ThirdCard_BuyItem);
    }

    private void Buy(int index)
    {
        if (OutOfBoostersScreen.TryBuy(BoosterType, Shelf.Cards[index].Pack))
        {
            SetCurrentRemainingsDetails();
        }
    }
}
