/*
 * Turns gestures into a rotation, a height and a distance, from which OnFrame places the camera
 * anew each frame. Drags, pinches and presets change only those three values, so they can arrive
 * in any order between frames. SetTarget chooses the node to look towards, and the gesture
 * handlers are attached only while the component is enabled.
 */
namespace Stumpfire.Match;

/// <summary>Shows the club's kit: drag to turn it and to raise the view, pinch to come closer.</summary>
public class KitCamera : Component
{
    public enum KitTarget
    {
        FullView,
        Shirt,
        Shorts,
        Socks,
    }

    public Node centerTarget = null!;
    public Node? targetTransform;
    public float minDistance = 0.1f, maxDistance = 10, zoomSpeed = 0.1f;
    public float maxHeight = 2, minHeight;
    public float rotationSpeed = 10;
    public KitScene scene = null!;
    public Camera kitCamera = null!;
    public float currentRotation, currentHeight, currentDistance = 2;

    private readonly Plane mMovementPlane = new(-Vector3.UnitZ, 0);
    private Vector3 mLastIntersection;

    /// <summary>
    /// A part the scene lacks gives null, just as the full view does, and both fall back to the
    /// centre.
    /// </summary>
    public void SetTarget(KitTarget inTarget) => targetTransform = inTarget switch
    {
        KitTarget.Shirt => scene.shirt?.Node,
        KitTarget.Shorts => scene.shorts?.Node,
        KitTarget.Socks => scene.socks?.Node,
        _ => null,
    } ?? centerTarget;

    /// <summary>
    /// Written without the limits that a drag applies, so a preset may lie outside them, as the
    /// shoes do at height -0.5 when minHeight is 0.
    /// </summary>
    public void ApplyPreset(KitCameraPreset inPreset) =>
        (currentRotation, currentHeight, currentDistance) = (inPreset.rotation, inPreset.height, inPreset.distance);

    /// <summary>
    /// Fixes the point that OnDragging measures from for the whole drag.
    /// </summary>
    public void OnStartDragging(DragInfo inDrag) => mLastIntersection = Touched(inDrag);

    public void OnDragging(DragInfo inDrag)
    {
        // Runs from 1 at the nearest distance to 0 at the farthest and narrows the height range
        // with it. With the default limits, distance 2 gives 1 - 1.9 / 9.9 = 0.81, so the view can
        // rise to about 1.62.
        var freedom = 1 - Maths.InverseLerp(minDistance, maxDistance, currentDistance);
        currentRotation += inDrag.Delta.X * rotationSpeed;
        // Touching below the starting point raises the view, and touching above it lowers the
        // view.
        currentHeight = Maths.Clamp(currentHeight + mLastIntersection.Y - Touched(inDrag).Y, minHeight * freedom,
            maxHeight * freedom);
    }

    public void OnPinch(PinchInfo inPinch) => currentDistance =
        Maths.Clamp(currentDistance + inPinch.Magnitude * zoomSpeed, minDistance, maxDistance);

    protected override void OnEnabled()
    {
        Gestures.DragStarted += OnStartDragging;
        Gestures.Dragged += OnDragging;
        Gestures.Pinched += OnPinch;
    }

    protected override void OnDisabled()
    {
        Gestures.DragStarted -= OnStartDragging;
        Gestures.Dragged -= OnDragging;
        Gestures.Pinched -= OnPinch;
    }

    protected override void OnFrame()
    {
        // Until a target is set the camera stays where it is.
        if (targetTransform == null)
            return;
        // Must precede the position, which is worked out from the node's new forward direction.
        Node.EulerAngles = new Vector3(0, currentRotation, 0);
        // Y is replaced, so currentHeight is a world height and not an offset from the target.
        Node.Position = (targetTransform.Position - Node.Forward * currentDistance) with { Y = currentHeight };
    }

    /// <summary>
    /// If the touch misses the plane, the starting point is returned, and the drag then leaves the
    /// height unchanged but for its limits.
    /// </summary>
    private Vector3 Touched(DragInfo inDrag) => kitCamera.ScreenToPlane(inDrag.Position, mMovementPlane) ?? mLastIntersection;
}

public sealed record KitCameraPreset(KitCameraPresets.RealTimeCameraPresets preset, float rotation, float height, float distance);

/// <summary>The set views of the kit and its parts.</summary>
public static class KitCameraPresets
{
    public enum RealTimeCameraPresets
    {
        FullView,
        BackShirt,
        FrontShirt,
        Shorts,
        Shoes,
        Count,
    }

    /// <summary>
    /// Kept in the order of the enum, so a preset's value is also its index.
    /// </summary>
    public static readonly KitCameraPreset[] cameraPresets =
    [
        new(RealTimeCameraPresets.FullView, 150, 0, 1.5f),
        new(RealTimeCameraPresets.BackShirt, 0, 0.4f, 0.7f),
        new(RealTimeCameraPresets.FrontShirt, 180, 0.4f, 0.7f),
        new(RealTimeCameraPresets.Shorts, 120, 0, 0.7f),
        new(RealTimeCameraPresets.Shoes, 120, -0.5f, 0.7f),
    ];
}
