/*
 * Puts the notification question next to the banner of one competition. Setup must be called for
 * each question, as it sets both the banner and the callbacks that the base class invokes; the
 * dialog itself changes no notification setting.
 */
namespace Stumpfire.UI;

/// <summary>Asks whether the player wants to hear how a competition is going.</summary>
public class UIPushNotificationsDialogBox : UIPromptDialogBox
{
    public UICompetitionsData competitionsData = null!;

    public void Setup(CompetitionsDatabase.Competition inCompetition, Action? inConfirmCallback, Action? inCancelCallback)
    {
        (OnConfirmClicked, OnCancelClicked) = (inConfirmCallback, inCancelCallback);
        competitionsData.Setup(inCompetition);
    }

    protected override Node Build() =>
        NoticeCard(
            CompetitionBanner.Build().As(out competitionsData),
            Heading(Texts.NotifyTitle),
            Paragraph(Texts.NotifyCompetitionBody),
            Answers(Texts.NotNow, Texts.NotifyAccept));
}
