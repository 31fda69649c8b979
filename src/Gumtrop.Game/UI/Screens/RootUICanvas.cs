namespace Core.ScreenFlow.Managers;

/// <summary>Marks where the screens of a scene are placed. Every scene that opens screens has one; the newest wins.</summary>
public sealed class RootUICanvas : Component
{
    public Node RootTransform
    {
        get => field ?? Node;
        init;
    }

    protected override void OnCreated() => ServiceLocatorLazy.Instance.RegisterSingleton(this);
}
