namespace Gumtrop.GameScene;

/// <summary>The picture of a collected block on its way to a goal.</summary>
public sealed class UIBlock : Component
{
    private const float Side = 112;

    private readonly Image image;

    public UIBlock() => image = Node.Add(new Image().Sized(Side));

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void DestroyObject()
    {
        if (Node.IsActiveInScene)
        {
            Node.Destroy();
        }
    }
}
