/*
 * Lays out the pack reveal in three stages that share one area: the pack with the cards coming out
 * of it, the summary grid, and the store bundle. The page as a whole is a button, so a tap
 * anywhere on it can move the sequence on. ClosedPack also declares the animation states for the
 * pack's arrival, its wait and its opening, with one opening for each rarity. The lists filled
 * during the build are addressed by position elsewhere, so the order in which parts are created
 * matters.
 */
using static Stumpfire.UI.RevealLook;

namespace Stumpfire.UI;

public partial class PackRevealScreen
{
    private const string Burst = nameof(Burst);
    private const int GridLength = 12;
    private const int RoomyColumns = 3;
    private const float DealSeconds = 0.07f;
    private const float PackWidth = 570, PackHeight = 760;
    private const float TeaseRaysTurn = 9;
    private const float CardOutWidth = 400;

    private Label mPrompt = null!;
    private Animator mPackAnimator = null!;
    private ParticleEmitter mConfetti = null!;
    private GridLayout mGrid = null!;

    /// <summary>
    /// The confetti is added after the page and outside it, so it falls in front of the cards and
    /// is not part of the button.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Backdrop(),
            Glow(Palette.Selected).Sized(RaysSize).Pinned(0.5f, 0.5f).Into(ref darkColorBackings),
            Sparkles().As(out particlesContainer),
            Page(
                UINavigationScreenOptions.Bare(),
                Title().FontSize(68).Centred().Shadowed().Height(110).As(out packNameLabel).Into(ref lightColorLabels)
                    .Animated(out packNameAnimator, clips => clips.State("Intro", 0.5f).SlideIn(0, 80)),
                Layers(OneAtATime(), Summary(), Bundle()).Flex(),
                Prompt().As(out mPrompt))
            .Named("revealButton").With(WholeScreenButton()).Into(ref revealSequenceButtons),
            Confetti().As(out mConfetti))
        .OnBackKey(TakeBackKey);

    /// <summary>
    /// The card lies over the pack and starts hidden. The legend notice and the count of cards left
    /// share cardContainer, so they can be switched together.
    /// </summary>
    private Node OneAtATime() =>
        Layers(
            ClosedPack(),
            new UIPackRevealScreenCard().BuildAnimated().Hidden().As(out revealingPlayerData),
            Column(
                Chip(Texts.PackRevealLegendNext, Surface.Gold).FontSize(34).Beckoning().Into(ref nextCardIsLegendaryContainers),
                Well(Picture(CardBack).Sized(48, 64), Caption(Texts.PackRevealCardsLeft)
                    .FontSize(32), Score().As(out cardRemainingText)))
            .Centred().Placed(Align.Center, Align.End).Into(ref cardContainer))
        .As(out revealingContainer);

    private Node ClosedPack()
    {
        // ShowPack uses the number of the pack type as an index here, so the types must stay in
        // ascending order, without gaps and with Count left out.
        packTierContainers = [.. Enum.GetValues<PackType>().Where(type => type != PackType.Count).Select(TiersOf)];
        var pack = Layers([.. packTierContainers.SelectMany(type => type.tierObjects).SelectMany(tier => tier.objects)])
            .Sized(PackWidth, PackHeight);
        // The layers run from back to front: light, whole pack, torn pack and finally the white
        // flash, which has to cover the rest.
        return Layers(
                Rays(Palette.Fans, RaysSize).Into(ref regularColorBackings),
                Glow(Palette.Fans).Sized(GlowSize).Pinned(0.5f, 0.5f).Into(ref lightColorBackings),
                TurningRays(Color.White, TeaseRaysTurn).Sized(RaysSize).Pinned(0.5f, 0.5f).Faded(0).As(out mTeaseRays),
                Halo().Sized(PackHeight * 1.4f).Pinned(0.5f, 0.5f).Faded(0).As(out mTeaseGlow),
                Layers(pack).Sized(PackWidth, PackHeight).Pinned(0.5f, 0.5f).As(out mClosedPack),
                TornPack(),
                Shape(Color.White, 0).Filling(-Space.Bleed).Faded(0).As(out mFlash))
            .Animated(out mPackAnimator, clips =>
            {
                // The pack flies in for half a second, then loops through Wait, where it bobs
                // throughout and wobbles from 1.3 to 2.2 seconds.
                clips.State("Arrive", 0.5f).FadeIn().On(pack).Move(new Vector2(0, 900), Vector2.Zero, Ease.OutBack)
                    .Turn(25, 0, Ease.Out).Then("Wait")
                    .State("Wait", 2.2f).Loop().On(pack).Bob(26).During(1.3f, 2.2f).Wobble(5, 4)
                    .State(Burst, 0.35f).FadeOut().On(pack).Scale(1, 1.9f);
                // Each rarity has an opening of its own length. The share of the clip that has
                // passed is turned into seconds for PoseOpening: half of a 2 second opening poses
                // the pack as it is at 1 second.
                foreach (var rarity in Enum.GetValues<Cricketer.Rarity>().Where(rarity => rarity != Cricketer.Rarity.Count))
                    clips.State(OpeningOf(rarity), LengthOf(rarity)).Do(share => PoseOpening(share * LengthOf(rarity)));
            });
    }

    /// <summary>The wrapper in two, as it is once torn: a strip off the top, and the body.</summary>
    private Node TornPack()
    {
        // The two heights add up to PackHeight. With a share of 0.2 the strip would be 152 high
        // and the body 608.
        var (stripHeight, bodyHeight) = (PackHeight * StripShare, PackHeight * (1 - StripShare));
        // Each piece holds the whole picture, pinned to the edge that the piece itself is pinned
        // to, and clips what sticks out. Together the two pieces look like one unbroken pack until
        // they move apart.
        Node Piece(float inHeight, float inEdge) =>
            Layers(Picture().Sized(PackWidth, PackHeight).Pinned(0.5f, inEdge).Into(ref mTornPictures))
                .Sized(PackWidth, inHeight).Pinned(0.5f, inEdge).Clipped().Hidden();

        // The card comes first so that it lies behind both pieces and appears to rise out of the
        // wrapper. The light is 150 high, and the 75 in its offset is half of that, which centres
        // it on the tear.
        return Layers(
                Picture(CardBack).Sized(CardOutWidth, CardOutWidth * 4 / 3).Pinned(0.5f, 0.5f).Hidden().As(out mCardOut),
                Piece(bodyHeight, 0).As(out mBody),
                Piece(stripHeight, 1).As(out mStrip),
                Glow(Color.White).Sized(PackWidth * 1.3f, 150).Pinned(0.5f, 1, 0, -stripHeight + 75).Hidden()
                    .As(out mTearLight))
            .Sized(PackWidth, PackHeight).Pinned(0.5f, 0.5f);
    }

    private static PackTierObjects TiersOf(PackType inType)
    {
        var pack = Packs.GetPack(inType);
        // Yields at least one tier even if the pack is unknown or has no icons, because ShowPack
        // falls back to the first tier and needs one to be there.
        var tiers = Enumerable.Range(0, Math.Max(1, pack?.icons.Count ?? 0));
        return new([.. tiers.Select(tier => new PackBackingData([Picture(pack?.GetPackIcon(tier)).Hidden()]))]);
    }

    /// <summary>
    /// Holds the grid, the large card for a pack with a single result, the advert offer and the
    /// card won from it. The column starts hidden as a whole, and its parts are switched one by one
    /// by the rest of the class.
    /// </summary>
    private Node Summary() =>
        Column(
            Grid(RoomyColumns, [.. Enumerable.Range(0, GridLength).Select(GridCard)]).Gap(Space.Medium).As(out mGrid)
                .Set<GridLayout>(grid => grid.LastRow = Align.Center),
            new UIPackRevealScreenCard().BuildLarge().Placed(Align.Center, Align.Center).As(out singleRevealPlayerData),
            Panel(
                Row(
                    Picture(CardBack).Sized(72, 96),
                    Strong().FontSize(36).Flex().As(out adlockFootballer),
                    TextButton(Surface.Violet, Texts.PackRevealWatchAd, "play-circle")
                        .Named("watchAdButton").Into(ref watchAdButtons)))
            .As(out watchAdContainer),
            Column(
                Heading(Texts.PackRevealAdWon).Tinted(Palette.Money),
                new UIPackRevealScreenCard().Build().Width(UIPlayerData.CardWidth).As(out adLockFootballerPlayerData))
            .Gap(Space.Medium).Centred().Animated(clips => clips.State("Appear", 0.4f).PopIn()).As(out adLockFootballerContainer))
        .Gap(Space.Margin).Aligned(Align.Stretch, Align.Center).Hidden().As(out revealAllContainer);

    /// <summary>
    /// Called with rising indexes, which puts the cards into revealAllPlayerData in the order that
    /// DealGrid fills them.
    /// </summary>
    private Node GridCard(int inIndex)
    {
        // Cards pop in one after another: index 0 at once, index 11 after 0.77 seconds, ending at
        // 1.07.
        var start = inIndex * DealSeconds;
        return new UIPackRevealScreenCard().Build().Into(ref revealAllPlayerData)
            .Animated(clips => clips.State("Deal", start + 0.3f).During(start, start + 0.3f).PopIn());
    }

    private Node Bundle() =>
        Column(
            new UIPackRevealScreenCard().BuildAnimated().Flex().Hidden().As(out storeBundleFootballer),
            new UIStoreBundleEntry().Build().As(out storeBundleEntry))
        .Pad(new Insets(0, Space.Target, 0, 0)).Hidden().As(out storeBundleContainer);

    /// <summary>
    /// Up to 9 cards fit in 3 columns and 3 rows. From 10 on a fourth column keeps the full 12 to 3
    /// rows as well.
    /// </summary>
    private void FitGrid(int inCards) => mGrid.Columns = inCards > RoomyColumns * RoomyColumns ? RoomyColumns + 1 : RoomyColumns;

}
