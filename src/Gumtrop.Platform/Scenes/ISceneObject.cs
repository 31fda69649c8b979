namespace Gumtrop.Platform.Scenes;

/// <summary>A node or a component: something that stands in the scene and can own delays and tweens.</summary>
public interface ISceneObject
{
    Node Node { get; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    bool IsAlive { get; }
}
