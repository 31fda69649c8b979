/*
 * Greys a whole tree by giving each image and label its own grey-scale component, then restores it
 * through their shared base class.
 */
namespace Gumtrop.UI;

/// <summary>Words for whole trees of nodes.</summary>
public static class SceneObjectExtend
{
    /// <summary>Null, with a warning, for a neighbour that is missing or destroyed.</summary>
    public static T? GetOrAddComponent<T>(this ISceneObject? component)
        where T : Component, new()
    {
        if (component is not { IsAlive: true })
        {
            Log.Warning($"Component {typeof(T).Name} null");
            return null;
        }

        // Reuses a component already attached, so a label greyed twice still has its first colour
        // cached.
        return component.Node.Get<T>() ?? component.Node.Attach(new T());
    }

    public static void SetGrayScaleObject(this Node target)
    {
        target.GetAllInChildren<Image>().ForEach(image => image.GetOrAddComponent<ImageChangeGrayScale>()?.EnableGrayScale());
        target.GetAllInChildren<Label>().ForEach(label => label.GetOrAddComponent<TextChangeGrayScale>()?.EnableGrayScale());
    }

    /// <summary>
    /// Reaches components attached by other means too, and leaves them all attached for the next
    /// greying.
    /// </summary>
    public static void UnSetGrayscaleObject(this Node obj) =>
        obj.GetAllInChildren<ChangeGrayScaleBase>().ForEach(gray => gray.DisableGrayScale());
}
