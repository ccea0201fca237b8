/*
 * Builds the title screen's nodes and fills the fields that OnStart, OnEnter and SetMode then work
 * on.
 */
namespace Stumpfire.UI;

public partial class TitleScreen
{
    protected override Node Build()
    {
        navigationOptions = UINavigationScreenOptions.Bare();
        // The two columns must go into modeContainers in this order, for SetMode picks by the
        // mode's number: StartGame is 0, LoggedOut 1. The spinner's column stays out, as SetMode
        // switches it separately.
        return BootLook.UnderLogo(
            Column(
                Tabs(
                    Tab(Texts.WithTutorial).Set<Toggle>(toggle => toggle.IsOn = true),
                    Tab(Texts.WithoutTutorial).Named(NoTutorialToggle)).As(out tutorialToggle),
                PrimaryButton(Texts.StartCareer).As(out startGame),
                QuietButton(Texts.TitleSignIn, "key").As(out linkAccountGoogleButton).As(out linkGoogleContainer))
            .Gap(Space.Margin).Into(ref modeContainers),
            Column(
                PrimaryButton(Texts.Continue).As(out continueGame),
                QuietButton(Texts.RecoverCareer, "key").As(out recoverAccountGoogleButton))
            .Gap(Space.Margin).Into(ref modeContainers),
            Column(Spinner(), Strong(Texts.NewCareerBegins).As(out newGameChallenge)).Centred().As(out loadingContainer));
    }
}
