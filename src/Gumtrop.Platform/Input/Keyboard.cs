namespace Gumtrop.Platform.Input;

public enum Key
{
    None,

    /// <summary>The phone's back button.</summary>
    Escape,
    Enter,
    Back,
    Space,
    F1,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

public static class Keyboard
{
    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => InputQueue.Current.Keystrokes.Contains((key, '\0'));

    /// <summary>Hides a key press from whatever runs later in this frame.</summary>
    public static void Swallow(Key key) => InputQueue.Current.Keystrokes.Remove((key, '\0'));
}
