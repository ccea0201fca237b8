/*
 * Moves and fades one pooled icon from its launch to its landing. The widget is set once when the
 * particle is created, and Setup then loads a new flight each time the pool hands it out. Every
 * frame moves the icon first and fades it second, and whichever reports the end leads to
 * OnComplete, which hides the icon, tells the flight and gives the icon back to the pool.
 */
namespace Stumpfire.UI;

/// <summary>One flying icon: a push, a drag and then a pull towards its target.</summary>
public class UIParticle : Component
{
    private const float FullSize = 128;
    /// <summary>
    /// Caps the time of one frame: after a stall of 0.1 s the icon moves as if 1/30 s had passed,
    /// rather than leaping ahead.
    /// </summary>
    private const float LongestStep = 1f / 30;

    public Image image = null!;

    private UIParticleWidget.TriggerInformation mInfo;
    private Vector3 mSpeed;
    private UIParticleWidget mParticleWidget = null!;
    private float mWaitTimeForAddingSpeed;
    private float mWaitTimeForFadeOut;
    private State mState;

    public enum State
    {
        None,
        FadeIn,
        FadeOut,
    }

    public static float GetDeltaTime() => Math.Min(Time.Delta, LongestStep);

    public Node Build() => new Node { Size = new Vector2(FullSize) }.With(new Image(), out image).With(this);

    public void SetWidget(UIParticleWidget inWidget) => mParticleWidget = inWidget;

    public void Setup(UIParticleWidget.TriggerInformation inInfo)
    {
        Node.Active = true;
        mInfo = inInfo;
        (mWaitTimeForAddingSpeed, mWaitTimeForFadeOut) = (inInfo.waitTimeForAddingSpeed, inInfo.waitTimeForFadingOut);
        // Without a fade-in the icon starts opaque, so Fade does not come to divide by a
        // fadeInTime of zero. The fade-out countdown runs only from FadeIn.
        mState = inInfo.fadeInTime > 0 ? State.FadeIn : State.None;
        image.Sprite = inInfo.particleSprite;
        image.Color = inInfo.spriteColor.WithAlpha(mState == State.FadeIn ? 0 : 1);

        var (sin, cos) = MathF.SinCos(RandomUtility.GetRandom(0, MathF.Tau));
        var speed = inInfo.randomInitialSpeed
            ? RandomUtility.GetRandom(inInfo.minInitialSpeed, inInfo.initialSpeed)
            : inInfo.initialSpeed;
        mSpeed = (inInfo.randomInitialDirection ? new Vector3(cos, sin, 0) : inInfo.initialDirection) * speed;
        Node.LocalPosition = PlaceOf(inInfo.spawnTransform);
        Node.LocalScale = new Vector3(inInfo.scale);
    }

    public void OnComplete()
    {
        Node.Active = false;
        // The flight drops the particle from its list here, before the pool can hand it out again.
        mInfo.OnParticleDestroy?.Invoke();
        mParticleWidget.ReturnParticle(this);
    }

    protected override void OnFrame()
    {
        var step = GetDeltaTime();
        var hasArrived = Move(step);
        if (hasArrived || !Fade(step))
            OnComplete();
    }

    private Vector3 PlaceOf(Node? inNode) =>
        inNode.IsAlive() ? Node.Parent!.WorldToLocal(inNode.WorldRect.Center.WithZ()) : Vector3.Zero;

    /// <summary>True when the step reaches the target, however fast it is.</summary>
    private bool Move(float inStep)
    {
        var toTarget = PlaceOf(mInfo.targetTransform) - Node.LocalPosition;
        // Drag takes a share of the speed: a loss of 0.99 over a step of 1/30 s leaves about 96.7%
        // of it.
        mSpeed -= mSpeed * mInfo.speedLossOverTime * inStep;
        mWaitTimeForAddingSpeed -= inStep;
        if (mWaitTimeForAddingSpeed <= 0)
        {
            var pull = mInfo.speedOverTime * inStep;
            // A locked icon turns its whole speed towards the target and loses its scatter
            // direction at once. Otherwise the pull is only added, and the path bends.
            mSpeed = mInfo.lockOnTarget
                ? toTarget.Normalized() * (mSpeed.Length() + pull)
                : mSpeed + (toTarget.Normalized() * pull);
        }

        Node.LocalPosition += mSpeed * inStep;
        // The distance was measured before the move, so the step's length widens the range: at
        // 1500 units a second, a step of 1/30 s adds 50 to a destroyRange of 30.
        return mInfo.targetTransform.IsAlive() && toTarget.Length() < mInfo.destroyRange + (mSpeed.Length() * inStep);
    }

    /// <summary>False once there is nothing left to show.</summary>
    private bool Fade(float inStep)
    {
        if (mState == State.FadeOut)
        {
            SetAlpha(image.Alpha - (inStep / mInfo.fadeOutTime), mInfo.fadeOutSizeOverTime?.Invoke(1 - image.Alpha));
            return image.Alpha > 0;
        }

        if (image.Alpha < 1)
        {
            SetAlpha(image.Alpha + (inStep / mInfo.fadeInTime), mInfo.fadeInSizeOverTime?.Invoke(image.Alpha));
            return true;
        }

        // Without a fade-out the icon lasts as long as its target does. The exact comparison holds
        // because this wait is never counted down.
        if (mWaitTimeForFadeOut == UIParticleWidget.TriggerInformation.Never)
            return mInfo.targetTransform.IsAlive();

        // The wait starts once the icon is opaque, so the Spent preset lives for about 0.1 + 0.5 +
        // 0.2 = 0.8 s.
        if (mState == State.FadeIn && mWaitTimeForFadeOut > 0 && (mWaitTimeForFadeOut -= inStep) <= 0)
            mState = State.FadeOut;

        return true;
    }

    private void SetAlpha(float inAlpha, float? inSize)
    {
        image.Alpha = Maths.Clamp01(inAlpha);
        Node.LocalScale = new Vector3(mInfo.scale * (inSize ?? 1));
    }
}
