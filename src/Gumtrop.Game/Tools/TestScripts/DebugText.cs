/*
 * Writes a message into a label found from its node, which must have one, and destroys the whole
 * node three seconds after the call.
 */
namespace Gumtrop.Tools;

/// <summary>One message on the screen, which removes itself.</summary>
public sealed class DebugText : Component
{
    private const float ShownSeconds = 3;

    private Label? childText;

    public void SetDebugTextValue(string textValue)
    {
        childText ??= Node.GetInChildren<Label>()!;
        childText.Text = textValue;
        this.After(ShownSeconds, DestroyInTime);
    }

    private void DestroyInTime() => Node.Destroy();
}
