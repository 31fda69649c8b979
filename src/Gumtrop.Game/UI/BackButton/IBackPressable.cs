namespace Gumtrop.UI;

/// <summary>Something that the back button can close.</summary>
public interface IBackPressable
{
    Node RelatedObj { get; }

    void AddToBackPressStack();

    void OnBackPress();
}
