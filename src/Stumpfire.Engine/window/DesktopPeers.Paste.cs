using System.Diagnostics;
using System.Text;

namespace Stumpfire.Engine;

internal static unsafe partial class DesktopPeers
{
    /// <summary>
    /// Pastes of another program's text. Each request names a property of its own on the window and the server's time of the
    /// moment it was made, both of which the owner's answer carries back: an answer to a request that was given up on, or
    /// that a later paste replaced, is not pasted, and whatever its owner puts in that property is taken off the window
    /// as it comes, so that one sending pieces goes on to its last and nothing is left behind.
    /// </summary>
    private static partial class Pastes
    {
        /// <summary>How long a paste waits for the clipboard's owner, and for each piece of an answer in pieces.</summary>
        public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

        /// <summary>
        /// The properties that answers are put in, one for each request that may still be answered, and the one whose
        /// change tells the game the server's time. The first is the name that a single paste has always used.
        /// </summary>
        public static readonly string[] Properties =
            ["STUMPFIRE_PASTE", "STUMPFIRE_PASTE_2", "STUMPFIRE_PASTE_3", "STUMPFIRE_PASTE_4", "STUMPFIRE_TIME"];

        private const int ThirtyTwoBits = 32, EightBits = 8;
        // Replaced, not appended to: an append may be refused over what another program left there, and a refusal about
        // the window would close it.
        private const int Replace = 0;
        private const int AnyType = 0;

        // A paste larger than this is refused: a club's name or a code is a few dozen letters.
        private const int MostPastedBytes = 1 << 20;

        // The properties of requests and answers in pieces that were given up on, oldest first: their owners may send yet.
        private static readonly List<nuint> Owed = [];
        private static Request? asking;

        /// <summary>Whether a paste waits for the clipboard's owner, or an answer comes in pieces.</summary>
        public static bool IsWaiting => asking is not null || Transfers.Count > 0;

        private static nuint TimeProperty => Atoms.Named(Properties[^1]);

        public static void Forget()
        {
            asking = null;
            Owed.Clear();
            Transfers.Clear();
        }

        /// <summary>
        /// Asks for the server's time first, by a change of nothing to a property of the window's: the owner may refuse a
        /// request from before it took the clipboard, and the answer carries the time back.
        /// </summary>
        public static void Ask(IntPtr connection, nuint window, Action<string> then)
        {
            GiveUp();
            foreach (var property in Transfers.Keys)
                Owed.Add(property);
            Transfers.Clear();
            asking = new Request(then, Free(connection, window), Stopwatch.GetTimestamp());
            byte nothing = 0;
            X11Selections.ChangeProperty(connection, window, TimeProperty, Atoms.Named("STRING"), EightBits, Replace, &nothing, 0);
        }

        /// <summary>Gives up on an owner that is slow to answer, or has gone without a word, and on one that stops sending.</summary>
        public static void Wait()
        {
            if (asking is not null && Stopwatch.GetElapsedTime(asking.AskedAt) >= LongestWait)
            {
                Say(Kind.Paste, $"The clipboard's owner did not answer within {LongestWait.TotalSeconds:0.#} s: nothing was pasted, and play goes on.");
                GiveUp();
            }
            WaitForPieces();
        }

        /// <summary>A property of the window that changed: the server's time that a paste waits for, or the next piece.</summary>
        public static void Hear(IntPtr connection, nuint window, in XEvent.PropertyChange change)
        {
            if (change.Property == TimeProperty)
            {
                if (asking is { Time: null } stamped)
                {
                    stamped.Time = change.Time;
                    Convert(connection, window, stamped, Atoms.Named("UTF8_STRING"));
                }
                return;
            }
            if (Transfers.TryGetValue(change.Property, out var transfer))
                TakePiece(connection, window, change.Property, transfer);
            else if (Owed.Contains(change.Property))
                X11Selections.DeleteProperty(connection, window, change.Property);
        }

        /// <summary>The owner's answer to a paste, or the server's when there is no owner.</summary>
        public static void Receive(IntPtr connection, nuint window, in XEvent notice)
        {
            var (requestor, selection, target, property, time) =
                (notice.Window, notice.Given.Selection, notice.Given.Target, notice.Given.Property, notice.Given.Time);
            if (requestor != window || selection != Atoms.Named("CLIPBOARD"))
                return;

            // Some owners answer with no time at all, and are taken at their property's word.
            if (asking is { } asked && asked.Time is { } askedAt && target == asked.Target && (time == askedAt || time == 0)
                && (property == 0 || property == asked.Property))
            {
                Answered(connection, window, asked, property);
                return;
            }

            // A late answer whose property was put on the window before its request was given up on.
            if (property != 0 && Owed.Contains(property))
                X11Selections.DeleteProperty(connection, window, property);
        }

        private static void Answered(IntPtr connection, nuint window, Request asked, nuint property)
        {
            if (property == 0)
            {
                // Older programs give text only in the older form.
                if (asked.Target == Atoms.Named("UTF8_STRING"))
                    Convert(connection, window, asked, Atoms.Named("STRING"));
                else
                    asking = null;
                return;
            }

            asking = null;
            Take(connection, window, property, asked.Then);
        }

        /// <summary>
        /// Takes an answer off the window and hands it over. An answer in pieces is set going, for the owner sends them only
        /// once its announcement is taken, and would otherwise wait.
        /// </summary>
        private static void Take(IntPtr connection, nuint window, nuint property, Action<string> then)
        {
            nuint type, count, left;
            int format;
            byte* items;
            if (X11.GetWindowProperty(connection, window, property, 0, MostPastedBytes / 4, 1, AnyType, &type, &format, &count, &left, &items) != 0)
                return;
            try
            {
                if (type == Atoms.Named("INCR"))
                {
                    var announced = items != null && format == ThirtyTwoBits && count > 0 ? *(nuint*)items : 0;
                    StartPieces(property, then, (long)announced);
                }
                else if (left > 0)
                {
                    X11Selections.DeleteProperty(connection, window, property);
                    Say(Kind.Paste, $"The clipboard held more than the game pastes ({MostPastedBytes / 1024} KB): nothing was pasted.");
                }
                else if (items != null && format == EightBits)
                {
                    then(Decode(type, new ReadOnlySpan<byte>(items, (int)count)));
                }
            }
            finally
            {
                if (items != null)
                    X11.Free((IntPtr)items);
            }
        }

        private static void Convert(IntPtr connection, nuint window, Request asked, nuint target)
        {
            asked.Target = target;
            X11Selections.ConvertSelection(connection, Atoms.Named("CLIPBOARD"), target, asked.Property, window, asked.Time ?? 0);
        }

        /// <summary>Drops the paste that waits; an owner that was asked may still answer into its property.</summary>
        private static void GiveUp()
        {
            if (asking is { Time: not null } asked)
                Owed.Add(asked.Property);
            asking = null;
        }

        /// <summary>
        /// A property that no request or answer in pieces that may yet be sent to names: failing that, the one given up on
        /// longest ago, and failing that, one whose answer in pieces is dropped for it.
        /// </summary>
        private static nuint Free(IntPtr connection, nuint window)
        {
            foreach (var name in Properties.AsSpan(0, Properties.Length - 1))
            {
                var property = Atoms.Named(name);
                if (!Owed.Contains(property) && !Transfers.ContainsKey(property))
                    return property;
            }
            if (Owed.Count > 0)
            {
                var oldest = Owed[0];
                Owed.RemoveAt(0);
                X11Selections.DeleteProperty(connection, window, oldest);
                return oldest;
            }
            var dropped = Transfers.Keys.First();
            Transfers.Remove(dropped);
            X11Selections.DeleteProperty(connection, window, dropped);
            return dropped;
        }

        private static string Decode(nuint type, ReadOnlySpan<byte> bytes) =>
            type == Atoms.Named("STRING") ? Encoding.Latin1.GetString(bytes) : Encoding.UTF8.GetString(bytes);

        /// <summary>A paste that waits: its property, and the server's time once it has been heard.</summary>
        private sealed class Request(Action<string> then, nuint property, long askedAt)
        {
            public Action<string> Then { get; } = then;
            public nuint Property { get; } = property;
            public long AskedAt { get; } = askedAt;
            public nuint? Time { get; set; }
            public nuint Target { get; set; }
        }
    }
}
