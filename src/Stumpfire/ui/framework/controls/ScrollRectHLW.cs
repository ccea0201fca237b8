namespace Stumpfire.UI;

/// <summary>A scroll view that reports its drags and can amplify the vertical ones.</summary>
public class ScrollRectHLW : ScrollView
{
    /// <summary>How much of the pointer's vertical travel is added to it; zero follows the pointer exactly.</summary>
    public float yDragMultiplier = 1;

    private bool mIsDragging;
    private Vector2 previousPosition;

    public event Action? onStartDrag;

    public event Action? onEndDrag;

    public bool isDragging => mIsDragging;

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        previousPosition = pointer.Position;
        onStartDrag?.Invoke();
        mIsDragging = IsRunning;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var extra = new Vector2(0, yDragMultiplier);
        base.OnDrag(pointer with
        {
            Position = pointer.Position + ((pointer.Position - previousPosition) * extra),
            Delta = pointer.Delta + (pointer.Delta * extra),
        });
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        onEndDrag?.Invoke();
        mIsDragging = false;
    }
}
