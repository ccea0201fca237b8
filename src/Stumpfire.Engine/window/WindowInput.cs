using System.Collections.Concurrent;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Hands the window's mouse and keyboard to <see cref="Input"/>, and shows the cursor that it asks for.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private readonly HashSet<KeyboardKey> justPressed = [];

    // Each press and release of the left button, where the window was touched, in the order that the server sent them.
    private readonly ConcurrentQueue<(bool IsDown, Vector2 At)> buttons = new();
    private bool hearsButtons;
    private bool wasLibraryDown;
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

    /// <summary>
    /// Hears each press and release of the button as the X library reads it, so that a click that is over between two
    /// polls, as a tap on a touchpad or a click sent by a remote desktop can be, still reaches the interface. Without it,
    /// the button is only seen as it stands at each poll. Call it once the window is open, on its thread.
    /// </summary>
    public unsafe void HearButtons()
    {
        if (Glx.CurrentDisplay is null || Glx.CurrentDisplay() is var display && display == IntPtr.Zero)
            return;
        hearsButtons = XEventTap.Tap(display, XEvent.ButtonPress, HearButton)
            && XEventTap.Tap(display, XEvent.ButtonRelease, HearButton);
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

    /// <summary>A point of the window, from its top-left corner, in the interface's pixels, Y up.</summary>
    private static Vector2 InPixels(Vector2 atWindow)
    {
        var share = atWindow / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return new Vector2(share.X, 1 - share.Y) * NativeWindow.PixelSize;
    }

    private void ForwardMouse()
    {
        var isLibraryDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (hearsButtons)
        {
            var heard = false;
            while (buttons.TryDequeue(out var button))
            {
                Input.MovePointer(InPixels(button.At));
                Input.SetPointerDown(button.IsDown);
                heard = true;
            }

            // The window library lets go of a button held as the window loses the keyboard, where the server says nothing.
            // An event is often heard a poll before the library reads it, so only a letting go that nothing explains counts.
            if (!heard && wasLibraryDown && !isLibraryDown)
                Input.SetPointerDown(false);
        }
        else
        {
            Input.SetPointerDown(isLibraryDown);
        }
        wasLibraryDown = isLibraryDown;
        Input.MovePointer(InPixels(Raylib.GetMousePosition()));
        Input.Scroll(Raylib.GetMouseWheelMoveV());
    }

    private void HearButton(in XEvent happened)
    {
        const uint Left = 1;
        if (happened.Detail == Left)
            buttons.Enqueue((happened.Type == XEvent.ButtonPress, new Vector2(happened.X, happened.Y)));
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
