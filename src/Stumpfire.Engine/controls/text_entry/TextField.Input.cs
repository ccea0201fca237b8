using System.Globalization;
using System.Text.RegularExpressions;

namespace Stumpfire.Engine;

public partial class TextField : IKeyHandler, IDragHandler
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        PointAt(pointer.Position, selecting: false);
    }

    public virtual bool AcceptsDrag(Vector2 direction) => IsEditing && Math.Abs(direction.X) > Math.Abs(direction.Y);

    public virtual void OnDrag(PointerEvent pointer) => PointAt(pointer.Position, selecting: true);

    public virtual void OnText(string text)
    {
        var letters = TextElements(text).Where(letter => !letter.Any(char.IsControl)).ToLookup(Accepts ?? (_ => true));
        if (letters[false].Any())
            KeptOut = string.Concat(letters[false].Distinct());
        else if (Text.Length > 0 && editor.Selection.Length == Text.Length)
            KeptOut = ""; // typed over the whole text, which starts it afresh

        var accepted = string.Concat(letters[true]);
        if (accepted.Length > 0)
            Edit(() => CutShort = editor.Insert(accepted, CharacterLimit, Keeps is { } keeps ? typed => keeps(typed).Length : null));
    }

    public virtual void OnKey(Key key, KeyModifiers modifiers)
    {
        var (selecting, command) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Left or Key.Right:
                Edit(() => editor.Step((key == Key.Right) != TextCaret.ReadsLeftward(Text), selecting, command));
                break;
            case Key.Home or Key.End:
                Edit(() => editor.MoveTo(key == Key.End ? Text.Length : 0, selecting));
                break;
            case Key.Backspace or Key.Delete:
                Edit(() =>
                {
                    editor.Erase(key == Key.Delete, command);
                    CutShort = false;
                });
                break;
            case Key.A when command:
                Edit(editor.SelectAll);
                break;
            case Key.C or Key.X when command && editor.Selection.Length > 0:
                Copy(cut: key == Key.X);
                break;
            case Key.V when command:
                Host.Current.Paste(pasted =>
                {
                    if (IsEditing)
                        OnText(AsKept(OnOneLine(pasted)));
                });
                break;
            case Key.Tab:
                Neighbour(selecting ? -1 : 1)?.BeginEditing();
                break;
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Text = textBeforeEdit;
                EndEditing();
                break;
        }
    }

    public virtual void OnFocusLost()
    {
        Show();
        EditEnded?.Invoke(Text);
    }

    /// <summary>A pasted text's line breaks and tabs, however many in a row, part its words by one space.</summary>
    private static string OnOneLine(string pasted) => LineBreaks().Replace(pasted, " ");

    [GeneratedRegex("[\r\n\t\v\f\u0085\u2028\u2029]+")]
    private static partial Regex LineBreaks();

    /// <summary>
    /// A paste as the text will be kept, where it is tidied as it is kept: a mark that nobody sees, which a copy often brings
    /// at its ends, would otherwise stay in the box, where a key that deletes would take it and seem to do nothing. A space
    /// at either end stays, where the paste meets the text beside it.
    /// </summary>
    private string AsKept(string pasted)
    {
        if (Keeps is not { } keeps)
            return pasted;
        var kept = keeps(pasted);
        var (before, after) = (SpaceAtEnd(pasted, fromStart: true), SpaceAtEnd(pasted, fromStart: false));
        return kept.Length == 0 ? (before || after ? " " : "") : (before ? " " : "") + kept + (after ? " " : "");
    }

    /// <summary>Whether a space comes before the first letter that shows, or after the last.</summary>
    private static bool SpaceAtEnd(string text, bool fromStart)
    {
        var letters = text.EnumerateRunes().Where(letter => !TextPiece.IsUnseen(letter.Value));
        return (fromStart ? letters.FirstOrDefault() : letters.LastOrDefault()).Value == ' ';
    }

    private static IEnumerable<string> TextElements(string text)
    {
        for (var letters = StringInfo.GetTextElementEnumerator(text); letters.MoveNext();)
            yield return letters.GetTextElement();
    }

    private void Copy(bool cut)
    {
        Host.Current.Clipboard = editor.Selection;
        if (cut)
            Edit(() => editor.Erase(forward: false, byWord: false));
    }

    private void PointAt(Vector2 screenPoint, bool selecting)
    {
        if (IsEditing && caret is not null)
            Edit(() => editor.MoveTo(caret.StopNearest(screenPoint), selecting));
    }

    private TextField? Neighbour(int step)
    {
        var page = Node.FindInParents<Canvas>()?.Node ?? Node;
        var fields = Array.FindAll(page.FindAllInChildren<TextField>(), other => other.IsInteractable());
        return fields.Length == 0 ? null : fields[(Array.IndexOf(fields, this) + step + fields.Length) % fields.Length];
    }
}
