namespace Stumpfire.UI;

public partial class MidandPostSeasonScreen
{
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Step() with { mode = UINavigation.Mode.ShowTopBar },
            new UICompetitionsData().BuildBanner().As(out competitionsData).As(out stageIntroContainer),
            Layers(
                    new UIMidAndPostSeasonDialog().BuildIntroduction(Texts.SeasonReviewMid, Texts.SeasonReviewMidText)
                        .As(out midSeasonDialog),
                    new UIMidAndPostSeasonDialog().BuildIntroduction(Texts.SeasonReviewEnd, Texts.SeasonReviewEndText, StepUp())
                        .As(out endSeasonDialog),
                    new UIMidAndPostTrainingDialog().Build().As(out trainingDialog),
                    new UIMidAndPostTransferDialog().Build().As(out transferDialog))
                .Pad(new Insets(0, 0, 0, Space.Margin))
                .Flex());

    private Node StepUp() =>
        Well(
                Picture("Art/Packs/standard").Sized(72, 96).As(out basicPackImage),
                Picture("Art/Packs/epic").Sized(72, 96).As(out premiumPackImage),
                Strong(Texts.SeasonReviewStepUp).Wrapped().Flex().As(out packTierLabel))
            .As(out packTierUnlockContainer);
}
