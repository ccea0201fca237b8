/*
 * Shows one numbered day of the streak by switching between stacked discs. Build puts the discs
 * under the number, and Setup compares the day with the player's counter to choose which disc is
 * seen.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One day of the prize shot's streak.</summary>
public class UIPrizeShotDayData : Component
{
    public Label dayLabel = null!;
    public Node[] premiumContainers = [], lockedContainers = [], activeContainers = [], completedContainers = [];

    public Node Build() =>
        Layers(
                Disc(Surface.Well).Into(ref lockedContainers),
                Disc(Surface.Selected with { Outline = Palette.Text }).Into(ref activeContainers),
                Disc(Surface.Of(Palette.Gain)).Into(ref completedContainers),
                Disc(Surface.Of(Palette.Warning)).WithChildren(Icon("crown", 44, Palette.Money).Pinned(1, 1, 8, 12))
                    .Into(ref premiumContainers),
                Score().Centred().As(out dayLabel))
            .Sized(104).With(this);

    public void Setup(int inDayIndex, bool inIsPremium)
    {
        var rewards = Game.instance.freeRewardManager;
        // Days are zero-based. With a counter of 2, days 0 and 1 are completed, 2 is active and
        // later ones are locked. Once the time has expired, the streak is shown from day 0 again.
        var today = rewards.IsPrizeShotTimeExpired() ? 0 : rewards.freeRewardUserData.prizeShotDailyCounter;
        dayLabel.Text = $"{inDayIndex + 1}";
        // The premium day keeps its crown disc whatever the counter says, so the other three are
        // ruled out for it.
        SetActive(premiumContainers, inIsPremium);
        SetActive(activeContainers, !inIsPremium && inDayIndex == today);
        SetActive(lockedContainers, !inIsPremium && inDayIndex > today);
        SetActive(completedContainers, !inIsPremium && inDayIndex < today);
    }

    private static Node Disc(Surface inSurface) => Layers().Backed(inSurface, Space.Round);
}
