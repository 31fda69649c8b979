/*
 * Prepares the popup before a level and lets the player pick boosters for it. Show sets the
 * level's look, draws the slots, opens the popup and then starts the streak's ceremony without
 * waiting for it. A tap on a slot goes through ToggleItemsSelectionIfAvailable, which flips the
 * saved pick or, when the stock is empty, asks for the shop. Stocks and picks live in
 * PlayOptionBoosters, so SetSpecialItemsCountTexts has to run after a change for the slots to show
 * it.
 */
using Gumtrop.Scripts;

namespace Gumtrop.Menu;

/// <summary>The popup before a level from the sixteenth on: how hard it is, which boosters to take along, and the win streak.</summary>
public sealed partial class PlayOptionsScreen_New : PlayOptionsScreen
{
    /// <summary>Raised with the index of a booster that was tapped though none is left.</summary>
    public static event Action<int>? OnSpecialItemsStoreOpened
    {
        // Handlers are kept by whichever MenuListeners is current at the time of the call, so one
        // is only removed while the instance it was added to is still current.
        add => MenuListeners.Current.BoosterShopWanted += value;
        remove => MenuListeners.Current.BoosterShopWanted -= value;
    }

    /// <summary>The row of boosters with its title.</summary>
    public required Node PreGameBoostersParent { get; init; }

    /// <summary>In the order of <see cref="SpecialItemType"/>.</summary>
    public required IReadOnlyList<BoosterSlot> Slots { get; init; }

    public required ToughnessBadge Toughness { get; init; }

    public override void Show(Action? onComplete = null)
    {
        // Comes before the slots are drawn, because it may clear the picks that their ticks show.
        SetUIColorsAsPerLevelType();
        SetSpecialItemsCountTexts();
        base.Show();
        GiveRewardIfEligible().Forget();
    }

    /// <summary>
    /// An index that names no booster counts as 0 and never reaches CountOf.
    /// </summary>
    public static int GetItemsCountAvailableInInventory(int itemIndex) =>
        Enum.IsDefined((SpecialItemType)itemIndex) ? PlayOptionBoosters.CountOf((SpecialItemType)itemIndex) : 0;

    public void ButtonRocketSelected() => ToggleItemsSelectionIfAvailable(SpecialItemType.Rocket);

    public void ButtonBombSelected() => ToggleItemsSelectionIfAvailable(SpecialItemType.Bomb);

    public void ButtonTentSelected() => ToggleItemsSelectionIfAvailable(SpecialItemType.Tent);

    public void ToggleItemsSelectionIfAvailable(SpecialItemType booster)
    {
        if (GetItemsCountAvailableInInventory((int)booster) <= 0)
        {
            // Returns before the pick is touched, so a booster without stock cannot be picked
            // here.
            MenuListeners.Current.BoosterShopWanted?.Invoke((int)booster);
            return;
        }

        PlayOptionBoosters.SetPicked(booster, !PlayOptionBoosters.IsPicked(booster));
        SetSpecialItemsCountTexts();
        Slots[(int)booster].Bounce();
    }

    /// <summary>
    /// The event is static: without the matching removal in OnDisabled it would go on calling a
    /// disabled screen and keep it alive.
    /// </summary>
    protected override void OnEnabled() => OutOfSpecialItemsScreen.OnOutSpecialItemsScreenClosed += OnOutOfSpecialItemsScreenClosed;

    protected override void OnDisabled() => OutOfSpecialItemsScreen.OnOutSpecialItemsScreenClosed -= OnOutOfSpecialItemsScreenClosed;

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Slots[(int)SpecialItemType.Rocket].Button.Clicked += ButtonRocketSelected;
        Slots[(int)SpecialItemType.Bomb].Button.Clicked += ButtonBombSelected;
        Slots[(int)SpecialItemType.Tent].Button.Clicked += ButtonTentSelected;
    }

    private void OnOutOfSpecialItemsScreenClosed(bool isOpeningShop)
    {
        if (isOpeningShop)
        {
            Hide();
        }
        else
        {
            SetSpecialItemsCountTexts();
        }
    }

    private void SetUIColorsAsPerLevelType()
    {
        var level = GameController.instance.ActiveLevel;
        Toughness.Show(LevelsAdditionalDetails.Current.ToughnessOf(level));
        PreGameBoostersParent.SetActive(PlayOptionBoosters.AreAllowedIn(level));
        // Picks are saved, so those made for an earlier level would otherwise be carried into one
        // that hides the row.
        if (!PlayOptionBoosters.AreAllowedIn(level))
        {
            PlayOptionBoosters.ClearPicks();
        }
    }

    /// <summary>The ticks come from the saved picks, which are what the level will spend.</summary>
    private void SetSpecialItemsCountTexts()
    {
        foreach (var booster in PlayOptionBoosters.All)
        {
            Slots[(int)booster].Show(PlayOptionBoosters.CountOf(booster), PlayOptionBoosters.IsPicked(booster));
        }
    }
}
