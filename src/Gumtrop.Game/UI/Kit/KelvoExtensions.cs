namespace Gumtrop.UI;

/// <summary>Shows and hides a tree without stopping its components.</summary>
public static class KelvoExtensions
{
    public static void ShowCanvasGroup(this Node group) => SetShown(group, true);

    public static void HideCanvasGroup(this Node group) => SetShown(group, false);

    private static void SetShown(Node group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksInput = shown;
    }
}
