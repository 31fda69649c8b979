namespace Gumtrop.Menu;

/// <summary>Chooses the background in the menu, and remembers it for the level that follows.</summary>
public sealed class BackgroundChangeController : SingletonBehaviour<BackgroundChangeController>
{
    private Sprite? usedSprite;

    /// <summary>An episode of reused levels looks like the first of them.</summary>
    public Sprite CurrentBackgroundSprite()
    {
        var level = GameController.instance.ActiveLevel;
        if (level > GameConstants.UniqueLevelsCount)
        {
            level = LevelsEpiDataContainer.Current.EpisodeOf(level).finalLevelsList[0];
        }

        return usedSprite = RemoteImageDownloader.instance.GetBackgroundSpriteForLevel(level);
    }

    public Sprite GetSpriteUsedInMainMenu() => usedSprite ??= RemoteImageDownloader.instance.GetDefaultSprite();

    protected override void OnFirstRun() => Node.KeepAcrossScenes();
}
