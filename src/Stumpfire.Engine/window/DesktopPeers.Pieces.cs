using System.Diagnostics;

namespace Stumpfire.Engine;

internal static unsafe partial class DesktopPeers
{
    private static partial class Pastes
    {
        // Answers that come in pieces, by the property that each piece is put in.
        private static readonly Dictionary<nuint, Pieces> Transfers = [];

        /// <summary>
        /// Follows an answer in pieces, whose announcement has been taken off the window: that tells the owner to send the
        /// first. One that is larger than the game pastes, by its announcement or as it grows, has its pieces taken off the
        /// window unread until the last, so that the owner finishes and nothing is left behind.
        /// </summary>
        private static void StartPieces(nuint property, Action<string> then, long announced)
        {
            var transfer = new Pieces(then, Stopwatch.GetTimestamp());
            if (announced > MostPastedBytes)
                transfer.IsTooLarge = true;
            Transfers[property] = transfer;
        }

        /// <summary>Reads the next piece, and taking it off the window asks for the one after; one of nothing is the last.</summary>
        private static void TakePiece(IntPtr connection, nuint window, nuint property, Pieces transfer)
        {
            transfer.HeardAt = Stopwatch.GetTimestamp();
            var room = transfer.IsTooLarge ? 0 : MostPastedBytes - (int)transfer.Kept.Length;
            nuint type, count, left;
            int format;
            byte* items;
            if (X11.GetWindowProperty(connection, window, property, 0, (room / 4) + 1, 1, AnyType, &type, &format, &count, &left, &items) != 0)
                return;
            try
            {
                var size = ((long)count * format / EightBits) + (long)left;
                if (size == 0 && type != 0)
                {
                    Finish(property, transfer);
                    return;
                }
                // Only what was read whole was deleted as it was read.
                if (left > 0)
                    X11Selections.DeleteProperty(connection, window, property);
                transfer.Received += size;
                if (size > room)
                    transfer.IsTooLarge = true;
                else if (format != EightBits)
                    transfer.IsNotText = true;
                else if (items != null)
                {
                    transfer.Type = type;
                    transfer.Kept.Write(new ReadOnlySpan<byte>(items, (int)count));
                }
            }
            finally
            {
                if (items != null)
                    X11.Free((IntPtr)items);
            }
        }

        private static void Finish(nuint property, Pieces transfer)
        {
            Transfers.Remove(property);
            if (transfer.IsTooLarge)
                Say(Kind.Paste, $"The clipboard's owner sent {transfer.Received / 1024.0:0} KB in pieces, more than the game pastes ({MostPastedBytes / 1024} KB): each piece was taken off the window, and nothing was pasted.");
            else if (!transfer.IsNotText)
                transfer.Then(Decode(transfer.Type, transfer.Kept.GetBuffer().AsSpan(0, (int)transfer.Kept.Length)));
        }

        /// <summary>Gives up on an owner that stops sending its pieces.</summary>
        private static void WaitForPieces()
        {
            foreach (var (property, transfer) in Transfers)
            {
                if (Stopwatch.GetElapsedTime(transfer.HeardAt) < LongestWait)
                    continue;
                Transfers.Remove(property);
                Owed.Add(property);
                Say(Kind.Paste, $"The clipboard's owner stopped sending its text in pieces after {transfer.Received / 1024.0:0} KB, for {LongestWait.TotalSeconds:0.#} s: nothing was pasted, and play goes on.");
            }
        }

        /// <summary>An answer in pieces: whom it is for, and what has come of it.</summary>
        private sealed class Pieces(Action<string> then, long heardAt)
        {
            public Action<string> Then { get; } = then;
            public long HeardAt { get; set; } = heardAt;
            public MemoryStream Kept { get; } = new();
            public nuint Type { get; set; }
            public long Received { get; set; }
            public bool IsTooLarge { get; set; }
            public bool IsNotText { get; set; }
        }
    }
}
