/*
 * Answers the requests an input method client sends, once Receive has gathered a message whole and
 * handed over its number and body. Answer picks the reply by number and writes it through Send;
 * forwarded keys go on to Convert, which edits the context's conversion, commits it or returns the
 * key. This runs on the serving thread, while other threads read conversions and focus through the
 * properties, so changes to those are made under the lock on clients. Numbers travel as 16-bit
 * words, read by U16 and written by Words.
 */
using System.Text;
using static Stumpfire.Tools.PeerCalls;

namespace Stumpfire.Tools;

/// <summary>The messages of the input method protocol that a client sends, and the answers, on a machine whose bytes run low first.</summary>
internal sealed unsafe partial class InputMethodPeer
{
    private const int Connect_ = 1, ConnectReply = 2, Disconnect = 3, DisconnectReply = 4;
    private const int Open = 30, OpenReply = 31, Close = 32, CloseReply = 33;
    private const int SetEventMask = 37, EncodingNegotiation = 38, EncodingNegotiationReply = 39;
    private const int QueryExtension = 40, QueryExtensionReply = 41, GetImValues = 44, GetImValuesReply = 45;
    private const int CreateIc = 50, CreateIcReply = 51, DestroyIc = 52, DestroyIcReply = 53;
    private const int SetIcValues = 54, SetIcValuesReply = 55, GetIcValues = 56, GetIcValuesReply = 57;
    private const int SetIcFocus = 58, UnsetIcFocus = 59, ForwardEvent = 60, Sync = 61, SyncReply = 62, Commit = 63;
    private const int ResetIc = 64, ResetIcReply = 65;
    private const int Synchronous = 1, LookupChars = 2;
    private const int KeyPress = 2;
    private const nuint Return = 0xff0d, BackSpace = 0xff08;

    // The one way of typing offered: the conversion shown in the server's own window, and no status.
    private const uint Apart = 0x0008 | 0x0400;
    private const ushort Styles = 10, Card32 = 3, WindowType = 5, Nested = 0x7fff;

    /// <summary>
    /// The place in this array is the number a client later uses for the attribute, since
    /// OpenAnswer numbers by index; reordering renumbers them.
    /// </summary>
    private static readonly (string Name, ushort Type)[] ContextAttributes =
        [("inputStyle", Card32), ("clientWindow", WindowType), ("focusWindow", WindowType), ("filterEvents", Card32),
         ("preeditAttributes", Nested), ("statusAttributes", Nested)];

    /// <summary>
    /// Shared by all clients and raised before use, so the first context is 1 and 0 is left for a
    /// body too short to name one.
    /// </summary>
    private int lastContext;

    private void Answer(Client client, int major, byte[] body)
    {
        // Bodies too short for these two words, such as an empty one, read as 0 instead of
        // failing.
        var method = body.Length >= 2 ? U16(body, 0) : 0;
        var context = body.Length >= 4 ? U16(body, 2) : 0;
        switch (major)
        {
            case Connect_:
                Send(client, ConnectReply, [1, 0, 0, 0]);
                break;
            case Disconnect:
                Send(client, DisconnectReply, []);
                break;
            case Open:
                Send(client, OpenReply, OpenAnswer());
                break;
            case Close:
                Send(client, CloseReply, Words(method, 0));
                break;
            case QueryExtension:
                Send(client, QueryExtensionReply, Words(method, 0));
                break;
            case EncodingNegotiation:
                Send(client, EncodingNegotiationReply, Words(method, 0, ChosenEncoding(body), 0));
                break;
            // The 12 counts the bytes after its own word: attribute 0, value length 8, a count of
            // 1, padding and the four-byte style.
            case GetImValues:
                // The only value the client may ask of the method is its ways of typing, which come in a list of one.
                Send(client, GetImValuesReply, [.. Words(method, 12, 0, 8, 1, 0), .. BitConverter.GetBytes(Apart)]);
                break;
            case CreateIc:
                var created = ++lastContext;
                lock (clients)
                    client.Conversions[created] = new StringBuilder();
                Send(client, CreateIcReply, Words(method, created));
                // The first mask asks for key presses to be forwarded; the second, zero, asks the
                // client not to wait on any of them.
                Send(client, SetEventMask, [.. Words(method, created), .. BitConverter.GetBytes(KeyPressMask), 0, 0, 0, 0]);
                break;
            case DestroyIc:
                lock (clients)
                    (_, _) = (client.Conversions.Remove(context), client.FocusedContexts.Remove(context));
                Send(client, DestroyIcReply, Words(method, context));
                break;
            case SetIcValues:
                Send(client, SetIcValuesReply, Words(method, context));
                break;
            case GetIcValues:
                Send(client, GetIcValuesReply, Words(method, context, 0, 0));
                break;
            case SetIcFocus or UnsetIcFocus:
                lock (clients)
                    _ = major == SetIcFocus ? client.FocusedContexts.Add(context) : client.FocusedContexts.Remove(context);
                break;
            case Sync:
                Send(client, SyncReply, Words(method, context));
                break;
            case ResetIc:
                // A reset hands back the letters as typed, without the table, and does not count
                // as a commit.
                var held = Take(client, context);
                var encoded = Encoded(held);
                Send(client, ResetIcReply, [.. Words(method, context, encoded.Length), .. encoded]);
                break;
            case ForwardEvent:
                Convert(client, method, context, body);
                break;
        }
    }

    /// <summary>Takes a key that the client hands over: into the conversion, the conversion's end, or back to the client.</summary>
    private void Convert(Client client, int method, int context, byte[] body)
    {
        // The body holds flags at 4, a serial number at 6 and the 32-byte X event from 8, so fewer
        // than 40 bytes throws here.
        var (flag, happened) = (U16(body, 4), body.AsSpan(8, 32).ToArray());
        // Group 0 and level 0 give the key's unshifted symbol, so Shift+A still adds "a". Anything
        // but a press becomes 0 and falls through to the last branch, back to the client.
        var symbol = happened[0] == KeyPress ? XkbKeycodeToKeysym(display, happened[1], 0, 0) : 0;
        StringBuilder? conversion;
        lock (clients)
            conversion = client.Conversions.GetValueOrDefault(context);
        if (conversion is not null && symbol is >= 'a' and <= 'z')
        {
            lock (clients)
                conversion.Append((char)symbol);
        }
        else if (conversion is { Length: > 0 } && symbol == BackSpace)
        {
            lock (clients)
                conversion.Length--;
        }
        else if (conversion is { Length: > 0 } && symbol == Return)
        {
            var typed = Take(client, context);
            // With the Names table "osaka" becomes "大阪"; a run of letters the table lacks is
            // committed unchanged.
            var text = Encoded(table.GetValueOrDefault(typed, typed));
            // The length is in bytes after encoding: "大阪" is six bytes of UTF-8 between two
            // three-byte escapes, so 12.
            Send(client, Commit, [.. Words(method, context, LookupChars, text.Length), .. text]);
            Interlocked.Increment(ref committed);
        }
        else
        {
            // Reached also by Backspace and Enter on an empty conversion and by keys for an
            // unknown context. The event goes back unchanged under its own serial number, with
            // flags of 0.
            Send(client, ForwardEvent, [.. Words(method, context, 0, U16(body, 6)), .. happened]);
        }
        // Comes after the commit or the returned key, because a client that set this flag holds
        // still until the reply.
        if ((flag & Synchronous) != 0)
            Send(client, SyncReply, Words(method, context));
    }

    /// <summary>
    /// Reads and empties the conversion under one lock, so no reader sees it half taken; the
    /// context stays usable. An unknown context gives an empty string.
    /// </summary>
    private string Take(Client client, int context)
    {
        lock (clients)
        {
            if (client.Conversions.GetValueOrDefault(context) is not { } conversion)
                return "";
            var typed = conversion.ToString();
            conversion.Clear();
            return typed;
        }
    }

    /// <summary>The attributes of the method and of its contexts that the client may set or ask for, by number.</summary>
    private static byte[] OpenAnswer()
    {
        // Both lists are preceded by their length in bytes, padding included, not by a count of
        // attributes.
        var method = Attribute(0, Styles, "queryInputStyle");
        var contexts = ContextAttributes.SelectMany((attribute, at) => Attribute(at, attribute.Type, attribute.Name)).ToArray();
        return [.. Words(1, method.Length), .. method, .. Words(contexts.Length, 0), .. contexts];
    }

    private static byte[] Attribute(int id, ushort type, string name)
    {
        // Six bytes of header and the name, filled with zeros to a multiple of four:
        // "queryInputStyle" makes 6 + 15 = 21, sent as 24. The length word keeps the unpadded 15.
        var named = Words(id, type, name.Length).Concat(Encoding.ASCII.GetBytes(name)).ToList();
        while (named.Count % 4 != 0)
            named.Add(0);
        return [.. named];
    }

    /// <summary>Which of the encodings that the client offers is taken: compound text, which every client of the X library reads.</summary>
    private static int ChosenEncoding(byte[] body)
    {
        // The length counts the bytes of the list from offset 4, where each name follows a byte
        // giving its size. The answer is the name's index in that list, or 0 when compound text is
        // not offered.
        var (length, names, at) = (U16(body, 2), new List<string>(), 4);
        while (at < 4 + length)
        {
            names.Add(Encoding.ASCII.GetString(body, at + 1, body[at]));
            at += 1 + body[at];
        }
        return Math.Max(0, names.IndexOf("COMPOUND_TEXT"));
    }

    /// <summary>Text in compound text, which carries what is not Latin as UTF-8 in an extension of its own.</summary>
    private static byte[] Encoded(string text) =>
        text.All(char.IsAscii) ? Encoding.ASCII.GetBytes(text) : [0x1b, (byte)'%', (byte)'G', .. Encoding.UTF8.GetBytes(text), 0x1b, (byte)'%', (byte)'@'];

    /// <summary>
    /// Low byte first: 0x2c, 0x01 reads as 300. Both bytes must lie within the array.
    /// </summary>
    private static int U16(byte[] bytes, int at) => bytes[at] | (bytes[at + 1] << 8);

    /// <summary>
    /// Keeps the low 16 bits of each number, so 300 becomes 0x2c, 0x01 and anything above 65535
    /// loses its upper part.
    /// </summary>
    private static byte[] Words(params int[] each) => [.. each.SelectMany(word => new[] { (byte)word, (byte)(word >> 8) })];
}
