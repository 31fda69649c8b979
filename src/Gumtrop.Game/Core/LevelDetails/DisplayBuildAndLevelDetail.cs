namespace Gumtrop.Scripts;

/// <summary>Small print with the level and the build, for the screenshots that players send to support.</summary>
public sealed class DisplayBuildAndLevelDetail : Component
{
    public required Label LevelNumBelow_Settings { get; init; }

    public Node? LevelNumAtTop { get; init; }

    public Label? LevelNumTop_Text { get; init; }

    protected override void OnFirstRun()
    {
        var game = GameController.instance;
        var level = game.IsZarvelMode() ? game.ZV_ActiveLevel : game.ActiveLevel;
        LevelNumAtTop?.SetActive(false);
        LevelNumTop_Text?.Text = $"{level}";
        LevelNumBelow_Settings.Text = $"{level}::{UserSettings.instance.BuildNumString}";
    }
}
