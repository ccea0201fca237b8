/*
 * Lists the star season's prizes and scrolls to the row of the club's league. Show picks that
 * league, fills the rows through SetupEntry, and sets up the prize for taking part and the
 * countdown. SetupEntry remembers the matching row in mScrollTarget, and the next OnLateFrame
 * scrolls to it and clears the field.
 */
namespace Stumpfire.UI;

/// <summary>The star season's prizes, by the highest league won, opened at the club's own league.</summary>
public class UISeasonPrizesDialogBox : UIDialogBox
{
    public Label[] seasonResetTimeLabel = [];
    public GridList prizeGrid = null!;
    public UICompetitionsData competitionsData = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public UICompetitionPrizeEntry baseReward = null!;

    private Node? mScrollTarget;
    private int mShownLeagueID;

    public override void Show()
    {
        base.Show();
        // The scroll behaviour is driven by hand from this dialog: entered here and updated in
        // OnFrame.
        scrollBehaviour.OnEnter();
        var shown = StarLeagueOfClub();
        // Has to be set before the grid is filled, because SetupEntry compares each row with it.
        mShownLeagueID = shown.ID;
        competitionsData.Setup(shown);

        var design = StarLeagueDesignData.instance;
        // The three lists are matched by index, and Zip stops at the shortest. The order of the
        // parts must fit the tuple that SetupEntry takes: reward, league, new league.
        var prizes = design.rewardsForHighestLeagueWon.Zip(design.rewardLeagueIndex, design.newLeagueOnSeasonEnd);
        // Reversed, so the last prize in the design data is at the top.
        prizeGrid.Fill<UICompetitionPrizeEntry, (CompetitionsDatabase.CompetitionReward, int, int)>(prizes.Reverse(), SetupEntry);

        baseReward.Setup(0, 0, design.baseStarLeagueReward);
        // The prize for taking part is outlined only while no league has been reached this month,
        // that is, at 0 or below.
        var hasWonNothing = Game.instance.player.team.playerUserData.monthlySeasonStats!.highestLeagueReached <= 0;
        InterfaceUtility.SetActive(baseReward.leagueCompetitionsData!.enableIfItsHighestStarLeague, hasWonNothing);
        StarSeasonCountdown.Start(this, seasonResetTimeLabel);
    }

    /// <summary>The star league that the club plays in, or the first one that it can climb to.</summary>
    private static LeaguesDatabase.LeagueDatabaseEntry StarLeagueOfClub() =>
        Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry() is { isSuperStarLeague: true } current
            ? current
            : App.instance.databases.leaguesDatabase.GetStarLeagues()[0];

    protected override void OnFrame() => scrollBehaviour.OnUpdate();

    protected override void OnLateFrame()
    {
        // Scrolling waits for the late frame, after Show has filled the whole list, and happens
        // once per opening. If no row matches the club's league there is no target and the list
        // stays where it is.
        if (mScrollTarget is not null)
        {
            scrollBehaviour.SetScrollTarget(mScrollTarget, ScrollToBehaviourHLW.Mode.Vertical, instantUpdate: true);
            mScrollTarget = null;
        }
    }

    protected override Node Build() =>
        Frame(
            CompetitionBanner.Build(120).As(out competitionsData),
            Paragraph(Texts.SeasonPrizesBody).LeftAligned(),
            Scroll(
                    Column().Listing(out prizeGrid, () => new UICompetitionPrizeEntry().BuildForLeague()),
                    new UICompetitionPrizeEntry().BuildForLeague(Texts.SeasonPrizesTakingPart).As(out baseReward))
                .Height(1050)
                .Flex(0)
                .With(new ScrollToBehaviourHLW(), out scrollBehaviour),
            Fact(Texts.StarSeasonEndsIn, Strong().Into(ref seasonResetTimeLabel)));

    private void SetupEntry(
        UICompetitionPrizeEntry inRow, (CompetitionsDatabase.CompetitionReward reward, int leagueID, int newLeagueID) inPrize)
    {
        inRow.Setup(inPrize.leagueID, inPrize.newLeagueID, inPrize.reward);
        if (inPrize.leagueID == mShownLeagueID)
            mScrollTarget = inRow.Node;
    }
}
