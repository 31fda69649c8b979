/*
 * Empties SDL's event queue into the game's input queue, in the order things happened. Mouse
 * positions are converted from window pixels to canvas units with the picture passed in, and key
 * codes go through KeyOf. Typed text travels apart from key presses, so one keystroke can produce
 * both.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Gumtrop.Desktop;

/// <summary>Reads the window's events one by one. Polling the mouse would miss a click that is shorter than a frame.</summary>
internal sealed class WindowEvents
{
    private const int LeftButton = 1;
    private const int F1 = 0x4000003A;
    private const int KeypadEnter = 0x40000058;

    /// <summary>
    /// Once set it stays set; the owner decides when to stop.
    /// </summary>
    public bool IsClosed { get; private set; }

    public unsafe void Read(InputQueue input, Viewport picture)
    {
        while (Sdl.PollEvent(out var happened) != 0)
        {
            // Aims at the pixel's centre and flips Y to point up. With the picture at 130 and 540
            // wide, X 400 gives 270.5 / 540, about 0.5. Places outside the picture are not
            // clamped.
            var place = new Vector2((happened.X - picture.X + 0.5f) / picture.Width, 1 - ((happened.Y - picture.Y + 0.5f) / picture.Height))
                * Canvas.Size;
            switch (happened.Type)
            {
                case Sdl.EventType.Quit:
                    IsClosed = true;
                    break;
                case Sdl.EventType.MouseMotion:
                    input.Move(place);
                    break;
                case Sdl.EventType.MouseDown when happened.Button == LeftButton:
                    input.Press(place);
                    break;
                case Sdl.EventType.MouseUp when happened.Button == LeftButton:
                    input.Release(place);
                    break;
                case Sdl.EventType.MouseWheel:
                    input.Scroll(happened.Notches);
                    break;
                // A held key counts once, except Back, which repeats.
                case Sdl.EventType.KeyDown when KeyOf(happened.KeyCode) is not Key.None and var key && (happened.IsRepeat == 0 || key == Key.Back):
                    input.PressKey(key);
                    break;
                case Sdl.EventType.TextInput:
                    // Sends UTF-16 units, so a character outside the basic plane arrives as two
                    // calls.
                    Array.ForEach(Marshal.PtrToStringUTF8((nint)(&happened.Text))!.ToCharArray(), input.Type);
                    break;
            }
        }
    }

    /// <summary>
    /// Letters rely on Key listing A to Z in order: 'c' is Key.A + 2.
    /// </summary>
    private static Key KeyOf(int code) => code switch
    {
        '\e' => Key.Escape,
        '\r' or KeypadEnter => Key.Enter,
        '\b' => Key.Back,
        ' ' => Key.Space,
        F1 => Key.F1,
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        _ => Key.None,
    };
}
