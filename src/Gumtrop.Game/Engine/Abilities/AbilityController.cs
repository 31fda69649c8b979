/*
 * Keeps which ability is armed and spends the player's stock. A press enters ButtonAbility, which
 * puts the armed ability away, shows the unlock info of a locked one, or goes on to
 * UseAbilityOrOpenStore to arm it or offer more. Arming only sets ActiveAbility and
 * IsUsingAbility; the charge comes later, through DecreaseAbilityCount, when the ability is used.
 * Abilities travel as plain indexes, so AbilityType, TutorialNumbers, ReportNames and the unlock
 * levels must all keep the same order.
 */
namespace Gumtrop.Engine;

/// <summary>The five abilities of the bottom bar: unlocking, arming and spending them.</summary>
public sealed partial class AbilityController : SingletonBehaviour<AbilityController>
{
    public const int AbilityCount = 5;

    private const int UnlockGift = 4;

    /// <summary>The tutorial that introduces each ability.</summary>
    private static readonly int[] TutorialNumbers = [12, 9, 7, 14, 10];

    private static readonly string[] ReportNames = ["hammer", "car", "hat", "extra_move", "shuffle"];

    /// <summary>
    /// The button pressed last, which need not be the armed ability: CloseAbilityPopup compares the
    /// two.
    /// </summary>
    private AbilityType lastActivatedAbilityIndex;

    /// <summary>An ability is armed: the next tap on the board is for it.</summary>
    public bool IsUsingAbility { get; set; }

    /// <summary>
    /// Keeps its value after the ability is put away, so it tells what is armed only while
    /// IsUsingAbility is true.
    /// </summary>
    public AbilityType ActiveAbility { get; private set; }

    private static GameManagerAsync Game => GameManagerAsync.instance;

    private static UserSettings Settings => UserSettings.instance;

    private static int ActiveLevel => GameController.instance.ActiveLevel;

    private static bool IsDuel => GameController.instance.IsZarvelMode();

    private static bool IsOpponentsTurn => IsDuel && GameController.instance.GamePlayTurn == GamePlayTurn.AI_Turn;

    /// <summary>
    /// A duel opens every ability, whatever the level.
    /// </summary>
    public static bool IsUnlocked(int abilityTypeIndex) =>
        IsDuel || ActiveLevel >= GameConstants.AbilityUnlockLevels[abilityTypeIndex];

    public void ButtonAbility(int abilityTypeIndex)
    {
        Log.Info($"Trace : ButtonAbility : {abilityTypeIndex}");
        if (IsOpponentsTurn || Game.GameState is GameState.Success or GameState.Over or GameState.ZV_PlOrAiWon)
        {
            return;
        }

        GameAnimationContext.PlaySound(GameSounds.buttonClick);
        TutorialManager.instance?.AbilityClicked(ActiveLevel);
        // Must be set before CloseAbilityPopup, which compares it with the armed ability. With the
        // hammer armed, pressing the hammer puts it away and ends here, while pressing the car
        // goes on and arms the car.
        lastActivatedAbilityIndex = (AbilityType)abilityTypeIndex;
        if (CloseAbilityPopup())
        {
            return;
        }

        if (IsUnlocked(abilityTypeIndex))
        {
            UseAbilityOrOpenStore(abilityTypeIndex, Settings.GetAbilityCount(abilityTypeIndex));
        }
        else
        {
            ShowUnlockInfo(abilityTypeIndex);
        }

        SetAbilities();
    }

    public void UseAbilityOrOpenStore(int abilityTypeIndex, int cnt)
    {
        // During a tutorial a press that gets this far neither arms an ability nor opens the
        // store.
        if (TutorialManager.IsTutorialActive)
        {
            return;
        }

        // With none left, an ability armed earlier is put away as well, so the next tap on the
        // board does not spend it.
        if (cnt <= 0)
        {
            CloseAbilitySelection();
            UIGameScene.instance?.OutOfBoostersScreen.Activate_OutOfBoosterScreen((OutOfBoosterType)abilityTypeIndex);
            return;
        }

        AbilityUsesOverlay?.ActivateAbilityOverlay((OutOfBoosterType)abilityTypeIndex);
        SettingsMenuGameScene?.Hide();

        // Pressing another ability arms that one, so that what is shown is what is spent.
        SetUsingAbilityForZarvel(abilityTypeIndex);
    }

    /// <summary>Arms an ability, whatever the player owns.</summary>
    public void SetUsingAbilityForZarvel(int abilityTypeIndex)
    {
        ActiveAbility = (AbilityType)abilityTypeIndex;
        IsUsingAbility = true;
    }

    /// <summary>Arms an ability unless one is armed already.</summary>
    public void ActivateAbility(AbilityType type)
    {
        if (!IsUsingAbility)
        {
            SetUsingAbilityForZarvel((int)type);
        }
    }

    /// <summary>Puts the armed ability away if its button was the last one pressed, and says whether it did.</summary>
    public bool CloseAbilityPopup()
    {
        var isPressedAgain = IsUsingAbility && ActiveAbility == lastActivatedAbilityIndex;
        if (isPressedAgain)
        {
            CloseAbilitySelection();
        }

        return isPressedAgain;
    }

    public void CloseAbilitySelection()
    {
        AbilityUsesOverlay?.CloseAbilityOverlay();
        IsUsingAbility = false;
    }

    /// <summary>The opponent's abilities cost the player nothing.</summary>
    public void DecreaseAbilityCount(AbilityType type)
    {
        if (!IsOpponentsTurn)
        {
            // Held at zero, because SetUsingAbilityForZarvel can arm an ability of which the
            // player owns none.
            Settings.SetAbilityCount((int)type, Math.Max(Settings.GetAbilityCount((int)type) - 1, 0));
            SetAbilities();
        }
    }

    protected override void OnFirstRun()
    {
        CheckAndUnlockAbilitiesBoosters();
        SetAbilities();
    }

    private static void CheckAndUnlockAbilitiesBoosters()
    {
        // Only the exact unlock level gives the gift; any other level is not found and yields a
        // negative index. Once the tutorial of that ability has been seen, playing the level again
        // adds nothing.
        var index = GameConstants.AbilityUnlockLevels.IndexOf(ActiveLevel);
        if (index >= 0 && !Settings.IsTutorialSeen(TutorialNumbers[index]))
        {
            Settings.AddAbility(index, UnlockGift);
        }
    }

    private static void LogBoosterUseString(AbilityType type)
    {
        var name = ReportNames[(int)type];
        var side = IsDuel && GameController.instance.GamePlayTurn == GamePlayTurn.Player_Turn ? "zv_" : "";
        // A hammer used on the player's turn of a duel at level 42 is sent as c_booster_zv_hammer,
        // with the parameter hammer set to 0042.
        Utilities.LogFirebaseParametricEvent($"c_booster_{side}{name}", [new(name, $"{ActiveLevel:0000}")]);
    }
}
