namespace Stumpfire.Engine;

/// <summary>
/// One entry of a drop-down: its text and, if it has one, its picture. A hidden one keeps its index but is left out of the
/// open list, so that it can be shown as the value without ever being offered.
/// </summary>
public sealed record DropDownOption(string Text, Sprite? Sprite = null, bool Hidden = false);

/// <summary>The look of a drop-down's open list.</summary>
public sealed record DropDownStyle
{
    public Color Panel { get; init; } = Color.Hex(0x16244D);

    public Color Outline { get; init; } = Color.Hex(0x33498A);

    public Color Highlight { get; init; } = Color.Hex(0x3F7DFF);

    public Color Text { get; init; } = Color.Hex(0xF4F7FF);

    public float FontSize { get; init; } = 34;

    public float RowHeight { get; init; } = 88;

    public float CornerRadius { get; init; } = 24;

    public float MostRowsShown { get; init; } = 7.5f;
}

/// <summary>A control that shows one of several options, and opens a list of them all when clicked.</summary>
public class DropDown : Control
{
    private DropDownList? list;
    private int chosen;

    /// <summary>For every change of <see cref="Value"/>, whether chosen or set from code.</summary>
    public event Action<int>? ValueChanged;

    public Label? Caption { get; set; }

    public Image? CaptionImage { get; set; }

    public DropDownStyle Style { get; set; } = new();

    public IReadOnlyList<DropDownOption> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                ValueChanged?.Invoke(chosen);
        }
    }

    public DropDownOption? Selected => Options.ElementAtOrDefault(chosen);

    public bool IsOpen => list.IsAlive();

    public void SetOptions(params IEnumerable<DropDownOption> options)
    {
        Close();
        Options = [.. options];
        SetSilently(chosen);
    }

    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Selected?.Text;
        CaptionImage?.Sprite = Selected?.Sprite;
    }

    public void ClearListeners() => ValueChanged = null;

    public void Open()
    {
        if (!IsOpen && Options.Count > 0)
            list = DropDownList.Open(this);
    }

    public void Close() => list?.Node.Destroy();

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            Open();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }
}
