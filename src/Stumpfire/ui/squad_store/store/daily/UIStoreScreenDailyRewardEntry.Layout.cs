/*
 * Builds one daily reward panel, whose middle depends on its slot: a gift, a list of adverts, a
 * pack or player cards. Building also fills the fields and arrays that are written to later, and
 * which of them are set differs by slot. The arrays grow in building order, so their indices
 * follow the order of the calls here.
 */
using static Stumpfire.Rules.Model.FreeRewardUserData;

namespace Stumpfire.UI;

public partial class UIStoreScreenDailyRewardEntry
{
    /// <summary>The size of what the cash cap would keep of an advert's money, beside it on its step.</summary>
    private const float AdvertKeptBack = 24;

    public Node Build(DailyRewardSlot inSlot)
    {
        // Only the matching arm runs, so fields of other slots stay unset. The header is the title
        // for card slots, but the figure under the picture for the free gift, and the advert and
        // pack slots have none.
        var (title, offer) = inSlot switch
        {
            DailyRewardSlot.FreeReward => (Strong(Texts.StoreFreeGift), Gift()),
            DailyRewardSlot.AdReward => (Strong(Texts.StoreAdvertSlot), Adverts()),
            DailyRewardSlot.SCPackReward => (Strong(Texts.PackDailyName), Prize("Packs/daily", Palette.Fans)),
            _ => (Strong().As(out header), Cards()),
        };
        // Two states lie on top of each other in stateContainers: index 0 is the button, index 1
        // the claimed mark, which starts hidden.
        return Panel(
                title.FontSize(28).Centred(),
                offer.Flex(),
                Layers(
                    (inSlot == DailyRewardSlot.AdReward ? AdvertButton() : Shop.Price(out claimButton)).Into(ref stateContainers),
                    Well(Icon("check-circle", 36, Palette.Gain), Strong(Texts.StoreClaimed).FontSize(28).Tinted(Palette.Gain))
                        .Centred().Height(Space.Target).Hidden().Into(ref stateContainers)))
            .Gap(12).Pad(new Insets(Space.Small, Space.Small, Space.Small, Space.Medium)).Named("daily" + inSlot.ToString()).With(this);
    }

    private static Node Prize(string inArt, Color inLight) => Shop.Showpiece(Picture($"Art/{inArt}"), inLight);

    /// <summary>The day's gift, whose picture is built for the kind of gift that is shown, when that kind is first shown.</summary>
    private Node Gift()
    {
        // Left empty but flexible, so it holds its space until a picture is put in.
        mGifts = Layers().Flex();
        return Column(mGifts, Score().Centred().As(out header), CashCap.Figure(32, out keptBackLabel));
    }

    /// <summary>
    /// Kinds without a picture of their own fall to the cards, which also set playerData and
    /// cardCount.
    /// </summary>
    private Node GiftOf(RewardType inType) => inType switch
    {
        RewardType.SC => Prize("Currency/money_1", Palette.Money),
        RewardType.HC => Prize("Currency/influence_1", Palette.Influence),
        RewardType.Pack => Prize("Currency/gift", Palette.Fans),
        _ => Cards(),
    };

    private Node Cards()
    {
        var card = new UIPlayerData();
        return Column(
                card.BuildSmall(Row(card.RarityPart(), card.LevelPart(24)).Centred().Flex(), card.UpgradeBarPart())
                    .As(out playerData),
                Layers(Score().FontSize(36).As(out cardCount)).Pad(12, 2)
                    .Backed(Surface.Well, Space.Round).Pinned(1, 1, -12, -12))
            .Aligned(Align.Stretch, Align.Stretch);
    }

    /// <summary>The steps, each money step with room for what the cash cap would keep of it, and the cap's words once under them.</summary>
    private Node Adverts() =>
        Column(
                [
                    .. Enumerable.Range(0, AdvertsPerDailySlot).Select(AdvertStep),
                    CashCap.Words(AdvertKeptBack).Hidden().As(out adKeptBackWords),
                ])
            .Gap(6);

    /// <summary>
    /// The last step is a pack and the others are money. With five adverts, adRewardsLabels and
    /// adKeptBackLabels get four entries, while currentAdContainer and adContainers get five, so a
    /// step's index is good for the first two only below the last step.
    /// </summary>
    private Node AdvertStep(int inStep) =>
        Layers(
                Layers().Backed(Surface.Selected, 14).Into(ref currentAdContainer),
                Row(
                        Caption($"{inStep + 1}").Tinted(Palette.Text),
                        (inStep < AdvertsPerDailySlot - 1 ? Strong().Into(ref adRewardsLabels) : Strong(Texts.PackAdName))
                            .FontSize(28).Flex(),
                        inStep < AdvertsPerDailySlot - 1 ? AdvertKept() : null,
                        Icon("check-bold", 30, Palette.Gain).Into(ref adContainers))
                    .Pad(Space.Small, 0))
            .Backed(Surface.Well, 14).Flex();

    private Node AdvertKept()
    {
        var figure = CashCap.Figure(AdvertKeptBack, out var kept, inSaid: false);
        // Added step by step, so an index here is the number of the money step. The figure leaves
        // out its words, which Adverts puts once below the list.
        adKeptBackLabels = [.. adKeptBackLabels, kept];
        return figure;
    }

    /// <summary>
    /// Reuses the finance button with its ordinary button hidden and only the advert one showing.
    /// Its skip label is handed to adProgress and cleared on claimButton, so that the count is
    /// written through adProgress alone.
    /// </summary>
    private Node AdvertButton()
    {
        var button = new UIFinancesButton().Build(inAdvert: AdvertisementManager.AdPlacementType.DailyVideoRewards)
            .As(out claimButton);
        claimButton.button.Node.Hidden();
        claimButton.videoRewardButton!.Node.Height(Space.Target);

        // This button counts the adverts, where others only offer one.
        (adProgress, claimButton.videoSkipButtonLabel) = (claimButton.videoSkipButtonLabel, null);
        return button;
    }
}
