/*
 * Edits a label's text in place, one frame at a time. A press sets the focus, and while it lasts
 * OnFrame applies the queued keystrokes, then blinks the caret and moves it to the text's end.
 * Changed and EditEnded come from ReadKeys only, so text set by code raises neither.
 */
using System.Globalization;

namespace Gumtrop.Platform.Widgets;

/// <summary>One line that the player types. A click gives it the keyboard; Enter or a click elsewhere takes it away.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="caret">Blinks at the end of the text; a child of the label.</param>
public sealed class TextInput(Label label, Node caret) : TapArea
{
    private const double BlinkSeconds = 1;
    private const float CaretGap = 6;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>
    /// Limits typing only, in UTF-16 units; text set by code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 24;

    public Func<char, bool> Allows { get; set; } = _ => true;

    public bool IsFocused { get; private set; }

    public void Focus() => IsFocused = true;

    protected internal override void OnPressed() => Focus();

    /// <summary>
    /// Drops the focus without raising EditEnded.
    /// </summary>
    protected override void OnDisabled() => IsFocused = false;

    protected override void OnFrame()
    {
        if (IsFocused)
        {
            ReadKeys();
        }

        caret.Alpha = IsFocused && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        // Asked again because ReadKeys may just have ended the focus.
        if (IsFocused)
        {
            var frame = label.Frame;
            var end = label.Block.Lines[0].IsRightToLeft ? frame.Min.X - CaretGap : frame.Max.X + CaretGap;
            caret.Position = new Vector2(end - label.Node.Rect.Center.X, 0);
        }
    }

    private void ReadKeys()
    {
        var before = Text;
        foreach (var (key, character) in InputQueue.Current.Keystrokes)
        {
            if (key == Key.Back && Text.Length > 0)
            {
                // Removes the last whole text element: "e" with a combining accent goes in one
                // stroke, not two.
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            }
            else if (!char.IsControl(character) && Allows(character) && Text.Length < MaxLength)
            {
                Text += character;
            }
        }

        // Raised once per frame, however many keys came, and not if they cancel out.
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }

        if (Keyboard.WasPressed(Key.Enter) || !Responds || (Pointer.WasPressed && Pointer.PickInterface(Pointer.Position) != this))
        {
            // Cleared before the event, so that a listener can call Focus again to keep editing.
            IsFocused = false;
            EditEnded?.Invoke(Text);
        }
    }
}
