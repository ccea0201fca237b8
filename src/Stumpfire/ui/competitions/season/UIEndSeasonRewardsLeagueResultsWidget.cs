/*
 * Fills the results page from the record of the season just ended. OnEnter looks up the league the
 * club played in, then sets the badge, outcome, position, prize and rival's reward in turn.
 * ShowOutcome compares that league with the one of the current season, so the move to the new
 * season must already have happened. ShowPrize writes to a list or to fixed rows, whichever the
 * layout supplies.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>Where the club finished, what follows from it, and what it won.</summary>
public partial class UIEndSeasonRewardsLeagueResultsWidget : Component
{
    public UILeagueData? leagueData;
    public Label positionLabel = null!;
    public Node[] noChangeBecauseIsInTopLeagueContainer = [], noChangeBecauseIsInLowestLeagueContainer = [];
    public Node[] noChangeContainer = [], noChangeChampionContainer = [];
    public Node[] promotionContainer = [], relegationContainer = [], championContainer = [];
    public Node[] wonPromotionPlayoffContainer = [], lostPromotionPlayoffContainer = [];
    /// <summary>
    /// When set, this takes the whole prize and the two arrays below are left alone.
    /// </summary>
    public GridList? rewardsGrid;
    public UICompetitionsRewardsEntry[] rewardsArray = [];
    public Node[] rewardsValueArray = [];
    public UICompetitionsRewardsEntry rivalReward = null!;

    private Node mRivalContainer = null!;
    private Label mKeptBack = null!;

    public void OnEnter()
    {
        var record = leagues.leagueUserData;
        // The lookup must succeed, as the league's reward and rival's prize are read without a
        // null check.
        var league = tiers.GetLeague(record.previousLeagueID)!;
        leagueData?.Setup(league.ID);
        ShowOutcome(record);
        // Positions are stored from zero: a stored 0 is shown as 1, while the reward lookup below
        // takes the stored number as it is.
        positionLabel.Text = FormatPosition(record.previousSeasonPlayerPosition + 1);
        ShowPrize(league.GetSeasonReward(record.previousSeasonPlayerPosition));
        rivalReward.Setup(league.rivalReward.rewardType[0], league.rivalReward.rewardString[0]);
        // This has to follow the Setup call above, which turns the entry's node on; the other way
        // round, the reward would be active even when the rival was not beaten.
        SetActive([rivalReward.Node, mRivalContainer], record.previousSeasonBeatRival);

        // The prizes have been paid by now: the season's end says what the cash cap kept of them.
        CashCap.Show(mKeptBack, leagues.endSeasonResult?.financeResult?.moneyKeptBack ?? 0);
    }

    private void ShowOutcome(LeagueUserData inRecord)
    {
        var zone = inRecord.previousSeasonResult;
        var isSameLeague = season.leagueID == inRecord.previousLeagueID;
        var hadPlayoffs = inRecord.previousSeasonPlayOffsData is not null || zone == PointZone.Playoffs;
        // After play-offs both are false, which leaves just the two play-off ribbons at the end to
        // choose from. Without play-offs, a club that went from league 4 to league 5 has stays
        // false and moves true, and its zone then picks the ribbon.
        var (stays, moves) = (!hadPlayoffs && isSameLeague, !hadPlayoffs && !isSameLeague);
        SetActive(noChangeBecauseIsInTopLeagueContainer, stays && zone.IsPromotion());
        SetActive(noChangeContainer, stays && !zone.IsPromotion());
        SetActive(noChangeBecauseIsInLowestLeagueContainer, stays && zone == PointZone.Relegation);
        SetActive(noChangeChampionContainer, stays && zone == PointZone.Champion);
        SetActive(relegationContainer, moves && zone == PointZone.Relegation);
        SetActive(promotionContainer, moves && zone.IsPromotion());
        SetActive(championContainer, moves && zone == PointZone.Champion);
        SetActive(wonPromotionPlayoffContainer, !isSameLeague && zone == PointZone.Playoffs);
        SetActive(lostPromotionPlayoffContainer, isSameLeague && zone == PointZone.Playoffs);
    }

    private void ShowPrize(CompetitionReward inPrize)
    {
        if (rewardsGrid is not null)
        {
            UICompetitionsRewardsEntry.Fill(rewardsGrid, inPrize);
            return;
        }

        // Rows beyond the prize's items are hidden by Fill, and the value nodes follow the same
        // count: with three items, indexes 0 to 2 are on and the rest off.
        UICompetitionsRewardsEntry.Fill(rewardsArray, inPrize);
        foreach (var (index, value) in rewardsValueArray.Index())
            value.Active = index < inPrize.rewardType.Length;
    }
}
