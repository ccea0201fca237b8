/*
 * Shows the tiers as a ladder, marks the player's league and scrolls to it, and can open a season
 * with a welcome dialog. OnEnter rebuilds the ladder and remembers the player's rung in
 * playerEntry; OnLateUpdate waits until that rung offers a scroll target and then starts the
 * glide. WelcomeTheSeason stores what should follow and shows the dialog. OnUpdate watches for the
 * dialog to close, and EndSeasonWelcome then decides whether to go on.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The ladder of all the leagues, highest first, with the player's table on its own rung.</summary>
public partial class LeagueEndGameScreen : LeagueScreenBase
{
    /// <summary>The view lands this far from the player's league and glides on to it.</summary>
    private const float GlideDistance = -500;

    /// <summary>
    /// Node name that tells the continue button from the dialog's other close buttons; if the two
    /// differ, no button leads on to the next step.
    /// </summary>
    private const string SeasonWelcomeContinue = "welcomeContinue";

    public Label currentLeagueLabel = null!;
    public Slider currentBasicLeagueSlider = null!, currentStarLeagueSlider = null!, topStarLeagueSlider = null!;
    public ScrollView scrollRect = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public GridList starLeagueGridList = null!, normalLeagueGridList = null!, dividerGridList = null!;
    public Node accessToSuperLeague = null!, toggleGroup = null!;
    public Label[] seasonResetTimeLabel = [];
    public UITeamData[] teamData = [];
    public UICompetitionsData competitionsData = new();
    public Button seasonPrizesButton = null!;

    private readonly CountdownTimer mSeasonCountdown = new();
    /// <summary>
    /// Stays null when no tier has the season's league id, and then no scrolling is started.
    /// </summary>
    private UILeagueStandingsWIdget? playerEntry;
    private UIWelcomeToLeagueDialogBox? mSeasonWelcome;
    private Action? mAfterSeasonWelcome;
    private bool mHasSeasonWelcomeContinued;

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(seasonPrizesButton, OnSeasonPrizesButton);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        toggleGroup.Active = IsInState(CareerStates.State.FrontendState);
        scrollBehaviour.OnEnter();
        competitionsData.Setup(leagues.GetCurrentLeagueDatabaseEntry());
        SetTeamData(teamData, club);
        BuildLadder();
        // The countdown runs just for star leagues, whose season has the end date shown in the
        // progress panel.
        if (leagues.isInSuperStarLeague)
            mSeasonCountdown.Start(leagues.TimeToStarSeasonEnd(), OnResetComplete, seasonResetTimeLabel);

        // Leftover motion is stopped before the position is reset, so that it can't carry the view
        // away again.
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = 0;
        UIManager.instance.GetScreen<FixtureScreen>()?.SetupCompetition(Competition.CareerLeague);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        scrollBehaviour.OnUpdate();
        // The dialog is polled rather than listened to, so closing it in any way ends the welcome.
        if (mSeasonWelcome is { Node.Active: false })
            EndSeasonWelcome();
    }

    public override void OnExit()
    {
        base.OnExit();
        // The next step is dropped first, so that leaving the screen ends the welcome without
        // running it, even after a press on continue.
        mAfterSeasonWelcome = null;
        EndSeasonWelcome();
    }

    /// <summary>
    /// Starts the season over the ladder with its welcome. Its continue goes on with <paramref name="inOnContinue"/>;
    /// closed any other way, the player stays to look at the ladder.
    /// </summary>
    public void WelcomeTheSeason(Action inOnContinue)
    {
        mSeasonWelcome = UIManager.Dialog<UIWelcomeToLeagueDialogBox>();
        (mAfterSeasonWelcome, mHasSeasonWelcomeContinued) = (inOnContinue, false);
        foreach (var button in mSeasonWelcome.closeButtons.Where(button => button.Node.Name == SeasonWelcomeContinue))
            button.Clicked += OnSeasonWelcomeContinue;

        mSeasonWelcome.Show(true, -1);
    }

    /// <summary>
    /// Just notes the press; the next step waits until OnUpdate finds the dialog closed.
    /// </summary>
    private void OnSeasonWelcomeContinue() => mHasSeasonWelcomeContinued = true;

    private void EndSeasonWelcome()
    {
        if (mSeasonWelcome is not { } welcome)
            return;

        // The handler comes off every close button, which does no harm where it was not attached.
        // Left on, it would pile up with each welcome that uses the same dialog.
        foreach (var button in welcome.closeButtons)
            button.Clicked -= OnSeasonWelcomeContinue;

        // The step is copied out and the fields are cleared before it runs. It may change screens
        // or start another welcome, and an OnExit during the call then finds nothing left to end.
        var next = mHasSeasonWelcomeContinued ? mAfterSeasonWelcome : null;
        (mSeasonWelcome, mAfterSeasonWelcome, mHasSeasonWelcomeContinued) = (null, null, false);
        next?.Invoke();
    }

    public override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // The target may be set some frames after OnEnter, so this is checked each frame. The
        // first call jumps to a point GlideDistance away, the second scrolls on to the row, and
        // clearing the target keeps this from repeating.
        if (playerEntry is { scrollTarget: { } row })
        {
            scrollBehaviour.SetScrollTarget(
                row, ScrollToBehaviourHLW.Mode.Vertical, instantUpdate: true, yOffset: GlideDistance);
            scrollBehaviour.SetScrollTarget(row, ScrollToBehaviourHLW.Mode.Vertical);
            playerEntry.scrollTarget = null;
        }
    }

    public void OnSeasonPrizesButton() => UIManager.Dialog<UISeasonPrizesDialogBox>().Show();

    public void OnResetComplete() => UILeagueStandingsWIdget.OnResetComplete();

    // Each league is stacked on top of the one before.
    private void BuildLadder()
    {
        playerEntry = null;
        starLeagueGridList.ResetFromNextIndex();
        normalLeagueGridList.ResetFromNextIndex();
        // Each item is moved to the front, so tiers A, B, C in data order end up as C, divider, B,
        // divider, A. The data must therefore run from lowest to highest.
        foreach (var (index, tier) in tiers.data.Index())
        {
            var rung = (tier.isSuperStarLeague ? starLeagueGridList : normalLeagueGridList)
                .GetOrCreateNextItem<UILeagueStandingsWIdget>();
            rung.Setup(Competition.CareerLeague, tier, null, tier.ID == season.leagueID);
            rung.Node.MoveToFirst();
            if (tier.ID == season.leagueID)
            {
                playerEntry = rung;
                ShowProgress(tier);
            }

            // The top tier has nothing above it and gets no divider. Between the last basic league
            // and the first star league the gate is moved after the divider, so it lies just above
            // it.
            if (tiers.data.ElementAtOrDefault(index + 1) is { } above)
            {
                dividerGridList.GetOrCreateItem<Node>(index).MoveToFirst();
                if (above.isSuperStarLeague && !tier.isSuperStarLeague)
                    accessToSuperLeague.MoveToFirst();
            }
        }
    }

    private void ShowProgress(LeagueDatabaseEntry inTier)
    {
        currentLeagueLabel.Text = inTier.GetName();
        // League ids serve directly as meter values. The basic meter runs from 0 to the top basic
        // league's id and the star meters go on from there to the top star league's id, so ids
        // must rise with the ladder.
        var (topBasic, topStar) = (tiers.GetTopBasicLeague().ID, tiers.GetTopStarLeague().ID);
        if (inTier.isSuperStarLeague)
        {
            SetSliderOptional(currentStarLeagueSlider, inTier.ID, topBasic, topStar);
            SetSliderOptional(topStarLeagueSlider, highestLeagueThisMonth, topBasic, topStar);
        }
        else
        {
            SetSliderOptional(currentBasicLeagueSlider, inTier.ID, 0, topBasic);
        }
    }
}
