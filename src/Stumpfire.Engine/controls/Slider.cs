namespace Stumpfire.Engine;

/// <summary>
/// A value in a range, shown from left to right. Without a handle it is a meter, which the pointer passes through.
/// </summary>
public class Slider : Control, IDragHandler
{
    private float current;

    public event Action<float>? ValueChanged;

    /// <summary>Anchored to cover the filled share of its parent.</summary>
    public Node? FillNode
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Anchored at the value's place across its parent, which is the track.</summary>
    public Node? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set => Set(value, sendCallback: true);
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, current);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public override bool TakesPointer => Handle is not null;

    public void SetSilently(float value) => Set(value, sendCallback: false);

    public void ClearListeners() => ValueChanged = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable() && Handle?.Parent is { } track)
            NormalizedValue = Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, track.WorldToLocal(pointer.Position.WithZ()).X);
    }

    /// <summary>Every change of the value comes through here.</summary>
    protected virtual void Set(float input, bool sendCallback)
    {
        var previous = current;
        current = float.IsNaN(input) ? MinValue : Maths.Clamp(WholeNumbers ? MathF.Round(input) : input, MinValue, MaxValue);
        ShowValue();
        if (sendCallback && current != previous)
            ValueChanged?.Invoke(current);
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        FillNode?.AnchorMin = Vector2.Zero;
        FillNode?.AnchorMax = new Vector2(share, 1);
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
