using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Hands the window's mouse and keyboard to <see cref="Input"/>, and shows the cursor that it asks for.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private readonly HashSet<KeyboardKey> justPressed = [];
    private CursorShape cursor;

    /// <summary>Whether the latest poll found the mouse moving or a button or key down.</summary>
    public bool IsInUse => held.Count > 0 || Raylib.IsMouseButtonDown(MouseButton.Left)
        || Raylib.GetMouseDelta() != Vector2.Zero || Raylib.GetMouseWheelMoveV() != Vector2.Zero;

    private KeyModifiers Modifiers =>
        (EitherDown(KeyboardKey.LeftShift, KeyboardKey.RightShift) ? KeyModifiers.Shift : KeyModifiers.None)
        | (ShortcutKeyDown ? KeyModifiers.Control : KeyModifiers.None);

    private bool ShortcutKeyDown => OperatingSystem.IsMacOS()
        ? EitherDown(KeyboardKey.LeftSuper, KeyboardKey.RightSuper)
        : EitherDown(KeyboardKey.LeftControl, KeyboardKey.RightControl) && !WasDown(KeyboardKey.RightAlt);

    /// <summary>Call it once after each poll of the window's events, which forgets those of the poll before.</summary>
    public void Forward()
    {
        ForwardMouse();
        ForwardKeys();
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(letter));
    }

    public void ShowCursor()
    {
        if (cursor == Input.Cursor)
            return;
        cursor = Input.Cursor;
        Raylib.SetMouseCursor(cursor switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
    }

    private static void ForwardMouse()
    {
        var share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Input.MovePointer(new Vector2(share.X, 1 - share.Y) * NativeWindow.PixelSize);
        Input.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.Scroll(Raylib.GetMouseWheelMoveV());
    }

    private void ForwardKeys()
    {
        justPressed.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            justPressed.Add((KeyboardKey)code);
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                held.Add((KeyboardKey)code);
                Input.PressKey(key, Modifiers);
            }
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(held[i]))
            {
                Input.ReleaseKey(Keys[held[i]]);
                held.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held[i]))
            {
                Input.PressKey(Keys[held[i]], Modifiers);
            }
        }
    }

    private bool EitherDown(KeyboardKey left, KeyboardKey right) => WasDown(left) || WasDown(right);

    /// <summary>A quick shortcut can be over, its modifier let go, before a slow frame ends.</summary>
    private bool WasDown(KeyboardKey key) => Raylib.IsKeyDown(key) || justPressed.Contains(key) || Raylib.IsKeyReleased(key);

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var native))
                keys[native] = key;
        }
        return keys;
    }
}
