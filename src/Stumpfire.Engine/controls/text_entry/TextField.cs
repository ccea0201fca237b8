using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Engine;

/// <summary>
/// One line of text to type in, with a caret, selection and the clipboard. Enter submits it and Escape undoes the edit.
/// </summary>
public partial class TextField : Control
{
    private readonly TextEditor editor = new();
    private TextCaret? caret;
    private string textBeforeEdit = "";

    public TextField() => PressedShade = HoverShade;

    /// <summary>For every change, whether typed or set from code.</summary>
    public event Action<string>? TextChanged;

    public event Action<string>? Submitted;

    public event Action? EditBegan;

    /// <summary>However it ended: by Enter, by Escape or by a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It slides sideways to keep the caret in view, so a node above it should clip.</summary>
    public Label? Label
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                (value.ReadsTags, value.Wrap) = (false, false);

            Show();
        }
    }

    /// <summary>Enabled only while the field is empty.</summary>
    public Visual? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => Edit(() => SetSilently(value));
    }

    /// <summary>The most that can be typed or pasted, counted in the text as <see cref="Keeps"/> leaves it. Zero is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What becomes of the text once it is confirmed, such as a name whose spaces fold; without it, the text itself.</summary>
    public Func<string, string>? Keeps { get; set; }

    public string KeptText => Keeps?.Invoke(Text) ?? Text;

    /// <summary>
    /// Which characters can be typed or pasted; without it, all that can be printed. Each is judged whole, with the marks and
    /// joiners that belong to it, so that nothing is left of one that is refused.
    /// </summary>
    public Func<string, bool>? Accepts { get; set; }

    /// <summary>
    /// The letters that <see cref="Accepts"/> kept out of what was last typed or pasted, so that the player can be told; empty
    /// again once the text is cleared or typed over whole, an edit begins or the text is set from code.
    /// </summary>
    public string KeptOut { get; private set => Tell(ref field, value, KeptOutChanged); } = "";

    public event Action<string>? KeptOutChanged;

    /// <summary>
    /// Whether the limit cut short what was last typed or pasted, so that the player can be told; false again after the next
    /// edit that it does not cut, and whenever <see cref="KeptOut"/> is emptied.
    /// </summary>
    public bool CutShort { get; private set => Tell(ref field, value, CutShortChanged); }

    public event Action<bool>? CutShortChanged;

    /// <summary>Keeps a note for the player, and tells those who show it when it has changed.</summary>
    private static void Tell<T>(ref T note, T value, Action<T>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(note, value))
            return;
        note = value;
        changed?.Invoke(value);
    }

    public bool IsEditing => Input.Focus == this;

    /// <summary>Where the caret's foot stands on the screen, Y up, while the field is edited: where typed text goes.</summary>
    internal Vector2? CaretFoot => IsEditing ? caret?.Foot : null;

    public override CursorShape Cursor => IsInteractable() ? CursorShape.Text : CursorShape.Arrow;

    public void SetSilently(string? text)
    {
        (KeptOut, CutShort) = ("", false);
        if (Text != (text ?? ""))
        {
            editor.Load(text ?? "");
            Show();
        }
    }

    public void ClearListeners()
    {
        TextChanged = Submitted = EditEnded = null;
        EditBegan = null;
    }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsInteractable())
            return;

        Input.Focus = this;
        (textBeforeEdit, KeptOut, CutShort) = (Text, "", false);
        caret ??= Label?.Node.AddChild("Caret").Stretch().Add(new TextCaret(Label, editor));
        Edit(editor.SelectAll);
        EditBegan?.Invoke();
    }

    public void EndEditing()
    {
        if (IsEditing)
            Input.Focus = null;
    }

    protected override void OnInteractableChanged()
    {
        if (!Interactable)
            EndEditing();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        if (Text.Length == 0)
            (KeptOut, CutShort) = ("", false);

        Show();
        if (Text != before)
            TextChanged?.Invoke(Text);
    }

    private void Show()
    {
        Label?.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        caret?.Follow(IsEditing);
    }
}
