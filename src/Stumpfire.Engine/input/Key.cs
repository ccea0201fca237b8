namespace Stumpfire.Engine;

/// <summary>The keys that the game and its controls listen to.</summary>
public enum Key
{
    Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Space, F3, F5, F6,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>Something that can hold the keyboard, through <see cref="Input.Focus"/>.</summary>
public interface IKeyHandler
{
    Node Node { get; }

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    void OnFocusLost();
}
