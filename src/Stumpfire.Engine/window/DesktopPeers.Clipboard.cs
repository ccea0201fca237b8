using System.Text;

namespace Stumpfire.Engine;

internal static unsafe partial class DesktopPeers
{
    /// <summary>The game's text, on the clipboard while no other program has taken it since.</summary>
    public static string? Copied => Clipboard.Copied;

    /// <summary>Makes the window the clipboard's owner, with the text to give whoever asks.</summary>
    public static void Copy(string text) => OnTheConnection(connection => Clipboard.Take(connection, window, text));

    /// <summary>
    /// Asks the clipboard's owner for its text, which a later <see cref="Read"/> hands over; a paste that has not been answered
    /// in <see cref="Pastes.LongestWait"/>, or is answered with what cannot be read as text, hands over nothing.
    /// </summary>
    public static void Paste(Action<string> then) => OnTheConnection(connection =>
    {
        if (Clipboard.Copied is { } own)
            then(own);
        else
            Pastes.Ask(connection, window, then);
    });

    /// <summary>Asks on the window's connection, unless it can no longer be trusted, and sends what was asked at once.</summary>
    private static void OnTheConnection(Action<IntPtr> ask)
    {
        var connection = Volatile.Read(ref display);
        if (connection == IntPtr.Zero || DisplayErrors.IsWindowGone)
            return;
        using var _ = DisplayErrors.GuardCall();
        ask(connection);
        X11.Flush(connection);
    }

    /// <summary>
    /// The names that the clipboard and drops speak in, learnt once for the connection. Only these are ever named, so that
    /// the event hook, which may not call the library, can compare with them.
    /// </summary>
    private static class Atoms
    {
        private static readonly string[] Names =
        [
            "CLIPBOARD", "PRIMARY", "TARGETS", "UTF8_STRING", "STRING", "TEXT", "INCR", "ATOM", .. Pastes.Properties,
            "XdndAware", "XdndEnter", "XdndPosition", "XdndLeave", "XdndDrop", "XdndStatus", "XdndFinished",
        ];

        private static Dictionary<string, nuint> known = [];

        public static void Learn(IntPtr connection)
        {
            var learnt = new Dictionary<string, nuint>();
            foreach (var name in Names)
            {
                var bytes = Encoding.ASCII.GetBytes(name + "\0");
                fixed (byte* named = bytes)
                    learnt[name] = X11.InternAtom(connection, named, 0);
            }
            known = learnt;
        }

        public static nuint Named(string name) => known.GetValueOrDefault(name);

        /// <summary>For the log: a name that the game knows, or the number.</summary>
        public static string Of(nuint atom) =>
            known.FirstOrDefault(pair => pair.Value == atom && atom != 0).Key ?? (atom == 0 ? "None" : $"atom {atom}");
    }

    private static class Clipboard
    {
        private const int ThirtyTwoBits = 32, EightBits = 8;
        private const int Replace = 0;

        public static string? Copied { get; private set; }

        public static void Forget() => Copied = null;

        public static void Take(IntPtr connection, nuint window, string text)
        {
            Copied = text;
            X11Selections.SetSelectionOwner(connection, Atoms.Named("CLIPBOARD"), window, 0);
        }

        /// <summary>Another program has taken the selection.</summary>
        public static void Lose(nuint selection)
        {
            if (selection == Atoms.Named("CLIPBOARD"))
                Copied = null;
        }

        /// <summary>
        /// Answers another program that asks for the game's text: with it, where the game holds the clipboard and the form
        /// asked for is one of text's, and otherwise with a refusal, so that it need not wait.
        /// </summary>
        public static void Answer(IntPtr connection, nuint window, in XEvent request)
        {
            var (owner, asked) = (request.Window, request.Asked);
            var (requestor, selection, target, property) = (asked.Requestor, asked.Selection, asked.Target, asked.Property);

            // Programs of the oldest kind name no property, and mean the target's.
            var into = property == 0 ? target : property;
            var given = owner == window && selection == Atoms.Named("CLIPBOARD") && Copied is { } text
                && Give(connection, requestor, into, target, text);
            if (!given)
                Say(Kind.Request, $"Another program asked the window for {Atoms.Of(selection)} as {Atoms.Of(target)}, which it cannot give: the request was refused, and play goes on.");
            if (requestor == 0)
                return;

            var notice = new XEvent
            {
                Type = XEvent.SelectionNotify,
                Window = requestor,
                Given = { Selection = selection, Target = target, Property = given ? into : 0, Time = asked.Time },
            };
            X11Selections.SendEvent(connection, requestor, 0, 0, &notice);
        }

        private static bool Give(IntPtr connection, nuint requestor, nuint property, nuint target, string text)
        {
            if (requestor == 0 || property == 0)
                return false;
            if (target == Atoms.Named("TARGETS"))
            {
                nuint[] forms = [Atoms.Named("TARGETS"), Atoms.Named("UTF8_STRING"), Atoms.Named("STRING"), Atoms.Named("TEXT")];
                fixed (nuint* items = forms)
                    X11Selections.ChangeProperty(connection, requestor, property, Atoms.Named("ATOM"), ThirtyTwoBits, Replace, (byte*)items, forms.Length);
                return true;
            }

            var (type, bytes) =
                target == Atoms.Named("UTF8_STRING") || target == Atoms.Named("TEXT") ? (Atoms.Named("UTF8_STRING"), Encoding.UTF8.GetBytes(text))
                : target == Atoms.Named("STRING") ? (Atoms.Named("STRING"), Latin1(text))
                : (0, []);
            // What does not fit in one request would need to be handed over in pieces, which the game's short texts never need.
            if (type == 0 || bytes.Length > (X11Selections.MaxRequestSize(connection) * 4) - 64)
                return false;
            fixed (byte* items = bytes)
                X11Selections.ChangeProperty(connection, requestor, property, type, EightBits, Replace, items, bytes.Length);
            return true;
        }

        private static byte[] Latin1(string text) =>
            [.. text.Select(letter => letter <= '\u00FF' ? (byte)letter : (byte)'?')];
    }
}
