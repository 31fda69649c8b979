namespace Gumtrop.Core;

/// <summary>Sends a start that began in another scene back to the splash, where the lasting objects are made.</summary>
public sealed class CheckForSplshSceneOnStart : SingletonBehaviour<CheckForSplshSceneOnStart>
{
    private const string LeftoverPlugin = "Plugins/AdNetwork";

    /// <summary>Maintenance: removes the folder that an ad network's library of older builds left in the data directory.</summary>
    public static void DeleteFileDuplicates()
    {
        var path = DataDirectory.PathOf(LeftoverPlugin);
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            Log.Info(path + " : Not Found");
        }
    }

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
