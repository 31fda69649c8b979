namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>A panel of the demo that is either shown or not.</summary>
public abstract class DemoUIBase<T> : SingletonBehaviour<T>
    where T : DemoUIBase<T>
{
    public required Popup Canvas { get; init; }

    public bool IsVisible
    {
        get => Canvas.IsOpen;
        set
        {
            if (value)
            {
                Canvas.Open();
            }
            else
            {
                Canvas.Close();
            }
        }
    }
}
