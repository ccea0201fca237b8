/*
 * Builds the sheet that announces how a match ended, with both teams, a description and the
 * rewards, around a continue button supplied by the caller. Nodes are gathered into groups by
 * outcome, so the code that shows the widget can switch a whole outcome on or off. Helper methods
 * add to the same arrays as Build, which makes the order of their calls significant.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UIMatchCompleteWidget
{
    /// <summary>
    /// The tree starts hidden. The three verdicts are layered in one place and would overlap if
    /// more than one group were active. The confetti joins wonContainers, so it appears together
    /// with the victory verdict.
    /// </summary>
    public Node Build(Node inContinueButton) =>
        Layers(
                Sheet(Column(
                    Spacer(),
                    Layers(
                        Verdict(Texts.MatchVictory, Palette.Money).Into(ref wonContainers),
                        Verdict(Texts.MatchDefeat, Palette.Loss).Into(ref lostContainers),
                        Verdict(Texts.MatchTied, Palette.Fans).Into(ref drawContainers)),
                    Panel(
                        Row(Side(), Versus().FontSize(52), Side()),
                        Divider(),
                        Strong().FontSize(38).Tinted(Palette.Money).Wrapped().Centred().As(out resultDescription))
                        .Entering(0, -60),
                    Rewards().Entering(0, -60, inDelay: 0.2f).Into(ref hideIfTutorialContainers),
                    Spacer(),
                    inContinueButton).Gap(Space.Medium)),
                Confetti().Into(ref wonContainers))
            .Hidden()
            .With(this);

    /// <summary>
    /// The text shrinks from double size to normal in 0.45 seconds while it fades in. It uses no
    /// instance fields, so other classes in the assembly can build the same verdict.
    /// </summary>
    internal static Node Verdict(TextId inText, Color inColor) =>
        Layers(Glow(inColor).Filling(new Insets(0, -120)), Title(inText).FontSize(140).Centred().Shadowed())
            .Animated(animator => animator.State("Show", 0.45f).FadeIn().Scale(2, 1, Ease.OutBack));

    private static Node Reward(TextId inName, params Node[] inValue) =>
        Well([Caption(inName).FontSize(32).Flex(), .. inValue]).Height(Space.Button);

    /// <summary>
    /// Each call appends one entry to teamData, resultLabels and runRate. Build calls it twice,
    /// left then right, so index 0 in all three is the left team and index 1 the right.
    /// </summary>
    private Node Side() =>
        Column(
                new UITeamData().BuildBadge(190).Into(ref teamData),
                Score().FontSize(54).Centred().Into(ref resultLabels),
                Phrase(Caption(Texts.ResultRunRate), Strong().FontSize(28).Into(ref runRate)).Gap(Space.Tiny).Centred())
            .Gap(Space.Tiny)
            .Flex();

    /// <summary>
    /// Rows that can be absent keep their container in a field, so they can be hidden whole. The
    /// fans row is put together by hand because its caption is kept in fansCaption, and Reward
    /// gives no access to the caption it makes.
    /// </summary>
    private Node Rewards() =>
        Panel(
            Reward(Texts.ResultEarnings, Score().Tinted(Palette.Money).As(out currencyAmount)).As(out currencyContainer),
            Reward(Texts.ResultReward, Icon("gift", 48, Palette.Money), Score().Tinted(Palette.Money).As(out tutorialRewardText))
                .As(out tutorialContainer),
            Reward(Texts.MatchRewardTrack, Score().Tinted(Palette.Money).As(out trackRewardAmount)).As(out trackRewardContainer),
            Reward(Texts.RewardPack, Score().Tinted(Palette.Money).As(out packAmount)).As(out packContainer),
            Well(Caption(Texts.ResultFans).FontSize(32).Flex().As(out fansCaption), Score().Tinted(Palette.Fans).As(out fansAmount))
                .Height(Space.Button).As(out fansContainer),
            Reward(
                Texts.ResultExperience,
                Chip(Texts.ResultDailyBonus, Surface.Violet).As(out xpBonusObject),
                Score().As(out xpAmount)),
            Row(
                Meter(Palette.Money).Flex().As(out progressSlider),
                Row(Strong().FontSize(28).As(out progressValue), Caption().As(out progressTargetValue)).Gap(0)));
}
