/*
 * Photographs the dialogs on money, cricketers and tasks, in that order, mostly with made-up
 * amounts. Each goes through the inherited Shoot, which runs the given setup, shows the dialog if
 * the setup has not, takes the picture and hides it again. Widgets without a screen are gathered
 * on a temporary card in ShootWidgets. The assistant's static lists are filled for the last
 * pictures and emptied afterwards.
 */
using static Stumpfire.Career.NotificationsManager;
using static Stumpfire.Rules.Career.NotificationKinds;

namespace Stumpfire.Tools;

/// <summary>The dialogs about the club's money, cricketers, tasks and news.</summary>
public sealed class DialogClubChapter : DialogChapter
{
    /// <summary>
    /// One amount serves as the missing money, the missing influence and the price of the pavilion.
    /// </summary>
    private const int Fortune = 5_000_000;

    protected override void Walk()
    {
        WalkCurrencies();
        WalkCricketers();
        WalkTasks();
    }

    private void WalkCurrencies()
    {
        // Show is called here with its own arguments, so Shoot finds the dialog running and does
        // not show it again.
        Shoot<UIInsufficientFundsDialogBox>(dialog => dialog.Show(new FinanceModifyData { moneyAmount = Fortune }));
        Shoot<UIInsufficientFundsDialogBox>(
            dialog => dialog.Show(new FinanceModifyData { influenceAmount = Fortune }), "influence");
        Shoot<UIFinanceTransactionDialogBox>(dialog =>
            dialog.SetupDialog(
                new FinanceModifyData { moneyAmount = Fortune, influenceAmount = 40 }, "A new pavilion", null, true));
        Shoot<UIFansDialogBox>();
        // Collecting on the dialog after its first picture is what gives the second one its
        // waiting state.
        UIManager.Dialog<UIFansDialogBox>().OnCollectButton();
        Game.Settle();
        Shoot<UIFansDialogBox>(state: "waiting");
        Shoot<MatchTicketsDialogBox>();
        Shoot<UIUnlockRewardDialogBox>(dialog => dialog.SetupDialog(null));
        // One row for each reward state, in reverse order of the enum, all with the same two
        // figures; a state added to the enum appears here by itself.
        Shoot<UIMatchRewardsDialogBox>(dialog => dialog.Setup(
            [.. Enum.GetValues<MatchRewardData.State>().Reverse()
                .Select(state => (new MatchRewardData { state = state }, 750, 1500))],
            (_, _) => { }));
    }

    private void WalkCricketers()
    {
        var eleven = GameDriver.Club.squadManager.startingEleven;
        Shoot<UIPlayerInfoDialogBox>(dialog => dialog.Setup(eleven[2], 0, 25, null));
        Shoot<UIPlayerInfoDialogBox>(
            dialog =>
            {
                dialog.Setup(eleven[2], 900, 0, null);
                dialog.showMaxStatsButton.IsOn = true;
            },
            "topLevel");
        // Takes the first three of the eleven, so the side must have at least three players.
        Shoot<UIInjuredFootballerDialogBox>(dialog => dialog.Show(eleven[..3]));
        Shoot<UIStadiumDetailsDialogBox>(dialog => dialog.Setup(null));
    }

    private void WalkTasks()
    {
        Shoot<UIToDoListDialogBox>();
        // First throws if no news item is claimable, so the career must hold one by now.
        Shoot<UINewsDialogBox>(dialog =>
            dialog.ShowNews(Career.Game.instance.newsManager.News.Values.First(item => item.IsClaimable)));

        // The lists are static and would outlast this chapter. They stay filled through both the
        // dialog and the widget card, and the clearing at the end removes everything in them, not
        // just these entries.
        UIAssistantWidget.taskList.AddRange([Notification.SponsorAvailable, Notification.TrainingCompleted]);
        UIAssistantWidget.suggestionList.AddRange([Notification.NewKit, Notification.LatestNews]);
        Shoot<UIAssistantDialogBox>();
        ShootWidgets();
        UIAssistantWidget.taskList.Clear();
        UIAssistantWidget.suggestionList.Clear();
    }

    /// <summary>The widgets that no screen hosts, together on one card.</summary>
    private void ShootWidgets()
    {
        // Build returns the node for the layout, while As hands out the widget behind it, which is
        // needed for the setup calls below.
        var sheet = Layouts.Modal(
            new UIAssistantWidget().Build().As(out UIAssistantWidget assistant),
            new UIWeeklyObjectiveScreenWidget().Build().As(out UIWeeklyObjectiveScreenWidget objective),
            new UIFacebookWidget().Build().As(out UIFacebookWidget signIn),
            new UISellPlayerEntry().Build().As(out UISellPlayerEntry choice),
            Layouts.Row(new UIPackInfoPopup().Build().As(out UIPackInfoPopup pack)).Height(Space.Target));
        // The card joins the tree before its widgets are entered and set up.
        UIManager.instance.dialogBoxManager.Node.AddChild(sheet);
        assistant.OnEnter();
        objective.Setup(Career.Game.instance.weeklyObjectiveManager.GetCurrentObjective()!.criterias[0], new());
        signIn.Setup();
        choice.Setup(GameDriver.Club.squadManager.startingEleven[0], true, 0, null, null);
        pack.Show(App.instance.databases.packDatabase.GetPack(PackType.EpicIAP)!);
        Game.Settle();
        // The card is no screen or dialog of its own, so its picture is named after its first
        // widget.
        Camera.ShootAs(nameof(UIAssistantWidget));
        // Nothing else removes the card, which would otherwise stay over the dialogs that follow.
        sheet.Destroy();
    }
}
