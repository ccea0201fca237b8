/*
 * Lays out the road as a title, a scrolling list of five stages and a row with the skip and
 * continue buttons. Build also fills the fields that the screen's other methods use. The order of
 * the Stage calls fixes each entry's index, and StageEvents and StageMatches count on that order.
 */
namespace Stumpfire.UI;

public partial class TutorialStageScreen
{
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Bare().OverStadium(),
            Column(Title(Texts.PreSeason).FontSize(84).Shadowed(), Strong(Texts.PreSeasonIntro).Wrapped().Centred().Shadowed())
                .Gap(Space.Tiny).Centred().Pad(0, Space.Large),
            Scroll(
                Stage("cricket", Palette.Money, Texts.StageChase, Texts.StageChaseAim),
                Stage("shield-check", Palette.Fans, Texts.StageDefence, Texts.StageDefenceAim),
                Stage("cards", Palette.Influence, Texts.StageSignings, Texts.StageSigningsAim,
                    UITutorialPopup_PlayerCard.SampleCards(out players)),
                Stage("trophy", Palette.Warning, Texts.StageMatch, Texts.StageMatchAim),
                Stage("flag-banner", Palette.Gain, Texts.StageClub, Texts.StageClubAim))
            .With(new ScrollToBehaviourHLW(), out scrollBehaviour),
            Row(
                QuietButton(Texts.SkipStage).Height(Space.BigButton).MinWidth(260).As(out skipButton),
                PrimaryButton(Texts.StartStage).Flex().As(out continueButton))
            .Pad(0, Space.Margin));

    /// <summary>
    /// The number is worked out before Into appends the entry: the first call sees length 0 and
    /// shows 1, yet its index is 0.
    /// </summary>
    private Node Stage(string inIcon, Color inColor, TextId inName, TextId inAim, Node? inExhibit = null) =>
        new UITutorialStageEntry().Build(stages.Length + 1, inIcon, inColor, inName, inAim, inExhibit).Into(ref stages);
}
