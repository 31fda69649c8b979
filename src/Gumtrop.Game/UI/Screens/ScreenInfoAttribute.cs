namespace Core.ScreenFlow.BaseScreen.Presenter;

/// <summary>Names the template of a presenter's view.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ScreenInfoAttribute(string addressableScreenPath) : Attribute
{
    public string AddressableScreenPath { get; } = addressableScreenPath;
}

/// <summary>Names the template of a popup's view, and says how the background behind it behaves.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PopupInfoAttribute(string addressableScreenPath, bool isEnableBlur = true, bool isCloseWhenTapOutside = true)
    : ScreenInfoAttribute(addressableScreenPath)
{
    public bool IsEnableBlur { get; } = isEnableBlur;

    public bool IsCloseWhenTapOutside { get; } = isCloseWhenTapOutside;
}
