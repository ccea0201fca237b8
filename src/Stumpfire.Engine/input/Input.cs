namespace Stumpfire.Engine;

/// <summary>The pointer and the keyboard. What a host reports is delivered, in order, at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Action> Reports = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static PointerRouter router = new();
    private static Vector2? reportedPosition;
    private static bool reportedDown;
    private static IKeyHandler? focus;
    private static bool isLeaving;
    private static bool isAtOnce;

    /// <summary>In screen pixels, Y up.</summary>
    public static Vector2 PointerPosition => router.Position;

    public static bool IsPointerDown => router.IsDown;

    /// <summary>Whether the button went down this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>This frame's turn of the wheel, in notches.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The interface node under the pointer; null over open ground.</summary>
    public static Node? PointerTarget => router.Target;

    public static CursorShape Cursor => router.Cursor;

    /// <summary>What holds the keyboard. While something does, the game sees no keys.</summary>
    public static IKeyHandler? Focus
    {
        get => focus;
        set
        {
            if (focus == value)
                return;
            if (focus is { } leaving && Leaving is { } last && !isLeaving)
            {
                isLeaving = true;
                try
                {
                    last(leaving);
                }
                finally
                {
                    isLeaving = false;
                }
                // What was typed last may itself have moved the keyboard, as an Enter does.
                if (focus != leaving)
                {
                    Focus = value;
                    return;
                }
            }
            var previous = focus;
            focus = value;
            previous?.OnFocusLost();
        }
    }

    /// <summary>
    /// Hears that the keyboard is about to leave what holds it, which still does: the host hands it what was typed for it
    /// and has not come yet, with <see cref="AtOnce"/>, as what an input method was still converting there.
    /// </summary>
    internal static Action<IKeyHandler>? Leaving { get; set; }

    /// <summary>Delivers what the call reports at once, ahead of what is waiting, rather than at the start of the next frame.</summary>
    internal static void AtOnce(Action reporting)
    {
        var was = isAtOnce;
        isAtOnce = true;
        try
        {
            reporting();
        }
        finally
        {
            isAtOnce = was;
        }
    }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key) && focus is null;

    public static void MovePointer(Vector2 position)
    {
        if (reportedPosition != position)
        {
            reportedPosition = position;
            Report(router.Move, position);
        }
    }

    public static void SetPointerDown(bool down)
    {
        if (reportedDown != down)
        {
            reportedDown = down;
            Report(down ? DeliverPress : DeliverRelease);
        }
    }

    public static void Scroll(Vector2 notches)
    {
        if (notches != Vector2.Zero)
            Report(DeliverWheel, notches);
    }

    /// <summary>Repeats of a held key reach text fields, but not <see cref="WasPressed"/>.</summary>
    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Report(() => DeliverKey(key, modifiers));

    public static void ReleaseKey(Key key) => Report(() => Held.Remove(key));

    public static void Type(string text) => Report(() => focus?.OnText(text));

    /// <summary>Text typed for what has lost the keyboard since, as the end of a conversion begun there.</summary>
    internal static void TypeInto(IKeyHandler handler, string text) => Report(() => handler.OnText(text));

    internal static void Dispatch()
    {
        Pressed.Clear();
        (PointerPressed, PointerReleased, Wheel) = (false, false, Vector2.Zero);
        if (focus is not null && !Canvas.Shows(focus.Node))
            Log.Raise(static () => Focus = null);

        while (Reports.TryDequeue(out var deliver))
            Log.Raise(deliver);

        router.RefreshHover();
    }

    internal static void Reset()
    {
        Reports.Clear();
        Held.Clear();
        Pressed.Clear();
        Gestures.Reset();
        (router, reportedPosition, reportedDown, focus) = (new(), null, false, null);
    }

    private static void Report(Action<Vector2> deliver, Vector2 value) => Report(() => deliver(value));

    private static void Report(Action deliver)
    {
        if (isAtOnce)
            Log.Raise(deliver);
        else
            Reports.Enqueue(deliver);
    }

    private static void DeliverPress()
    {
        PointerPressed = true;
        router.Press();
    }

    private static void DeliverRelease()
    {
        PointerReleased = true;
        router.Release();
    }

    private static void DeliverWheel(Vector2 notches)
    {
        Wheel += notches;
        router.Turn(notches);
    }

    private static void DeliverKey(Key key, KeyModifiers modifiers)
    {
        if (Held.Add(key) && focus is null)
            Pressed.Add(key);

        focus?.OnKey(key, modifiers);
    }
}
