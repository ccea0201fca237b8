using static Stumpfire.Career.CareerXPManager;
using static Stumpfire.Rules.Career.CareerXPKinds;

namespace Stumpfire.UI;

public partial class UICareerRewardData
{
    private const string Ready = nameof(Ready);

    /// <summary>A slot this wide has room for the cap's words over its figure; a narrower one leaves them to its screen.</summary>
    private const float WideEnoughForWords = 200;

    /// <summary>What the cash cap would keep is written in the smallest type, over a popup's type for its prize.</summary>
    private const float KeptBack = 24, KeptBackInPopup = 32;

    /// <summary>How much of its side the picture gives up to the figure of what the cap would keep.</summary>
    private const float ArtGivenToKeptBack = 0.25f;

    private Node mItems = null!;
    private float mSide;

    /// <summary>The frame of a prize. Each kind's parts are built the first time that kind is shown, as one slot shows one.</summary>
    public Node Build(float inWidth)
    {
        mSide = inWidth * 0.76f;
        var isWide = inWidth > WideEnoughForWords;
        return Column(
                Layers().Sized(mSide).Placed(Align.Center, Align.Center).As(out mItems),
                Strong().FontSize(isWide ? 40 : 28).Centred().As(out valueLabel),
                CashCap.Figure(isWide ? KeptBackInPopup : KeptBack, out keptBackLabel, inSaid: isWide))
            .Gap(4).Pad(Space.Tiny, inWidth * 0.07f).Width(inWidth).Backed(Surface.Well, Space.SmallCorner).With(this);
    }

    private static Node Mystery(string inOutline, float inSide) =>
        Layers(Icon(inOutline, inSide, Palette.Influence), Score("?").FontSize(inSide * 0.45f).Centred());

    private static Node Item(CareerRewardData inItem, Node inArt, Node? inMystery = null)
    {
        inItem.itemImages = inArt.Get<Image>() is { } picture ? [picture] : [];
        return Layers(
                Glow(Palette.Money).Filling(-Space.Small).Into(ref inItem.readyContainer),
                Layers(inArt.Into(ref inItem.containersToDisable), inMystery?.Into(ref inItem.mysteryContainer))
                    .Animated(out inItem.itemAnimator, clips => clips
                        .State("Still").When(Ready, false).Rest()
                        .State(Ready, 1.2f).When(Ready, true).Loop().Pulse()),
                Icon("check-circle", 44, Palette.Gain).Pinned(1, 0).Into(ref inItem.completeContainer))
            .Into(ref inItem.itemContainer);
    }

    /// <summary>The parts of the kind of prize that is shown, unless that kind has been shown before.</summary>
    private Node? NewParts() => item is { itemContainer.Length: > 0 } ? null : mEntry.rewardType switch
    {
        RewardType.RandomKit or RewardType.UniqueKit or RewardType.MysteryKit =>
            Item(kitItem, new UIKitMakerWidget().Build().As(out kitItem.kitWidget), Mystery("t-shirt", mSide)),
        RewardType.RandomBadge or RewardType.UniqueBadge or RewardType.MysteryBadge =>
            Item(badgeItem, new UITeamEmblemWidget().Build().As(out badgeItem.emblemWidget), Mystery("shield", mSide)),
        RewardType.Pack => Item(footballerPackItem, Picture().As(out footballerPackItem.packSprite)),
        RewardType.Cash => Item(cashItem, Picture("Art/Currency/money_2")),
        RewardType.Token => Item(tokenItem, Picture("Art/Currency/influence_2")),
        RewardType.Fans => Item(fansItem, Picture("Art/Currency/fans")),
        _ => null,
    };

    private void BuildShownParts()
    {
        if (NewParts() is { } parts)
            mItems.AddChild(parts);
    }
}
