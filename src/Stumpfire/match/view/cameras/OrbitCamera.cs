namespace Stumpfire.Match;

/// <summary>
/// A boom that orbits its node: drag to turn and tilt it, pinch to zoom. Its speeds are per frame, and decay, but for
/// the slow turn of its own, which is per sixtieth of a second.
/// </summary>
public class OrbitCamera : Component
{
    public const string PREF_CAMERA_AUTOROTATION = "Settings_AutoRotation";

    private const float PitchDegreesPerScreen = -720;
    private const float ZoomPerPinch = 0.0001f;

    public Node targetCamera = null!;
    public Camera? camera;
    public bool allowInput = true;
    public Vector3 cameraOffset;
    public Vector2 cameraLensShift;
    public float startingPitch, startingYaw = 45, startingDistance = 200;
    public float minPitch, maxPitch;
    public bool clampYaw = true;
    public float minYaw, maxYaw;
    public float minZoomScale = 0.8f, maxZoomScale = 1.2f;
    public bool resetStateOnEnable = true;
    public bool allowDragWhenTouchingUI;
    public bool allowAutoRotationToBeDisabled;
    public float maxPitchVelocity = 0.1f, pitchDamping = 10;
    public float maxYawVelocity = 10000, minYawSpeed = 0.2f, yawDamping = 2;
    public float maxZoomVelocity, zoomDamping = 3;

    protected float mYaw, mYawSpeed;
    protected float mZoom = 1, mZoomSpeed;

    private float mPitch, mPitchSpeed;
    private float mMinYawSpeed;
    private bool mIsPointerOverUIObject;
    private Vector2 mInitialLensShift;
    private float mLensShiftLerpTime01;

    public float pitch => mPitch;
    public float zoom => mZoom;
    public float yaw => mYaw;

    protected bool acceptsDrag =>
        allowInput && UIManager.instance?.isPointerOverUIObject != true && (allowDragWhenTouchingUI || !mIsPointerOverUIObject);

    public void SetZoom(float inZoom) => mZoom = inZoom;

    public void ResetPosition()
    {
        ResetAngles();
        mPitchSpeed = mYawSpeed = mZoomSpeed = 0;
    }

    /// <summary>Takes over another camera's direction and movement.</summary>
    public void MatchCamera(OrbitCamera inCamera)
    {
        (mYaw, mYawSpeed, mPitchSpeed, mZoomSpeed) =
            (inCamera.mYaw, inCamera.mYawSpeed, inCamera.mPitchSpeed, inCamera.mZoomSpeed);
        Node.Rotation = inCamera.Node.Rotation;
    }

    public void RefreshMinYawSpeed() =>
        mMinYawSpeed = allowAutoRotationToBeDisabled && Preferences.GetInt(PREF_CAMERA_AUTOROTATION) != 1 ? 0 : minYawSpeed;

    public virtual void OnDragging(DragInfo inDrag)
    {
        if (acceptsDrag)
            Push(inDrag.Delta);
    }

    public void OnPinch(PinchInfo inPinch)
    {
        if (allowInput)
            mZoomSpeed += inPinch.Magnitude * maxZoomVelocity * ZoomPerPinch;
    }

    protected override void OnCreated() => ResetPosition();

    protected override void OnEnabled()
    {
        Gestures.Dragged += OnDragging;
        Gestures.Pinched += OnPinch;
        (mLensShiftLerpTime01, mInitialLensShift) = (0, camera?.LensShift ?? default);
        RefreshMinYawSpeed();
        if (resetStateOnEnable)
            ResetAngles();
    }

    protected override void OnDisabled()
    {
        Gestures.Dragged -= OnDragging;
        Gestures.Pinched -= OnPinch;
    }

    protected override void OnFrame() => mIsPointerOverUIObject = Input.PointerTarget != null;

    protected override void OnLateFrame()
    {
        Spin(ref mYaw, ref mYawSpeed, mMinYawSpeed);
        Coast(ref mPitch, ref mPitchSpeed, minPitch, maxPitch, pitchDamping);
        Coast(ref mZoom, ref mZoomSpeed, minZoomScale, maxZoomScale, zoomDamping);
        EaseLensShift();

        var reach = startingDistance * mZoom;
        Node.EulerAngles = new Vector3(mPitch, mYaw, 0);
        targetCamera.LocalPosition = new Vector3(mZoom * cameraOffset.X, reach + cameraOffset.Y, cameraOffset.Z - reach);
    }

    protected void Push(Vector2 inPixels)
    {
        var screens = inPixels / Host.Current.ScreenSize;
        mPitchSpeed = screens.Y * maxPitchVelocity * PitchDegreesPerScreen;
        mYawSpeed = screens.X * maxYawVelocity * Maths.DegreesToRadians;
    }

    /// <summary>Turns for a frame, bouncing off the limits and slowing to no less than a floor in the same direction.</summary>
    protected void Spin(ref float ioYaw, ref float ioSpeed, float inFloor)
    {
        // A drag's speed follows the finger frame by frame; the slow turn that goes on by itself keeps its pace per second.
        ioYaw += Math.Abs(ioSpeed) <= inFloor ? ioSpeed * FramesElapsed : ioSpeed;
        if (clampYaw)
        {
            ioYaw = Maths.Clamp(ioYaw, minYaw, maxYaw);
            ioSpeed = ioYaw == minYaw ? minYawSpeed : ioYaw == maxYaw ? -minYawSpeed : ioSpeed;
        }
        var slowed = ioSpeed * Retained(yawDamping);
        ioSpeed = ioSpeed < 0 ? Math.Min(slowed, -inFloor) : Math.Max(slowed, inFloor);
    }

    private static float Retained(float inDamping) => Math.Max(0, 1 - Time.Delta * inDamping);

    /// <summary>
    /// How many frames of the rate that the speeds were tuned at this frame stands for, so that a camera that turns by
    /// itself keeps its pace when the window draws fewer frames a second.
    /// </summary>
    private static float FramesElapsed => Time.UnscaledDelta * TunedFrameRate;

    private const float TunedFrameRate = 60;

    private static void Coast(ref float ioValue, ref float ioSpeed, float inLeast, float inMost, float inDamping)
    {
        ioValue = Maths.Clamp(ioValue + ioSpeed, inLeast, inMost);
        ioSpeed *= Retained(inDamping);
    }

    private void ResetAngles() => (mPitch, mYaw, mZoom) = (startingPitch, startingYaw, 1);

    private void EaseLensShift()
    {
        if (camera == null || camera.LensShift == cameraLensShift)
            return;
        mLensShiftLerpTime01 = Maths.Clamp01(mLensShiftLerpTime01 + Time.UnscaledDelta);
        camera.LensShift = Maths.Lerp(mInitialLensShift, cameraLensShift,
            EasingUtility.EaseByType(EasingUtility.Easing.OutSin, 0, 1, mLensShiftLerpTime01));
    }
}
