namespace Gumtrop.Menu;

// The wheel and the boxes, for the offers and ads that open them, and the shine of the free rewards that are due.
public sealed partial class UIMainMenu
{
    private const float ShineCheckDelay = 0.1f;

    public CandyWheelScript? CandyWheelScreen { get; internal set; }

    public ToyBoxCarnivalBoxScreen? ToyCarnivalBoxScreen { get; internal set; }

    public BoxButtonScript? ToyBox { get; internal set; }

    public BoxButtonScript? CarnivalBox { get; internal set; }

    public void CheckForRewards() =>
        this.After(ShineCheckDelay, () => Shop?.CheckIfAnyFreeRewardIsAvailable(ShopShine, LifeShine, TicketsShine));

    public void CheckIfShopLifeOrTicketsNeedToShine() => CheckForRewards();

    public void ButtonCandyWheel(bool isOpenByLTO)
    {
        if (CandyWheelScreen is not { } wheel)
        {
            return;
        }

        if (isOpenByLTO)
        {
            wheel.ShowHideWillBeAvailableScreen(false);
        }

        wheel.IsOpenedByLTO = isOpenByLTO;
        wheel.Show();
        KelvoCommonsStatic.PlayButtonClickSound();
        Utilities.LogFirebaseEvent("c_open_spinwheel");
    }
}
