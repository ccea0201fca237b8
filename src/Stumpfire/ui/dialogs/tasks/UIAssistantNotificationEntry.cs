/*
 * Shows one notification either as something to do, with a button that leads to its screen, or as
 * done. Setup stores the notification, writes its text into both versions of the row and shows one
 * of them. A tap on the button closes the assistant's dialog and opens the screen that destination
 * works out from the stored notification.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.UI;

/// <summary>One line of the assistant's list.</summary>
public class UIAssistantNotificationEntry : Component
{
    public Label todoDescriptionText = null!;
    public Label doneDescriptionText = null!;
    public Button viewButton = null!;
    public Node completeContainer = null!;
    public Node todoContainer = null!;

    /// <summary>
    /// Replaced by each Setup and read only on a tap, so a row that is filled again leads to the
    /// screen for its latest notification.
    /// </summary>
    private Notification mNotification;

    /// <summary>
    /// Several notifications share a screen: SponsorAvailable and SponsorRewardToCollect both lead
    /// to SponsorScreen. One that is not listed leads to HomeScreen, so a new kind needs a case
    /// here if it belongs elsewhere.
    /// </summary>
    private UIManager.Screen destination => mNotification switch
    {
        Notification.SponsorAvailable or Notification.SponsorRewardToCollect => UIManager.Screen.SponsorScreen,
        Notification.FootballerUpgradeAvailable or Notification.FootballerMatchSelectableCritical => UIManager.Screen.SquadScreen,
        Notification.CupAvailableToJoin or Notification.CompetitionMatchToRevealResult => UIManager.Screen.CompetitionScreen,
        _ => UIManager.Screen.HomeScreen,
    };

    public static string GetToDoDescription(Notification inWarning) => inWarning.GetText();

    public static string GetDoneDescription(Notification inWarning) => GetToDoDescription(inWarning);

    public void Setup(Notification inNotification, bool isToDo)
    {
        Node.Active = true;
        mNotification = inNotification;
        todoDescriptionText.Text = GetToDoDescription(inNotification);
        doneDescriptionText.Text = GetDoneDescription(inNotification);
        // The two flags are opposites, so one version of the row is always visible and never both.
        todoContainer.Active = isToDo;
        completeContainer.Active = !isToDo;
    }

    /// <summary>
    /// Both versions are layers in the same place. Only the one to do has a button, so a done row
    /// leads nowhere.
    /// </summary>
    public Node Build() =>
        Layers(
                Well(
                        Icon("circle-bold", 44, Palette.Warning),
                        Strong().Flex().As(out todoDescriptionText),
                        SecondaryButton(Texts.AssistantView).Height(Space.Target).OnTap(OnViewButton).As(out viewButton))
                    .As(out todoContainer),
                Well(Icon("check-circle", 44, Palette.Gain), Body().Tinted(Palette.Quiet).Flex().As(out doneDescriptionText))
                    .As(out completeContainer))
            .With(this);

    private void OnViewButton()
    {
        UIManager.Dialog<UIAssistantDialogBox>().Hide();
        UIManager.instance.ChangeScreen(destination);
    }
}
