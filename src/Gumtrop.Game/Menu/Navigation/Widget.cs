namespace Gumtrop.Menu;

/// <summary>What a side button of the home view opens.</summary>
public enum WidgetType
{
    None = 0,
    CarnivalBox = 1,
    ToyBox = 2,
    PiggyBank = 3,
    SpinWheel = 4,
    WelcomePack = 5,
    GarageSale = 6,
    SilverOffer = 7,
}

/// <summary>A side button of the home view. The feature that it opens fills in its progress.</summary>
public sealed class Widget : Component
{
    public static event Action<WidgetType>? OnWidgetBtnClicked
    {
        add => MenuListeners.Current.WidgetClicked += value;
        remove => MenuListeners.Current.WidgetClicked -= value;
    }

    public required WidgetType WidgetType { get; init; }

    public required Button Button { get; init; }

    /// <summary>An image or a rig.</summary>
    public required Node Picture { get; init; }

    public required Label ProgressText { get; init; }

    public void Button_OnWidgetBtnClicked()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        MenuListeners.Current.WidgetClicked?.Invoke(WidgetType);
        Log.Info($"Clicked with type : {WidgetType}");
    }

    protected override void OnCreated() => Button.Clicked += Button_OnWidgetBtnClicked;
}
