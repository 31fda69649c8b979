namespace Gumtrop.GameScene;

/// <summary>The buttons at the foot of a level: the five abilities and the settings.</summary>
public sealed class BottomBarGameScene : Component
{
    public required SettingsMenuGameScene SettingsMenuGameScene { get; init; }

    /// <summary>Turns the cog: animation 0 as the settings open, 1 as they close.</summary>
    public required KelvoTweenUtil SettingsRotationTweenUtil { get; init; }

    public void Button_UseAbility(int abilityIndex) => AbilityController.instance.ButtonAbility(abilityIndex);

    public void Button_Settings()
    {
        if (TutorialManager.IsTutorialActive)
        {
            return;
        }

        KelvoCommonsStatic.PlayButtonClickSound();
        SettingsRotationTweenUtil.ExecuteTweenByIndex(SettingsMenuGameScene.IsActive ? 1 : 0);
        SettingsMenuGameScene.ToggleSettingsMenu();
    }
}
