/*
 * Fills the screen for a match that has just ended or is under review, from the match history and
 * the current game state. OnEnter finds out which competition the match belonged to and how the
 * fans changed, then hands the competition to the cup standing and the result to the verdict,
 * colours, experience and confetti. Without a history entry it shows a draw and no points.
 * OnContinueButton completes running animations before it lets the base class continue.
 */
using Competition = Stumpfire.Rules.Core.CompetitionsDatabase.Competition;
using Currency = Stumpfire.Rules.Career.FinanceKinds.Currency;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.UI;

/// <summary>What a finished match brought: points, experience, fans and a step along the reward track.</summary>
public partial class PostMatchLeagueScreen : UIScreen
{
    /// <summary>
    /// Share of an animation from which it counts as done: at 0.5 a press of continue skips it to
    /// its end, at 0.8 the press no longer regards it as moving.
    /// </summary>
    private const float NearlyPlayed01 = 0.8f;
    /// <summary>
    /// Indexed by the number of the Result, as resultColors is, so both must keep the order defeat,
    /// draw, victory.
    /// </summary>
    private static readonly TextId[] ResultTexts = [Texts.MatchDefeat, Texts.MatchTied, Texts.MatchVictory];

    public UITeamData teamData = null!;
    public UILeagueData leagueData = null!;
    public UICompetitionsData? competitionData;
    public Node leagueContainer = null!, pointsContainer = null!, fansContainer = null!, confettiParticlesContainer = null!;
    public Node cupContainer = null!, wonCupContainer = null!, knockedOutContainer = null!;
    public Label pointsLabel = null!, resultLabel = null!, xpLabel = null!, fansLabel = null!, nextRoundLabel = null!;

    private Node mNextRoundLine = null!;

    // Both by result.
    public Node[][] resultContainers = [];
    public Color[] resultColors = [Palette.Loss, Palette.Fans, Palette.Money];

    public Image resultBacking = null!;
    public ParticleEmitter xpParticles = null!;
    public Animator[] animators = [];
    public UILeagueMatchRewardWidget leagueMatchRewardWidget = null!;

    private static Game game => Game.instance;

    /// <summary>
    /// Null when no match is active and the current state is not a match review, so callers need a
    /// fallback.
    /// </summary>
    private static MatchHistoryEntry? history => game.matchManager.isActive
        ? game.matchManager.GetCurrentMatchHistoryData()
        : (game.gameStateManager.currentState as MatchReviewState)?.matchHistory;

    public override void OnEnter()
    {
        base.OnEnter();
        UILoadingDialogBox.HideDialog();
        teamData.Setup(game.player.team);

        var (competition, fans) = GetOccasion();
        var league = game.leagueManager;
        leagueContainer.Active = competition == Competition.CareerLeague;
        // The league entry goes in first, and for a cup match ShowCupStanding sets the cup over
        // it, so this must stay ahead of that call.
        competitionData?.Setup(league.GetCurrentLeagueDatabaseEntry());
        leagueData.Setup(league.leagueUserData.careerLeagueData!.leagueID);
        // Reads the flag set on leagueContainer above. Points are hidden for cup matches and
        // during the playoffs.
        pointsContainer.Active = leagueContainer.Active && !league.isInPlayoffs;
        pointsLabel.Text = GameUtility.GetIntStringWithSign(history?.GetPointsForPlayer() ?? 0);
        ShowRewardTrack();
        ShowCupStanding(competition);
        ShowResult(history?.GetResultForPlayer() ?? Result.Draw);

        fansLabel.Text = Amounts.Of(Currency.Fans, fans, inSigned: true);
        fansLabel.Color = Amounts.ChangeColour(fans, Palette.Fans);
        fansContainer.Active = fans != 0;
        if (fans != 0)
            game.leaderboardManager.GetLeaderboardsAsync(null);
    }

    public override void OnExit()
    {
        confettiParticlesContainer.Active = false;
        base.OnExit();
    }

    /// <summary>The first press only finishes what is still moving.</summary>
    public override UIManager.NavigationResult OnContinueButton()
    {
        // Hidden and looping animators are left out: a hidden one shows no movement to finish, and
        // a looping one has no end, so either could hold the player on this screen.
        var moving = Array.FindAll(
            animators, animator => animator is { Node.ActiveInTree: true, IsLooping: false, NormalizedTime: < NearlyPlayed01 });
        if (moving.Length == 0)
            return base.OnContinueButton();

        Array.ForEach(moving, animator => animator.SkipToEnd());
        leagueMatchRewardWidget.SkipAnimation();
        return UIManager.NavigationResult.HandledByScreen;
    }

    /// <summary>
    /// An active match counts as a league match, and its fan change comes from the simulation's
    /// result, or from the post-competition state while there is no result. With no active match,
    /// that state supplies both values if it is the current one. Otherwise the answer is the league
    /// with a change of 0, which hides the fans row.
    /// </summary>
    private static (Competition competition, int fans) GetOccasion()
    {
        var states = game.gameStateManager;
        var review = states.GetState<PostCompetitionMatchState>();
        if (game.matchManager.isActive)
        {
            var result = states.GetState<MatchSimulationState>().GetMatchEndResult();
            return (Competition.CareerLeague, result?.fansVariation ?? review.fanVariation);
        }

        return states.currentState == review ? (review.competition, review.fanVariation) : (Competition.CareerLeague, 0);
    }

    // The top bar holds the reward back, so that it can be seen to fly in.
    private void ShowRewardTrack()
    {
        var rewards = FreeRewardDesignData.instance.leagueMatchRewardsPerTier;
        var tier = game.player.team.freeRewardUserData.currentLeagueRewardTier;
        // Tiers count from 1: with 10 rewards, tier 10 takes rewards[9] and tier 11 is past the
        // end of the track. Tier 0 is still on the track but has no reward to hold back.
        var isOnTrack = tier <= rewards.Count;
        if (isOnTrack && tier > 0)
        {
            var reward = rewards[tier - 1];
            // Only the reward's own currency gets an offset: 500 in money gives -500, 0 and 0.
            int HeldBack(Currency inCurrency) => reward.currency == inCurrency ? -reward.amount : 0;
            Navigation.topBar.UpdateFinancesLabel(
                HeldBack(Currency.Money), HeldBack(Currency.Influence), HeldBack(Currency.Fans));
        }

        leagueMatchRewardWidget.Setup(isOnTrack, true);
    }

    /// <summary>After a cup match: whether the club is through, out, or holds the trophy.</summary>
    private void ShowCupStanding(Competition inCompetition)
    {
        // League matches have no cup, which hides the whole cup block and ends the method early.
        var cup = inCompetition == Competition.CareerLeague ? null : game.leagueManager.GetCompetition(inCompetition);
        cupContainer.Active = cup is not null;
        if (cup is null)
            return;

        // A result told before a later one that waits went through to that one, whatever became of the club after it.
        competitionData?.Setup(inCompetition);
        var review = game.gameStateManager.GetState<PostCompetitionMatchState>();
        var later = game.gameStateManager.currentState == review ? review.nextWaitingFixture : null;
        // A waiting later fixture proves the club went on after this match, so it overrules what
        // the cup now says about the player being finished.
        var isOut = later is null && cup.IsFinishedForPlayer();
        var isChampion = isOut && cup.GetClassification() == CompetitionsDatabase.Classification.Champion;
        // The waiting fixture comes first, then the cup's own next match. A club that is out gets
        // neither, and the next round line disappears.
        var next = later ?? (isOut ? null : cup.GetNextPlayerMatchData());
        wonCupContainer.Active = isChampion;
        knockedOutContainer.Active = isOut && !isChampion;
        mNextRoundLine.Active = next is not null;
        if (next is not null)
        {
            // A waiting fixture is in the groups if the group stage lists it. Otherwise any group
            // match left to play decides. A cup without a group stage gives null, which the
            // comparison with true turns into false.
            var isInGroups = later is null
                ? cup.GetPlayerGroupStage()?.AnyMatchesLeftToPlay(MatchData.localPlayerID) == true
                : cup.GetPlayerGroupStage()?.matchData.Contains(later) == true;
            nextRoundLabel.Text = UILeagueWidgetBase.GetStageText(cup, next.r, isInGroups);
        }
    }

    private void ShowResult(Result inResult)
    {
        var design = CareerXPDesignData.instance;
        var xp = inResult switch
        {
            Result.Win => design.xpGain_MatchWin,
            Result.Lose => design.xpGain_MatchLoss,
            _ => design.xpGain_MatchDraw,
        };
        resultLabel.Text = ResultTexts[(int)inResult].Localise();
        resultBacking.Color = resultColors[(int)inResult];
        InterfaceUtility.SetActive(resultContainers, true, (int)inResult);
        confettiParticlesContainer.Active = inResult == Result.Win;
        xpLabel.Text = GameUtility.GetXPIcon() + GameUtility.GetIntStringWithSign(xp);
        // The burst follows the experience gained, so a gain of 25 asks for a burst of 25, and it
        // is set before Play starts the emitter.
        xpParticles.Burst = xp;
        xpParticles.Play();
    }
}
