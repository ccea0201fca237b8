/*
 * Chooses and carries out one random action at a time on the running game. Act either types into
 * the focused field or draws from a weighted repertoire, then lets a few frames pass. Actions note
 * themselves in the trail, mostly before they touch the game, so that a failure during their
 * frames shows what led to it. The choices share one seeded random, so adding, dropping or
 * reordering a draw changes everything that follows for a given seed.
 */
namespace Stumpfire.Tools;

public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(270, 480), new(1920, 1080), new(400, 1400), new(1080, 1920)];
    private static readonly Key[] EditingKeys =
        [Key.Enter, Key.Tab, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.End, Key.Space];
    private static readonly string[] Words =
        ["Oak", "Vale", " ", "7", "Zoë", "<b>", "{0}", "\"'\\", "李", "نادي", "🏏", new('W', 60)];
    private static readonly int[] Lags = [0, 1, 3, 12, 25];
    /// <summary>
    /// Zero stands twice, so two actions in seven are followed by the next without a pause.
    /// </summary>
    private static readonly int[] Pauses = [0, 0, 1, 2, 4, 8, 14];

    private readonly Dictionary<string, int> clicks = [];
    /// <summary>
    /// Only remembered here; it takes effect when Watch copies it to the game's line.
    /// </summary>
    private int lagFrames;

    /// <summary>
    /// The weights are relative and add up to 1833, so a kill comes about once in 305 draws. The
    /// list is built on first use because its entries are bound to this instance, which a field
    /// initialiser cannot refer to.
    /// </summary>
    private (int Weight, Action Act)[] Repertoire => field ??=
    [
        (1100, ClickControl), (160, DoubleClickControl), (120, ClickAnywhere), (100, Drag), (100, TurnWheel), (110, PressEscape),
        (40, PressKey), (20, Resize), (50, Wait), (20, ChangeLag), (3, LookAway), (3, ComeBackLater), (6, Kill), (1, MoveClock),
    ];

    private void Act()
    {
        // With a field in focus two actions in three type; the third draws from the repertoire,
        // which can lead out of the field again.
        if (Input.Focus is not null && random.Next(3) > 0)
        {
            Type();
        }
        else
        {
            // The draw is used up weight by weight until it falls below zero: 1150 less 1100
            // leaves 50, and less 160 is negative, so it double-clicks. A draw is smaller than the
            // sum, so First finds an entry.
            var draw = random.Next(Repertoire.Sum(habit => habit.Weight));
            Repertoire.First(habit => (draw -= habit.Weight) < 0).Act();
        }

        game.RunFrames(OneOf(Pauses));
    }

    private void ClickControl() => Click(times: 1);

    private void DoubleClickControl() => Click(times: 2);

    /// <summary>Prefers what it has clicked least, which takes it into the corners of the game.</summary>
    private void Click(int times)
    {
        // A control clicked nine times draws a key from 0 up to 10 and a new one from 0 up to 1,
        // so the new one usually wins, though not with certainty. With nothing on offer it waits
        // instead.
        if (Driver.VisibleNodes().Where(IsOffered).MinBy(node => random.NextDouble() * (1 + clicks.GetValueOrDefault(node.Path)))
            is not { } control)
        {
            Wait();
            return;
        }

        // Path and point are read before the first tap, which may move or remove the control; the
        // second tap of a double click lands on the same spot.
        var (path, point) = (control.Path, control.WorldRect.Center);
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        for (var click = 0; click < times; click++)
        {
            Note($"click {path}");
            game.TapAt(point);
        }
    }

    private static bool IsOffered(Node node) => HitTest.HandlerOf<IPressHandler>(node) == node && Driver.CanTap(node);

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click near {HitTest.At(point)?.Path}");
        game.TapAt(point);
    }

    private void Drag()
    {
        var from = AnyPoint();
        Note($"drag from {HitTest.At(from)?.Path}");
        game.Drag(from, AnyPoint());
    }

    private void TurnWheel()
    {
        Note("turn the wheel");
        Input.MovePointer(AnyPoint());
        // The upper bound is excluded, so this scrolls by -12 to 8 and leans towards the negative
        // direction.
        Input.Scroll(new Vector2(0, random.Next(-12, 9)));
        game.RunFrames();
    }

    private void PressEscape()
    {
        Note("Escape");
        game.Press(Key.Escape);
    }

    private void PressKey()
    {
        var key = OneOf(EditingKeys);
        Note($"press {key}");
        game.Press(key, (KeyModifiers)random.Next(4));
    }

    private void Type()
    {
        var word = OneOf(Words);
        Note($"type {word}");
        game.Type(word);
    }

    private void Resize()
    {
        game.Host.WindowSize = OneOf(WindowSizes);
        Note($"resize to {game.Host.WindowSize}");
        game.RunFrames();
    }

    private void Wait()
    {
        Note("wait");
        game.RunFor(random.NextSingle() * 3);
    }

    private void ChangeLag()
    {
        lagFrames = OneOf(Lags);
        Note($"answers lag by {lagFrames} frames");
    }

    private Vector2 AnyPoint() => game.Host.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    private T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
