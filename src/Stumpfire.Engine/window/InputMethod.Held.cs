namespace Stumpfire.Engine;

/// <summary>
/// The window library's copy of each key, kept while the game takes its keys from the method and until the method has
/// dealt with the same key on its own connection. A key that the method never deals with, as one pressed while a call
/// waits for a server that does not answer, or the one that such a server was handed, is handed on as a plain key once
/// that call is given up; one that the method deals with is forgotten, so that no key arrives twice.
/// </summary>
/// <remarks>
/// Both connections hear the window's keys in the same order, each with the X server's time of it: a key is told by its
/// time and by how many keys came before it in the same millisecond.
/// </remarks>
internal sealed unsafe partial class InputMethod
{
    /// <summary>The most keys kept at once, as a method that falls far behind would otherwise have them pile up.</summary>
    private const int MostHeld = 512;

    private const long NoneDealtWith = 0;

    private readonly Lock heardGate = new();
    private readonly List<(Stamp At, XEvent Key)> heard = [];
    private readonly List<(Stamp At, XEvent Key)> held = [];
    private Stamp libraryLatest;

    // The latest key that the attempt whose keys the game takes has dealt with, packed, or none yet.
    private long dealtWith = NoneDealtWith;
    private byte[] heldText = new byte[64];

    /// <summary>
    /// Hears a key as the window library's connection reads it, on the thread that reads it and with the connection
    /// locked: it is only noted, for <see cref="Sort"/>.
    /// </summary>
    public bool HearLibraryKey(in XEvent happened)
    {
        if (happened.Type is XEvent.KeyPress or XEvent.KeyRelease && happened.Detail != 0)
        {
            lock (heardGate)
            {
                libraryLatest = libraryLatest.Next((uint)happened.Time);
                heard.Add((libraryLatest, happened));
            }
        }
        return true;
    }

    /// <summary>
    /// Sorts the window library's keys of the latest poll, once a poll and on the thread that polls: while the game takes
    /// keys from the method they are kept until it deals with them; once it does not, those that it never dealt with come
    /// next from <see cref="TryTake"/>, ahead of the window library's own.
    /// </summary>
    public void Sort(bool isTakenFromHere)
    {
        lock (heardGate)
        {
            if (isTakenFromHere)
                held.AddRange(heard);
            heard.Clear();
        }
        if (held.Count > 0 && Volatile.Read(ref dealtWith) is var latest && latest != NoneDealtWith)
        {
            var last = Stamp.Unpack(latest);
            var dealt = 0;
            while (dealt < held.Count && !held[dealt].At.IsAfter(last))
                dealt++;
            held.RemoveRange(0, dealt);
        }
        if (isTakenFromHere)
        {
            if (held.Count > MostHeld)
                held.RemoveRange(0, held.Count - MostHeld);
            return;
        }
        foreach (var (_, key) in held)
        {
            var copy = key;
            var isPress = copy.Type == XEvent.KeyPress;
            typed.Enqueue(new Typed(isPress, X11.KeySymbol(&copy, 0), copy.State, isPress ? TextOf(IntPtr.Zero, &copy, ref heldText) : "", typedFor));
        }
        held.Clear();
    }

    /// <summary>Has the keys up to this one count as dealt with, if the attempt is still the one whose keys the game takes.</summary>
    private void DealtWith(Attempt attempt, Stamp at)
    {
        if (Volatile.Read(ref current) == attempt && !attempt.IsGivenUp)
            Volatile.Write(ref dealtWith, at.Pack());
    }

    /// <summary>A key's place: the X server's time of it, and how many keys came before it in the same millisecond.</summary>
    private readonly record struct Stamp(uint Time, int Ordinal)
    {
        public Stamp Next(uint time) => new(time, time == Time ? Ordinal + 1 : 0);

        /// <summary>Whether it comes after the other, over the wrap of the server's time.</summary>
        public bool IsAfter(Stamp other) => (int)(Time - other.Time) is var apart && (apart > 0 || (apart == 0 && Ordinal > other.Ordinal));

        /// <summary>Packed in one word, never <see cref="NoneDealtWith"/>.</summary>
        public long Pack() => ((long)Time << 32) | (uint)(Ordinal + 1);

        public static Stamp Unpack(long packed) => new((uint)(packed >> 32), (int)(uint)packed - 1);
    }
}
