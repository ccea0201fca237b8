/*
 * Builds the page for a knockout bracket and hands its parts to the fields that CupScreen.cs fills
 * on each entry. The knockout tab is marked as current, so only the groups tab keeps a button.
 */
namespace Stumpfire.UI;

public partial class CupScreen
{
    protected override Node Build()
    {
        // The banner and the trophy inside the bracket are both made from this one instance.
        var cup = new UICompetitionsData();
        return StagePage(
            cup.BuildBanner().Into(ref competitionsData),
            ScreenTabs.Build(
                ScreenTabs.Tab(Texts.CupGroups, false).As(out groupStageButton),
                ScreenTabs.Tab(Texts.CupKnockout, true))
                .Into(ref toggleContainers),
            Well(Icon("timer", 36, Palette.Money), Caption(Texts.CupDrawPending), Strong().FontSize(28).As(out drawTimerText))
                .Centred().As(out waitingForResultsContainer),
            new UIKnockoutWidget().Build(cup.TrophyPart(240)).Flex().As(out knockoutWidget));
    }
}
