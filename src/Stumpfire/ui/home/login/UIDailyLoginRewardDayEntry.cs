/*
 * Lays out one day as a row of three columns and decides which of its parts are live. Setup passes
 * the free gift and the advert's bonus to separate entries, each with its own progress index,
 * because the two can be collected at different times. It also picks the day label and the
 * highlight.
 */
using static Stumpfire.Rules.Core.DailyLoginRewardDatabase;

namespace Stumpfire.UI;

/// <summary>One day of the daily rewards: its gift, and its bonus for an advert.</summary>
public class UIDailyLoginRewardDayEntry : Component
{
    public Node onContainer = null!, offContainer = null!, currentDayContainer = null!;
    public UIDailyLoginRewardEntry freeRewardEntry = null!, watchAdRewardEntry = null!;
    public Label[] dayLabels = [];

    /// <summary>The three columns, which the list's heading shares.</summary>
    public static Node Columns(Node inDay, Node inFree, Node inAdvert) =>
        Row(inDay.Width(132), inFree.Width(0).Flex(), inAdvert.Width(0).Flex()).Gap(12).Pad(12, 0);

    public Node Build() =>
        Layers(
            Layers().Backed(Surface.Selected).As(out currentDayContainer),
            Columns(
                Layers(DayLabel().Tinted(Palette.Money).As(out onContainer), DayLabel().As(out offContainer)),
                new UIDailyLoginRewardEntry().Build(Surface.Gold, Texts.HomeClaim).As(out freeRewardEntry),
                new UIDailyLoginRewardEntry().Build(Surface.Violet, Texts.DailyLoginWatch).As(out watchAdRewardEntry)))
        .Height(132).With(this);

    public void Setup(
        DailyLoginRewardDatabaseEntry inDay, int inIndex, int inCurrentIndex, int inCurrentAdIndex, bool inIsCollectable,
        int inCurrentDayIndex, Action inOnCollect, Action inOnWatchAd)
    {
        // The bonus is open while the advert index lags behind the gift index, or while this day's
        // gift can be collected. With indexes 3 and 4, canWatch is true for every row, and the
        // entry's own index check narrows that to day 3.
        var canWatch = inCurrentAdIndex < inCurrentIndex || inIsCollectable;
        freeRewardEntry.Setup(inDay.freeRewards, inIsAdReward: false, inIndex, inCurrentIndex, inIsCollectable, inOnCollect);
        watchAdRewardEntry.Setup(inDay.vipRewards, inIsAdReward: true, inIndex, inCurrentAdIndex, canWatch, inOnWatchAd);

        Node.Active = true;
        onContainer.Active = inIsCollectable && inIndex == inCurrentIndex;
        // Both labels carry the same text in different tints, so exactly one of them may show.
        offContainer.Active = !onContainer.Active;
        currentDayContainer.Active = inIndex == inCurrentDayIndex;
        // The text takes its number from this shared value, so it is set just before; index 0
        // reads as day 1.
        StringVariableParser.intValue1 = inIndex + 1;
        InterfaceUtility.SetTextOptional(dayLabels, Texts.DailyLoginDay);
    }

    public Node GetRewardTransform(bool adReward) => (adReward ? watchAdRewardEntry : freeRewardEntry).GetRewardTransform();

    private Node DayLabel() => Heading().FontSize(32).Centred().Into(ref dayLabels);
}
