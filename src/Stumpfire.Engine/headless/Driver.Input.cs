/*
 * Finds nodes on the screen by name or text and works them through the engine's pointer, wheel and
 * keys. Each gesture hands its input to Input and then runs frames, so the game has reacted by the
 * time the call returns. Taps on a node go through TapFirst, which runs frames until a candidate
 * is in reach and still, then clicks its centre. Obstacle decides what is in reach and also words
 * the failure.
 */
namespace Stumpfire.Engine;

public partial class Driver
{
    /// <summary>
    /// In seconds of game time, not real time: at the default 1/60 s a frame, a tap gives up after
    /// about 300 frames.
    /// </summary>
    private const float Patience = 5;
    private const int DragFrames = 10;

    /// <summary>The nodes that are being drawn, whether or not they are covered or scrolled away.</summary>
    public static IEnumerable<Node> VisibleNodes() =>
        Canvas.Ordered.Where(canvas => canvas.IsRoot).ToArray()
            .SelectMany(canvas => canvas.Node.SelfAndDescendants())
            .Where(node => Canvas.Shows(node) && NodeGroup.AlphaOf(node) > 0);

    /// <summary>
    /// A node without an enabled readable component gives null, which OfType drops.
    /// </summary>
    public static IEnumerable<string> VisibleTexts() => VisibleNodes().Select(TextOf).OfType<string>().Where(text => text != "");

    public static bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The visible nodes with this name or this text, in any letter case.</summary>
    public static IEnumerable<Node> FindAll(string nameOrText) => VisibleNodes().Where(node =>
        nameOrText.Equals(node.Name, StringComparison.OrdinalIgnoreCase) ||
        nameOrText.Equals(TextOf(node), StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a click in the middle of the node would reach it now.</summary>
    public static bool CanTap(Node node) => Obstacle(node) is null;

    /// <summary>Waits a little for a control with this name or text to come within reach, and clicks it.</summary>
    public void Tap(string nameOrText) => TapFirst(() => FindAll(nameOrText), $"\"{nameOrText}\"");

    public void Tap(Component control) => Tap(control.Node);

    public void Tap(Node node) => TapFirst(() => [node], node.Path);

    /// <summary>
    /// Press and release each get a frame of their own, so the game handles the press before the
    /// release arrives.
    /// </summary>
    public void TapAt(Vector2 point)
    {
        Input.MovePointer(point);
        SetPointerDown(true);
        SetPointerDown(false);
    }

    public void Hover(Vector2 point)
    {
        Input.MovePointer(point);
        RunFrames();
    }

    public void SetPointerDown(bool down)
    {
        Input.SetPointerDown(down);
        RunFrames();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        SetPointerDown(true);
        // Counts from 1 because the press already had its frame at the start. From x = 0 to 100
        // the pointer visits 10, 20 and so on to exactly 100, and is released there a frame later.
        for (var frame = 1; frame <= DragFrames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / DragFrames));

        SetPointerDown(false);
    }

    /// <summary>Turns the wheel over a node. Positive is up.</summary>
    public void Scroll(Node over, float notches)
    {
        Input.MovePointer(over.WorldRect.Center);
        Input.Scroll(new Vector2(0, notches));
        RunFrames();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.PressKey(key, modifiers);
        Input.ReleaseKey(key);
        RunFrames();
    }

    public void Type(string text)
    {
        Input.Type(text);
        RunFrames();
    }

    private static string? TextOf(Node node) => node.GetEnabled<IReadable>()?.PlainText;

    /// <summary>
    /// Gives the first reason that a click would miss, worded to follow "it", or null if it would
    /// land. Handlers are compared rather than nodes, so a hit on another part of the same control
    /// counts.
    /// </summary>
    private static string? Obstacle(Node node)
    {
        var control = HitTest.HandlerOf<IPressHandler>(node);
        var point = node.WorldRect.Center;
        var hit = HitTest.At(point);
        return !Canvas.Shows(node) ? "is hidden"
            : control is null ? "is not a control"
            : control.Get<Control>()?.IsInteractable() == false ? "is not interactable"
            : hit is null || !new Rect(Vector2.Zero, Engine.Host.Current.ScreenSize).Contains(point) ? "is out of reach"
            : HitTest.HandlerOf<IPressHandler>(hit) != control ? $"is covered by {hit.Path}"
            : null;
    }

    /// <summary>
    /// Goes from the innermost scroll view outwards, as each may hide the node, and leaves alone
    /// those that already show its centre.
    /// </summary>
    private static void ScrollIntoView(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetEnabled<ScrollView>() is { } view && !view.Viewport.ContainsScreenPoint(node.WorldRect.Center))
                view.CenterOn(node);
        }
    }

    private static Node? FirstInReach(Node[] candidates)
    {
        Canvas.LayOutAll();
        // Scrolling changes the screen, so it is tried only when no candidate can be tapped as
        // things stand.
        return Array.Find(candidates, CanTap) ?? Array.Find(candidates, node =>
        {
            ScrollIntoView(node);
            return CanTap(node);
        });
    }

    private void TapFirst(Func<IEnumerable<Node>> candidates, string description)
    {
        Node? target = null;
        Vector2? lastSeenAt = null;
        // Running out of patience fails only if the last check found no target; one that is in
        // reach but still moving is tapped anyway.
        if (!TryRunUntil(HasSettled, Patience) && target is null)
            throw Failure($"Cannot tap {description}: it {candidates().Select(Obstacle).FirstOrDefault() ?? "is not shown"}.");

        TapAt(target!.WorldRect.Center);

        // A control that is still sliding in could leave the pointer between press and release.
        bool HasSettled()
        {
            var before = lastSeenAt;
            target = FirstInReach([.. candidates()]);
            lastSeenAt = target?.WorldRect.Center;
            // Needs two checks in a row, a frame apart, so the first never succeeds. At 60 frames
            // a second, a slide of 300 pixels a second moves 5 a frame and is waited for.
            return before is { } from && lastSeenAt is { } to && Vector2.Distance(from, to) < 1;
        }
    }
}
