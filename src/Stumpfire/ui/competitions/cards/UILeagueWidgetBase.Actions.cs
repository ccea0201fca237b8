/*
 * Holds the card's buttons and what a tap on each does: change screen or game state, open a
 * dialog, or claim a prize in place. OnCreated ties the buttons to their handlers, so Build has to
 * have stored them by then. The handlers it ties are mostly virtual, and an override in a derived
 * card is the one that gets called. Claiming takes two steps, with a loading dialog up from
 * OnCollectCompetitionRewardButton until OnClaimRewards is called back.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

// The card's buttons, and where each leads.
public partial class UILeagueWidgetBase
{
    public Button? playButton, revealResultsButton, collectEntryRewardButton, collectRewardsButton, notifyMeButton;
    public Button[] viewDrawButtons = [], viewPrizesButtons = [], quitLeagueButtons = [];

    public virtual void OnPlayButton() => UIManager.instance.ChangeScreen<FixtureScreen>(
        true, screen => screen.SetupCompetition(competition), screen => screen.SetupForMatchFlow());

    public virtual void OnViewDrawButton()
    {
        // The group screen serves a player who is not in the competition or who still has group
        // matches to play. Once those are played, or where there is no group stage, the knockout
        // screen opens instead.
        if (mCompetitionData?.GetPlayerGroupStage() is { } group
            && (!group.IsPlayerInCompetition() || group.AnyMatchesLeftToPlay(clubID)))
        {
            UIManager.instance.ChangeScreen<GroupStageScreen>(true, screen => screen.SetupCompetition(competition));
        }
        else
        {
            UIManager.instance.ChangeScreen<CupScreen>(true, screen => screen.SetupCompetition(competition));
        }
    }

    public virtual void OnQuitLeagueButtons()
    {
    }

    public virtual void OnViewPrizeButton() => UIManager.Dialog<UICompetitionPrizesDialogBox>().Show(competition, -1);

    public virtual void OnRevealResultsButton()
    {
        var states = Game.instance.gameStateManager;
        // Both states are given their data before ChangeState, so the reveal knows its competition
        // and the frontend knows to return to this hub.
        states.GetState<FrontendState>().SetNextScreen(UIManager.Screen.CompetitionScreen);
        states.GetState<PostCompetitionMatchState>().Setup(null, competition);
        states.ChangeState<PostCompetitionMatchState>();
    }

    public virtual void OnNotifyMeButton()
    {
        App.instance.notifications.SetNotificationEnabled(true, AppNotifications.NotificationEnableSource.CompetitionScreen);
        // Setup shows the notify button only while notifications are off, so the screen is
        // refreshed to bring the card up to date.
        UIManager.instance.RefreshCurrentScreen();
    }

    public virtual void OnCollectCompetitionRewardButton()
    {
        // A champion is sent to the results screen and nothing is claimed here; the other placings
        // claim from the card.
        if (leagues.GetClassification(competition) == Classification.Champion)
        {
            UIManager.instance.ChangeScreen<TournamentResultsScreen>(true, screen => screen.SetupCompetition(competition));
            return;
        }

        UILoadingDialogBox.ShowDialog();
        TournamentResultsScreen.ClaimRewards(competition, OnClaimRewards);
    }

    public void OnVIPMoreInfoButton() => UIVipDialogBox.Offer();

    protected override void OnCreated()
    {
        AddOnClickListener(playButton, OnPlayButton);
        AddOnClickListener(viewDrawButtons, OnViewDrawButton);
        AddOnClickListener(quitLeagueButtons, OnQuitLeagueButtons);
        AddOnClickListener(viewPrizesButtons, OnViewPrizeButton);
        AddOnClickListener(revealResultsButton, OnRevealResultsButton);
        AddOnClickListener(collectEntryRewardButton, OnCollectEntryRewardButton);
        AddOnClickListener(notifyMeButton, OnNotifyMeButton);
        AddOnClickListener(collectRewardsButton, OnCollectCompetitionRewardButton);
        SetActive(friendsContainers, competition == Competition.FriendsCompetition);
    }

    private void OnClaimRewards()
    {
        UILoadingDialogBox.HideDialog();
        // Setup works out the card's new state, which UpdateTogglesTopBar then reads for the claim
        // marker, so the order matters.
        Setup();
        UIManager.instance.GetScreen<CompetitionScreen>()?.UpdateTogglesTopBar();
    }
}
