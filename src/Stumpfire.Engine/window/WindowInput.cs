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
    private InputMethod? method;
    private readonly List<Key> heldThroughMethod = [];

    // The text field that holds the keyboard, and its number for the input method, which the next field does not share;
    // and the one before, which what the method still converted there as it was left is typed into.
    private TextField? typedIn;
    private int typedInNumber;
    private (TextField? Field, int Number) left;
    private bool wasLibraryDown;
    private CursorShape cursor;

    // Whether the latest poll brought a press, a release or a letter, though all of it may be over by the poll's end.
    private bool wasTouched;

    /// <summary>
    /// Whether the latest poll found the mouse moving or a button or key down, or brought a click or a key that was over
    /// before it ended: a touch however short, which the interface answers as it does a longer one.
    /// </summary>
    public bool IsInUse => wasTouched || held.Count > 0 || heldThroughMethod.Count > 0
        || Raylib.IsMouseButtonDown(MouseButton.Left)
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
        wasTouched = false;
        ForwardMouse();
        var isThroughMethod = method is { IsReady: true };
        method?.Sort(isThroughMethod);
        if (isThroughMethod)
        {
            ForwardThroughMethod(method!);
            return;
        }
        // What the method read before it stopped comes first, then the keys that it never dealt with.
        if (method is not null)
            TakeFromMethod(method);
        ForwardKeys();
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            Input.Type(char.ConvertFromUtf32(letter));
            wasTouched = true;
        }
    }

    /// <summary>Reads the keys through the desktop's input method, where there is one. Call it once the window is open.</summary>
    public unsafe void HearKeys()
    {
        method = InputMethod.Open();
        if (method is not null)
            Input.Leaving = EndConversion;
        // The window library's copy of each key, which stands in for the method's while its server does not answer.
        if (method is { } opened && Glx.CurrentDisplay is not null && Glx.CurrentDisplay() is var display && display != IntPtr.Zero)
        {
            _ = XEventTap.Tap(display, XEvent.KeyPress, opened.HearLibraryKey) && XEventTap.Tap(display, XEvent.KeyRelease, opened.HearLibraryKey);
        }
    }

    /// <summary>Lets go of the input method, as the window closes.</summary>
    public void Stop()
    {
        if (Input.Leaving == EndConversion)
            Input.Leaving = null;
        method?.Stop();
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
            wasTouched |= heard;

            // The window library lets go of a button held as the window loses the keyboard, where the server says nothing.
            // An event is often heard a poll before the library reads it, so only a letting go that nothing explains counts.
            if (!heard && wasLibraryDown && !isLibraryDown)
                Input.SetPointerDown(false);
        }
        else
        {
            Input.SetPointerDown(isLibraryDown);
            wasTouched |= Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        }
        wasLibraryDown = isLibraryDown;
        Input.MovePointer(InPixels(Raylib.GetMousePosition()));
        Input.Scroll(Raylib.GetMouseWheelMoveV());
    }

    private bool HearButton(in XEvent happened)
    {
        const uint Left = 1;
        if (happened.Detail == Left)
            buttons.Enqueue((happened.Type == XEvent.ButtonPress, new Vector2(happened.X, happened.Y)));
        return true;
    }

    private void ForwardKeys()
    {
        justPressed.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            justPressed.Add((KeyboardKey)code);
            wasTouched = true;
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

    private void ForwardThroughMethod(InputMethod method)
    {
        // The window library's own reading of the same keys goes unheard.
        while (Raylib.GetKeyPressed() != 0 || Raylib.GetCharPressed() != 0)
        {
        }
        foreach (var key in held)
            Input.ReleaseKey(Keys[key]);
        held.Clear();

        var field = Input.Focus as TextField;
        if (field != typedIn)
            Follow(field);
        TakeFromMethod(method);

        method.Field = field is null ? 0 : typedInNumber;
        if (field?.CaretFoot is { } foot)
        {
            var share = foot / Vector2.Max(Vector2.One, NativeWindow.PixelSize);
            method.Spot = new Vector2(share.X, 1 - share.Y) * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Gives the field that now holds the keyboard a number of its own, and remembers the one left.</summary>
    private void Follow(TextField? field)
    {
        if (typedIn is not null)
            left = (typedIn, typedInNumber);
        (typedIn, typedInNumber) = (field, typedInNumber + 1);
    }

    /// <summary>
    /// As a field that the method types in is about to lose the keyboard, by a click, a key or the code: what the method
    /// still converts there is ended and reaches the field first, before whatever took the keyboard acts on its text.
    /// </summary>
    private void EndConversion(IKeyHandler leaving)
    {
        if (method is not { IsReady: true } || leaving != typedIn || typedIn is null)
            return;
        method.EndConversion(typedInNumber);
        Input.AtOnce(() => TakeFromMethod(method));
        Follow(null);
        method.Field = 0;
    }

    private void TakeFromMethod(InputMethod method)
    {
        while (method.TryTake(out var typed))
        {
            wasTouched = true;
            if (typed == InputMethod.Typed.LetGoOfAll)
            {
                foreach (var key in heldThroughMethod)
                    Input.ReleaseKey(key);
                heldThroughMethod.Clear();
            }
            else if (typed.IsPress)
            {
                if (KeyOf(typed.Symbol) is { } key)
                {
                    if (!heldThroughMethod.Contains(key))
                        heldThroughMethod.Add(key);
                    Input.PressKey(key, ModifiersOf(typed.State));
                }
                // Text goes to the field that it was typed for, even one left since, as by a Tab handed over before the
                // end of the conversion that it ended there.
                if (typed.Text.Length > 0 && FieldNumbered(typed.Field) is { } typedFor)
                    Input.TypeInto(typedFor, typed.Text);
            }
            else if (KeyOf(typed.Symbol) is { } key && heldThroughMethod.Remove(key))
            {
                Input.ReleaseKey(key);
            }
        }
    }

    private TextField? FieldNumbered(int number) =>
        number == 0 ? null : number == typedInNumber ? typedIn : number == left.Number ? left.Field : null;

    /// <summary>The modifiers held with a key, from the X server's state of them, Alt Gr not counted as Control.</summary>
    private static KeyModifiers ModifiersOf(uint state)
    {
        const uint Shift = 1, Control = 4, AltGr = 0x80;
        return ((state & Shift) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((state & Control) != 0 && (state & AltGr) == 0 ? KeyModifiers.Control : KeyModifiers.None);
    }

    /// <summary>The game's key for an X key symbol, of the key unshifted in the first layout.</summary>
    private static Key? KeyOf(nuint symbol) => symbol switch
    {
        >= 'a' and <= 'z' => Key.A + (int)(symbol - 'a'),
        ' ' => Key.Space,
        0xff1b => Key.Escape,
        0xff0d or 0xff8d => Key.Enter,
        0xff09 or 0xfe20 => Key.Tab,
        0xff08 => Key.Backspace,
        0xffff or 0xff9f => Key.Delete,
        0xff51 or 0xff96 => Key.Left,
        0xff52 or 0xff97 => Key.Up,
        0xff53 or 0xff98 => Key.Right,
        0xff54 or 0xff99 => Key.Down,
        0xff50 or 0xff95 => Key.Home,
        0xff57 or 0xff9c => Key.End,
        0xffc0 => Key.F3,
        0xffc2 => Key.F5,
        0xffc3 => Key.F6,
        _ => null,
    };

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
