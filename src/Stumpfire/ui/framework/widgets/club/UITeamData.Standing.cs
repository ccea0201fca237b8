/*
 * Shows where a club stands: career level, league, trophies, world rank and fans. SetupStanding
 * runs the parts in turn. The user's own figures come from local managers, while another club's
 * rank and fans are requested and arrive in OnWorldRankRetrieved and OnFansRetrieved. Bots have
 * levels drawn from a band and leagues looked up in design data. Much of this depends on mIsBot
 * and mPlayfabID being set beforehand.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UITeamData
{
    private const string NoValue = "-";
    private const string FirstLevel = "1";
    private const string ReferenceAccountSetting = "rank_reference_account";
    /// <summary>
    /// This slot shows the career league as the top league; other slots are cast straight to
    /// Competition, so the order of trophyEntries matters.
    /// </summary>
    private const int TopBasicLeagueTrophySlot = 5;
    private const int FirstStarLeague = 5;
    private static readonly BotDesignData.BotXPLevelBands SuperLeagueBotLevels = new() { minLevel = 45, maxLevel = 50 };

    public UICareerLeagueWidget? careerLeagueWidget;
    public Label? careerLeagueNameLabel;
    public Image? tierIcon;
    public Node? noTrophyContainer;
    public UITrophyEntry?[] trophyEntries = [];
    public Label? reputationLabel, fansLabel;
    public Label? xpLevelLabel, xpAmountLabel;
    public Slider? xpSlider;
    public Node? xpContainer, rewardReadyToClaimContainer;
    public Node[] rewardReadyToClaimContainerArray = [], rewardsNotReadyClaimContainer = [];

    /// <summary>
    /// Holds the raw level from career data as well as a bot's drawn level. It stays unchanged when
    /// a club has neither.
    /// </summary>
    private float mBotTeamXPLevel;

    public void SetupCareerXPUI(Team inTeam)
    {
        // Career data comes first, so a bot that has some shows it instead of a drawn level.
        if (inTeam.data.careerXPUserData is { } career)
        {
            ShowCareer(career);
            mBotTeamXPLevel = career.level;
        }
        else if (mIsBot)
        {
            mBotTeamXPLevel = DrawBotLevel(inTeam);
            // The cast drops any fraction for display, while the field keeps the drawn value.
            SetOptionalTextIntValue(xpLevelLabel, (int)mBotTeamXPLevel);
        }
        else
        {
            SetTextOptional(xpLevelLabel, FirstLevel);
        }
    }

    public void SetupLeaderboardData(Team inTeam)
    {
        if (inTeam.isPlayerTeam || isSignedInClub)
        {
            var tables = Game.instance.leaderboardManager.tables;
            // Positions count from zero, so 0 is shown as first place. A missing entry or a
            // negative position shows the dash.
            reputationLabel?.Text = tables.playerReputationEntry is { Position: >= 0 } entry
                ? FormatPosition(entry.Position + 1)
                : NoValue;
            // The club's own fans are those of its books, which a board's row may lag behind.
            fansLabel?.Text = GetScaledNumberString(Game.instance.financesManager.fans);
        }
        else if (!string.IsNullOrEmpty(mPlayfabID))
        {
            RequestRankAndFans();
        }
    }

    public void OnWorldRankRetrieved(Leaderboard inResult)
    {
        // Bots share one reference rank, so each is moved down by its index in botIds: a row at
        // position 9 and a bot at index 2 give 9 + 1 + 2 = 12. An unlisted bot has index -1, which
        // Max turns into no shift.
        var botPlace = mIsBot ? Math.Max(0, BotDesignData.instance.botIds.IndexOf(mPlayfabID)) : 0;
        // An empty answer leaves the dash that RequestRankAndFans wrote.
        if (inResult.Rows is [var row, ..])
            reputationLabel?.Text = FormatPosition(row.Position + 1 + botPlace);
    }

    public void OnFansRetrieved(Leaderboard inResult)
    {
        if (inResult.Rows is [var row, ..])
            fansLabel?.Text = GetScaledNumberString(row.StatValue, "0");
    }

    private void SetupStanding(Team inTeam)
    {
        careerLeagueWidget?.Setup(inTeam);
        SetupCareerXPUI(inTeam);
        SetActive(xpContainer, CanClickProfile());
        SetupTrophies(inTeam);
        SetupLeaderboardData(inTeam);
        // The league is looked up only when the layout has a place for it.
        var showsLeague = careerLeagueNameLabel is not null || tierIcon is not null;
        if (showsLeague && Databases.current.leaguesDatabase.GetLeague(FindLeague(inTeam)) is { } league)
        {
            careerLeagueNameLabel?.Text = league.GetName();
            tierIcon?.Sprite = league.GetIcon();
        }
    }

    /// <summary>A bot is shown in the league where the user meets it.</summary>
    private int FindLeague(Team inTeam)
    {
        var userLeagueID = userLeague?.leagueID ?? 0;
        if (!mIsBot)
        {
            // A club found in the user's league takes the user's league ID. Otherwise its own data
            // decides, with 0 when there is none.
            var isOpponent = !isSignedInClub && Game.instance.leagueManager.IsPlayerInLeague(mPlayfabID) is not null;
            return isOpponent ? userLeagueID : inTeam.data.leagueUserData?.careerLeagueData?.leagueID ?? 0;
        }

        // While the user is in the super star league, every bot is placed there too.
        if (Game.instance.leagueManager.isInSuperStarLeague)
            return userLeagueID;

        var index = BotDesignData.instance.botIds.IndexOf(mPlayfabID);
        // The index is tested before use, as an unlisted bot has -1. The two design lists run in
        // parallel, so botLeagueIds needs an item for each listed bot.
        return mIsSuperLeagueBot ? FirstStarLeague : index < 0 ? userLeagueID : BotDesignData.instance.botLeagueIds[index];
    }

    private void SetupTrophies(Team inTeam)
    {
        var hasTournaments = FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.TournamentEvents);
        foreach (var (slot, entry) in trophyEntries.Index())
        {
            var isTopLeague = slot == TopBasicLeagueTrophySlot;
            var competition = isTopLeague ? Competition.CareerLeague : (Competition)slot;
            // The tournament slot is hidden while its feature is off, and its entry is then not
            // set up.
            if (competition == Competition.TournamentEvent && !hasTournaments)
                SetActive(entry, false);
            else
                entry?.Setup(competition, isTopLeague, inTeam);
        }

        // Reads the entries' visibility, so it must follow the loop. A card without entries counts
        // as having no trophies.
        SetActive(noTrophyContainer, !trophyEntries.Any(entry => entry?.Node.Active == true));
    }

    private void ShowCareer(CareerXPUserData inCareer)
    {
        var road = Databases.current.careerXPDatabase;
        // Levels below 1 are looked up as 1. If the road lacks the level, the raw number is shown.
        var level = road.GetEntry(Math.Max(inCareer.level, 1))?.uiLevel ?? inCareer.level;
        SetOptionalTextIntValue(xpLevelLabel, level);
        xpAmountLabel?.Text = $"{inCareer.totalXP}{Texts.XpSuffix.Localise()}";
        // The slider spans the XP between this level and the next: totals of 300 and 500 give 200.
        // Level 1 subtracts nothing, so its span is the whole total of level 2.
        xpSlider?.MaxValue = TotalAt(level + 1) - (level == 1 ? 0 : TotalAt(level));
        // Missing nodes may stand in these lists as null, since SetActive skips them.
        SetActive([xpAmountLabel?.Node, .. rewardsNotReadyClaimContainer], true);
        SetActive([rewardReadyToClaimContainer, .. rewardReadyToClaimContainerArray], false);

        int TotalAt(int inLevel) => road.GetTopLevelEntry(inLevel)?.totalXP ?? 0;
    }

    /// <summary>
    /// A bot's level lies in the band of the league where the user meets it: the user's own for an opponent, else the one that
    /// its card names, so that a bot at the top of a board is not drawn as a beginner.
    /// </summary>
    private int DrawBotLevel(Team inTeam)
    {
        var bands = BotDesignData.instance.botXPLevelBands;
        // A bot in the user's current season takes that league's band, even if its card would name
        // another.
        var league = userLeague is { leagueData: { } season } own && season.GetTeamIDs().Contains(mPlayfabID)
            ? own.leagueID
            : FindLeague(inTeam);
        // A league without a band uses the one at index 1, so the design data needs at least two
        // bands.
        var band = mIsSuperLeagueBot ? SuperLeagueBotLevels : bands.ElementAtOrDefault(league) ?? bands[1];
        // Seeding with the bot's ID makes repeated draws agree for as long as its band stays the
        // same.
        return RandomUtility.GetRandomRange(
            band.minLevel, band.maxLevel, new RandomGenerator(mPlayfabID.GetUniqueIntFromString()));
    }

    private void RequestRankAndFans()
    {
        // Clears the figures of a club shown earlier, which would otherwise stay until an answer
        // arrives, or for good if it has no rows.
        reputationLabel?.Text = NoValue;
        fansLabel?.Text = NoValue;

        // Bots are on no board: they are ranked after a reference account, or after the user when none is set.
        var rankedID = mIsBot ? App.instance.platform.Settings[ReferenceAccountSetting] : mPlayfabID;
        if (reputationLabel is not null)
            RequestRow(
                LeaderboardManager.FetchType.XPMonthlyPlayer, LeaderboardStatistics.Monthly, rankedID, OnWorldRankRetrieved);

        // A bot's fans are its row on the popularity board, so that its card and the board agree.
        if (fansLabel is not null)
            RequestRow(LeaderboardManager.FetchType.FansPlayer, LeaderboardStatistics.Fans, mPlayfabID, OnFansRetrieved);
    }

    /// <summary>
    /// The answer passes through WhileWanted, because it may arrive after the card has moved on to
    /// another club.
    /// </summary>
    private void RequestRow(LeaderboardManager.FetchType inType, string inBoard, string? inID, Action<Leaderboard> inAnswer) =>
        Game.instance.leaderboardManager.GetLeaderboardAroundPlayer(
            inType, inBoard, playfab_id: inID, inCallBack: WhileWanted(inAnswer));
}
