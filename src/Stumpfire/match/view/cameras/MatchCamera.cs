/*
 * Runs the orbit each late frame, then decides whether the static view is in force: it is when
 * toggled on or when the zoom is at its maximum. On entry BeginStaticView picks a yaw; while
 * toggled on, MoveStaticView turns the fixed camera. The static yaw is handed back to the orbit,
 * so leaving the view causes no jump in direction.
 */
namespace Stumpfire.Match;

/// <summary>The orbit camera of a match, with a fixed view that can take over from it.</summary>
public class MatchCamera : OrbitCamera
{
    public Node staticMaxZoomedCamera = null!;
    public float staticZOffset = 30;
    public float angleToAlignView = 10;

    private float mStaticYaw, mStaticYawSpeed;
    private bool mPreviousFrameWasStatic;
    private bool mStaticToggleEnabled;

    public bool IsStaticCameraEnabled() => mStaticToggleEnabled;

    public void ToggleStaticCamera() => ToggleStaticCamera(!mStaticToggleEnabled);

    /// <summary>
    /// Zoom speed is cleared because OnLateFrame drops the toggle on any zoom movement, and a
    /// leftover speed would cancel it at once.
    /// </summary>
    public void ToggleStaticCamera(bool value)
    {
        (mStaticToggleEnabled, mZoomSpeed) = (value, 0);
        if (!value)
            mZoom = 1;
    }

    /// <summary>The first-run tutorial covers the screen, so during it a drag counts wherever it is.</summary>
    public override void OnDragging(DragInfo inDrag)
    {
        if (!Game.isActive || Game.instance.gameStateManager.currentState is not { } state ||
            !(state is NewGameState || acceptsDrag))
            return;
        Push(inDrag.Delta);
        // The same drag must also drive the static yaw, which has its own speed.
        mStaticYawSpeed = mYawSpeed;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        mStaticToggleEnabled &= mZoomSpeed == 0;
        // Exact equality works because the base class clamps the zoom to this very limit.
        var isAtMaxZoom = mZoom == maxZoomScale;
        var isStatic = isAtMaxZoom || mStaticToggleEnabled;
        if (mPreviousFrameWasStatic && !isAtMaxZoom)
            (mYaw, mYawSpeed) = (mStaticYaw, mStaticYawSpeed);
        else if (!mPreviousFrameWasStatic && isStatic)
            BeginStaticView();

        staticMaxZoomedCamera.Active = mStaticToggleEnabled;
        if (mStaticToggleEnabled)
            MoveStaticView();
        mPreviousFrameWasStatic = isStatic;
    }

    private void BeginStaticView()
    {
        // Snaps to the pitch's axis when nearly along it: 6 degrees off gives yaw 0, 173 gives
        // 180, and 90 keeps the orbit's yaw.
        var offForward = Maths.Angle(Node.Forward, Vector3.UnitZ);
        (mStaticYaw, mStaticYawSpeed) =
            offForward <= angleToAlignView ? (0, 0) : 180 - offForward <= angleToAlignView ? (180, 0) : (mYaw, mYawSpeed);
    }

    private void MoveStaticView()
    {
        // A floor of 0 lets the turn die away, where the orbit may keep turning slowly.
        Spin(ref mStaticYaw, ref mStaticYawSpeed, 0);
        staticMaxZoomedCamera.EulerAngles = new Vector3(0, mStaticYaw, 0);
        // The sign of Forward.Z puts the camera on the side the orbit looks from: -30 when facing
        // along Z, +30 when facing back.
        staticMaxZoomedCamera.LocalPosition = new Vector3(0, 0, -staticZOffset * Node.Forward.Z);
    }
}
