namespace Gumtrop.Core;

/// <summary>Sends a start that began in another scene back to the splash, where the lasting objects are made.</summary>
public sealed class CheckForSplshSceneOnStart : SingletonBehaviour<CheckForSplshSceneOnStart>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this)
        {
            return;
        }

        Node.KeepAcrossScenes();
        if (Stage.SceneName != SceneName.SCENE_SPLASH)
        {
            Stage.Load(SceneName.SCENE_SPLASH).Forget();
        }
    }
}
