namespace Gumtrop.Tools;

/// <summary>Shows short messages over any scene, several at a time.</summary>
public sealed class MyDebugHandler : SingletonBehaviour<MyDebugHandler>
{
    public required Node Container { get; init; }

    /// <summary>Makes the object of one message.</summary>
    public required Func<DebugText> DebugText { get; init; }

    /// <summary>The latest message.</summary>
    public DebugText? TempDebugText { get; private set; }

    public void ShowDebugMessage(string messageToShow)
    {
        TempDebugText = Container.Add(DebugText());
        TempDebugText.SetDebugTextValue(messageToShow);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance == this)
        {
            Node.KeepAcrossScenes();
        }
    }
}
