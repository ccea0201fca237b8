/*
 * Builds the large card's layers and the three clips that reveal a cricketer, experience or money.
 * All three share Turn, which differs only in when the card starts to turn. Tease arms a fanfare
 * and sets the colours and pace of the build-up; the clip then calls Celebrate when the card is
 * edge-on, which spends the fanfare and restores normal speed.
 */
using static Stumpfire.UI.RevealLook;

namespace Stumpfire.UI;

// The reveal: the card rises face down, trembles while its colour gathers behind it, and turns over in a burst.
public partial class UIPackRevealScreenCard
{
    private const float Risen = 0.3f, TurnSeconds = 0.12f;
    private const float StageScale = 1.18f;

    private Node mCard = null!, mBack = null!, mFront = null!, mGlow = null!, mRays = null!, mFlash = null!, mBanner = null!;
    private ParticleEmitter mSparks = null!;
    private float mFlashStrength;

    /// <summary>What is still to be celebrated, while the card lies face down.</summary>
    private Fanfare? mFanfare;

    /// <summary>The large card with its whole reveal. It fills the room that it is given.</summary>
    public Node BuildAnimated()
    {
        particlesEnabled = true;
        var stage = Layers(Layers(LargeFaces().As(out mFront), Picture(CardBack).Filling().As(out mBack)).As(out mCard))
            .Pinned(0.5f, 0.5f);
        // The enlargement sits on the stage because the clips keep overwriting the scale of mCard
        // inside it.
        stage.LocalScale = new Vector3(StageScale);
        return Layers(
                Layers(Rays(Color.White, RaysSize)).As(out mRays),
                Halo().Sized(GlowSize).Pinned(0.5f, 0.5f).As(out mGlow),
                Confetti().As(out mSparks),
                stage,
                Title().FontSize(96).Shadowed().Pinned(0.5f, 0.5f, 0, 610).As(out mBanner),
                Shape(Color.White, 0).Filling(-Space.Bleed).As(out mFlash))
            .Animated(out animator, clips =>
            {
                // The turn starts at 1, is edge-on at 1.12 and settles at 1.45, so the particles
                // fly while the card widens and the upgrade bar waits until it is still.
                Turn(clips.State(RevealSequence, 2.5f), inAt: 1)
                    .At(1.3f, TriggerCardParticles).At(1.85f, () => StartAnimateUpgradeBar("0.5;0"));
                Turn(clips.State(RevealSequenceXP, 0.9f), inAt: 0.4f);
                Turn(clips.State(RevealSequenceCash, 0.9f), inAt: 0.4f);
            })
            .With(this);
    }

    /// <summary>
    /// inAt must lie after Risen, or no time is left to tremble, and the clip must last at least
    /// 0.45 beyond it. The prize clips turn at 0.4 and settle at 0.85 of their 0.9 seconds.
    /// </summary>
    private AnimatorState Turn(AnimatorState inClip, float inAt)
    {
        var (edgeOn, settled) = (inAt + TurnSeconds, inAt + 0.45f);
        // The card narrows to its edge and widens again, and the faces change places at the edge,
        // where the swap cannot be seen. The two keys at that one moment make the change a jump.
        return inClip
            .On(mCard).During(0, Risen).SlideIn(0, -420).Scale(0.3f, 1, Ease.OutBack)
            .During(Risen, inAt).Do(Tremble)
            .During(inAt, edgeOn).Do(share => SetBreadth(1 - share), Ease.In)
            .During(edgeOn, settled).Do(SetBreadth, Ease.OutBack)
            .Keys(side =>
                (mBack.Active, mFront.GetOrAdd<NodeGroup>().Alpha) = (side == 0, side), Ease.Step, (edgeOn, 0), (edgeOn, 1))
            .On(mGlow).During(Risen, inAt).FadeIn().Scale(0.7f, 1.05f)
            .During(edgeOn, settled).Fade(1, 0.55f)
            .On(mRays).FadeIn().Scale(0.3f, 1)
            .On(mBanner).FadeIn().Scale(2.2f, 1, Ease.OutBack)
            .Keys(alpha => mFlash.Get<Image>()!.Alpha = alpha * mFlashStrength, Ease.Out, (inAt, 0), (edgeOn, 1), (settled, 0))
            .At(edgeOn, Celebrate);
    }

    private void Tremble(float inShare)
    {
        const float MostDegrees = 5, Shakes = 7;
        // The first sine is 0 at both ends, so the card starts and ends upright. Squaring the
        // share quickens the shaking: halfway through, only 1.75 of the 7 swings are done.
        mCard.Tilted(MostDegrees * MathF.Sin(inShare * MathF.PI) * MathF.Sin(inShare * inShare * Shakes * MathF.Tau));
    }

    /// <summary>
    /// The floor keeps the width above zero at the edge. There is no upper limit, so the widening
    /// may overshoot before it settles.
    /// </summary>
    private void SetBreadth(float inShare) => mCard.LocalScale = new Vector3(Math.Max(inShare, 0.01f), 1, 1);

    /// <summary>
    /// Must run before the card is edge-on, as Celebrate finds nothing to do without a fanfare.
    /// </summary>
    private void Tease(Fanfare inFanfare)
    {
        (mFanfare, mFlashStrength, animator!.Speed) = (inFanfare, inFanfare.flash, inFanfare.pace);
        mGlow.Tinted(inFanfare.colour);
        mRays.Tinted(inFanfare.colour);
        mBanner.Tinted(inFanfare.colour).Get<Label>()!.Text = inFanfare.title;
        mSparks.Colors = [inFanfare.colour, inFanfare.colour, Color.White];
        AudioManager.instance?.Play(AudioManager.Sound.ScrollSwoosh);
    }

    private void Celebrate()
    {
        // Cleared as it is used, so one fanfare bursts only once, and a clip that plays without
        // one passes quietly.
        if (mFanfare is { } fanfare)
        {
            (mFanfare, animator!.Speed) = (null, 1);
            mSparks.Emit(fanfare.sparks);
            AudioManager.instance?.Play(fanfare.sound);
        }
    }
}
