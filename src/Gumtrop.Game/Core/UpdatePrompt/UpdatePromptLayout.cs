/*
 * Builds the update popup under the given canvas and hands its container and buttons to a
 * GameUpdateChecker, which it returns.
 */
namespace Services;

/// <summary>The popup that offers a newer build.</summary>
internal static class UpdatePromptLayout
{
    public static GameUpdateChecker Build(Node canvas)
    {
        var root = new Node("UpdatePrompt").Stretched();
        var popup = Theme.Popup(root, "update_title");
        popup.Body.Holding(Theme.Picture("icons/gift", 240), Theme.Paragraph("update_message"));
        popup.Open();

        // The container starts inactive, so the popup stays out of sight until the checker
        // activates it.
        return canvas.Add(root.Attach(new GameUpdateChecker
        {
            Container = popup.Node.Inactive(),
            UpdateButton = popup.Actions.Add(Theme.PrimaryButton("update")),
            CloseButton = popup.AddCloseButton(),
        }));
    }
}
