namespace Gumtrop.Menu;

/// <summary>Puts the current background on the backdrop of the menu or of a level.</summary>
public sealed class MainMenuGamePlayBgChanger : Component
{
    private const int FirstLevelWithMenusBackground = 20;

    public required bool TrueMainMenuFalseGamePlay { get; init; }

    public required Image BackgroundSpriteRend { get; init; }

    /// <summary>The menu's own painting of the first fairground, which covers the plainer one drawn for behind a board.</summary>
    public Node? FirstFairground { get; init; }

    protected override void OnAttached()
    {
        if (!TrueMainMenuFalseGamePlay)
        {
            ShowBackground();
        }
    }

    // The menu knows its level only once its controller has run.
    protected override void OnFirstRun() => ShowBackground();

    private void ShowBackground()
    {
        if (BackgroundChangeController.instance is not { } backgrounds)
        {
            return;
        }

        var first = RemoteImageDownloader.instance.GetDefaultSprite();
        var sprite = TrueMainMenuFalseGamePlay ? backgrounds.CurrentBackgroundSprite()
            : GameController.instance.ActiveLevel < FirstLevelWithMenusBackground ? first
            : backgrounds.GetSpriteUsedInMainMenu();
        BackgroundSpriteRend.Sprite = sprite;
        if (sprite == first && FirstFairground is not null)
        {
            BackgroundSpriteRend.Node.ReplaceWith(FirstFairground);
        }
    }
}
