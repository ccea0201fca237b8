using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.UI;

// The pack's opening: it trembles harder as its light climbs the rarities up to the best card inside, then it tears
// and throws the cards out. The rarer that card, the longer the climb. A click ends it at once.
public partial class PackRevealScreen
{
    private const float BuildUpSeconds = 0.8f, TeaseStepSeconds = 0.45f, TearSeconds = 0.6f;

    /// <summary>The part of the pack that tears off, from its top.</summary>
    private const float StripShare = 0.19f;

    private const float CalmDegrees = 1.2f, MostDegrees = 9, ShakesPerSecond = 5.5f;
    private const float SwellScale = 0.07f, ThumpScale = 0.09f, ThumpDecay = 9;
    private const float StripFlight = 620, StripTurn = -32, BodyFall = 420, CardRise = 520;

    private Node mClosedPack = null!, mTeaseGlow = null!, mTeaseRays = null!, mStrip = null!, mBody = null!;
    private Node mTearLight = null!, mFlash = null!, mCardOut = null!;
    private Image[] mTornPictures = [];
    private State mAfterOpening;
    private Rarity mBest;
    private int mTeaseStep;
    private bool mIsOpening;

    /// <summary>Whether the pack is being opened, between the click on it and its first card.</summary>
    public bool IsOpening => mIsOpening;

    /// <summary>Whether the pack has torn, late in its opening.</summary>
    public bool IsTorn => mIsOpening && !mClosedPack.Active;

    private static string OpeningOf(Rarity inRarity) => $"Open{inRarity}";

    private static float TearStartOf(Rarity inRarity) => BuildUpSeconds + TeaseStepSeconds * ((int)inRarity + 1);

    private static float LengthOf(Rarity inRarity) => TearStartOf(inRarity) + TearSeconds;

    private static Color ColourOf(Rarity inRarity) => UIColors.instance.cardColors[(int)inRarity].cardOutlineColor;

    /// <summary>The best card of the pack, which its light climbs to.</summary>
    private Rarity BestRarity() =>
        mPackResult.Select(card => squad.GetCricketer(card.id)?.data.rarity ?? Rarity.Common).DefaultIfEmpty().Max();

    private void BeginOpening(State inAfter)
    {
        (mAfterOpening, mBest, mTeaseStep, mIsOpening) = (inAfter, BestRarity(), -1, true);
        var wrapper = packTierContainers.SelectMany(type => type.tierObjects).SelectMany(tier => tier.objects)
            .FirstOrDefault(node => node.Active)?.Get<Image>()?.Sprite;
        foreach (var picture in mTornPictures)
            picture.Sprite = wrapper;
        mPrompt.Text = "";
        mPackAnimator.Play(OpeningOf(mBest));
    }

    /// <summary>Where the opening stands, so many seconds in.</summary>
    private void PoseOpening(float inSeconds)
    {
        if (!mIsOpening)
            return;

        var tearAt = TearStartOf(mBest);
        var step = Math.Clamp((int)MathF.Floor((inSeconds - BuildUpSeconds) / TeaseStepSeconds), -1, (int)mBest);
        if (step != mTeaseStep && inSeconds < tearAt)
            Tease((Rarity)(mTeaseStep = step), step);

        // The clip's last pose comes at its length exactly, which the tear's own share may round to just short of 1.
        if (inSeconds < tearAt)
            Tremble(inSeconds, step);
        else
            Tear(inSeconds >= LengthOf(mBest) ? 1 : (inSeconds - tearAt) / TearSeconds);
    }

    private void Tremble(float inSeconds, int inStep)
    {
        var building = Math.Clamp(inSeconds / BuildUpSeconds, 0, 1);
        var climbed = Math.Max(inStep, 0) / (float)Math.Max(1, (int)Rarity.Legendary);
        var sinceStep = inStep < 0 ? float.MaxValue : inSeconds - BuildUpSeconds - inStep * TeaseStepSeconds;
        var thump = inStep < 0 ? 0 : MathF.Exp(-sinceStep * ThumpDecay);
        var degrees = float.Lerp(CalmDegrees, MostDegrees, building * 0.35f + climbed * 0.65f);
        var pace = ShakesPerSecond * (1 + building + climbed * 2);

        mClosedPack.Tilted(degrees * MathF.Sin(inSeconds * pace * MathF.Tau));
        mClosedPack.Nudge = new Vector2(degrees * 0.8f * MathF.Sin(inSeconds * pace * 1.7f * MathF.Tau), 0);
        mClosedPack.LocalScale = new Vector3(1 + SwellScale * building + ThumpScale * thump);
        mTeaseGlow.LocalScale = new Vector3(0.8f + 0.35f * building + 0.25f * climbed + 0.15f * thump);
        Fade(mTeaseGlow, building * (0.55f + 0.45f * thump));
        Fade(mTeaseRays, Math.Max(0, inStep + 1) / (float)((int)mBest + 1) * 0.9f);
    }

    /// <summary>The light takes the colour of the next rarity up.</summary>
    private void Tease(Rarity inRarity, int inStep)
    {
        if (inStep < 0)
            return;

        var colour = ColourOf(inRarity);
        foreach (var node in new[] { mTeaseGlow, mTeaseRays, mTearLight })
            node.Tinted(colour);
        mConfetti.Colors = [colour, colour, Color.White];
        mConfetti.Emit(6 + inStep * 6);
        AudioManager.instance?.Play(inRarity >= Rarity.Epic ? AudioManager.Sound.TutorialHighlight : AudioManager.Sound.Clacking);
    }

    /// <summary>The strip flies off and the body falls away, from a seam of light.</summary>
    private void Tear(float inShare)
    {
        if (mClosedPack.Active)
            StartTear();

        var share = Math.Clamp(inShare, 0, 1);
        var flying = Ease.Out.At(share);
        mStrip.Nudge = new Vector2(StripFlight * 0.35f * flying, StripFlight * flying);
        mStrip.Tilted(StripTurn * flying);
        mBody.Nudge = new Vector2(0, -BodyFall * Ease.In.At(share));
        Fade(mStrip, 1 - Ease.In.At(share));
        Fade(mBody, 1 - Ease.In.At(share));
        mCardOut.Nudge = new Vector2(0, CardRise * Ease.OutBack.At(Math.Min(1, share * 1.6f)) - CardRise * 0.5f);
        mCardOut.LocalScale = new Vector3(0.75f + 0.3f * flying);
        Fade(mCardOut, Math.Min(1, share * 4));
        mTearLight.LocalScale = new Vector3(0.3f + 2.2f * flying, 1 + 3 * flying, 1);
        Fade(mTearLight, 1 - share);
        Fade(mFlash, FlashOf(mBest) * MathF.Max(0, 1 - share * 2.5f));
        Fade(mTeaseGlow, 1 - share);
        if (inShare >= 1)
            FinishOpening();
    }

    private void StartTear()
    {
        mClosedPack.Active = false;
        SetActive([mStrip, mBody, mTearLight, mCardOut], true);
        var rarer = (int)mBest;
        mConfetti.Colors = [.. Palette.Confetti, ColourOf(mBest), ColourOf(mBest)];
        mConfetti.Emit(RevealLook.Shower * (2 + rarer) / 3);
        AudioManager.instance?.Play(AudioManager.Sound.ConfettiCannon);
        AudioManager.instance?.Play(AudioManager.Sound.ScrollSwoosh);
    }

    private static float FlashOf(Rarity inRarity) => inRarity switch
    {
        Rarity.Legendary => 0.85f,
        Rarity.Epic => 0.55f,
        Rarity.Rare => 0.3f,
        _ => 0.12f,
    };

    /// <summary>Ends the opening where it stands, and goes on to the first of the pack's cards.</summary>
    private void FinishOpening()
    {
        if (!mIsOpening)
            return;

        mIsOpening = false;
        if (mClosedPack.Active)
            StartTear();
        SetActive([mStrip, mBody, mTearLight, mCardOut, mTeaseGlow, mTeaseRays, mFlash], false);
        mPackAnimator.Play(Burst);
        SetState(mAfterOpening);
    }

    /// <summary>Puts the wrapper back whole, for the next visit.</summary>
    private void MendPack()
    {
        mIsOpening = false;
        mClosedPack.Active = true;
        (mClosedPack.Nudge, mClosedPack.LocalScale) = (Vector2.Zero, Vector3.One);
        mClosedPack.Tilted(0);
        SetActive([mStrip, mBody, mTearLight, mCardOut], false);
        foreach (var node in new[] { mStrip, mBody, mCardOut })
            node.Nudge = Vector2.Zero;
        Fade(mTeaseGlow, 0);
        Fade(mTeaseRays, 0);
        Fade(mFlash, 0);
        SetActive([mTeaseGlow, mTeaseRays, mFlash], true);
    }

    private static void Fade(Node inNode, float inAlpha) => inNode.GetOrAdd<NodeGroup>().Alpha = Math.Clamp(inAlpha, 0, 1);
}
