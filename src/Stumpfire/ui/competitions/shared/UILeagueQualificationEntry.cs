/*
 * Fills one cup's panel with the time to its next start and how near the club is to a place in it.
 * Setup chooses the test by competition: points and wins go through ShowProgress, which also fills
 * the slider, and the reputation rank goes through ShowRank. Both return the verdict that decides
 * which of the two containers is shown. GetTimeText is static and turns a time span into the
 * countdown text.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>How close the club is to a free place in a cup.</summary>
public class UILeagueQualificationEntry : Component
{
    private const int ElitePlaces = 64;
    private const double DaysThreshold = 1.5;
    private const float UnitThreshold = 1.2f;

    public Competition competition = Competition.Count;
    public UICompetitionsData? competitionData;
    public Node[] competitionContainers = [];
    public UIQualificationSlidersEntry? pointsSlider;
    public Node? qualifiedContainer, notQualifiedContainer;
    public Label? timeToNextCupLabel, currentQualificationLabel;

    public static string GetTimeText(TimeSpan inTime)
    {
        // The arms run from the largest unit down, and thresholds above 1 keep a low count in the
        // finer unit: 30 hours is 1.25 days, so it stays 30 hours, while 40 hours is 1.67 days and
        // rounds up to 2 days. Zero and negative spans reach the seconds arm.
        var (amount, text) = inTime switch
        {
            { TotalDays: >= DaysThreshold } => (inTime.TotalDays, Texts.StartsInDays),
            { TotalHours: >= UnitThreshold } => (inTime.TotalHours, Texts.StartsInHours),
            { TotalMinutes: >= UnitThreshold } => (inTime.TotalMinutes, Texts.StartsInMinutes),
            _ => (inTime.TotalSeconds, Texts.StartsInSeconds),
        };
        StringVariableParser.intValue1 = (int)Math.Ceiling(amount);
        return text.Localise();
    }

    public void Setup()
    {
        competitionData?.Setup(competition);
        SetActive(competitionContainers, true, (int)competition);
        var (record, rules) = (leagues.leagueUserData, CompetitionsDesignData.instance);
        var isQualified = competition switch
        {
            Competition.Cup => true,
            Competition.SuperCup => ShowProgress(record.qualificationsPointsForSuperCup, rules.pointsForSuperCupQuali, "PTS"),
            Competition.ChampionsCup =>
                ShowProgress(record.winsForChampionsCup, rules.winsForChampionsCupQuali, Texts.QualifyingWins.Localise()),
            Competition.EliteLeague => ShowRank(),
            _ => false,
        };
        timeToNextCupLabel?.Text = GetTimeText(leagues.GetTimeToNewStart(competition));
        SetActive(qualifiedContainer, isQualified);
        SetActive(notQualifiedContainer, !isQualified);
    }

    private bool ShowProgress(int inCurrent, int inNeeded, string inUnit)
    {
        pointsSlider?.Setup(inCurrent, inNeeded, inUnit);
        return inCurrent >= inNeeded;
    }

    private bool ShowRank()
    {
        var position = Game.instance.leaderboardManager.tables.playerReputationEntry?.Position;
        currentQualificationLabel?.Text = position is { } place ? FormatPosition(place + 1) : "-";
        // Position counts from 0, so 63 is shown as place 64 and is the last to qualify. With no
        // entry it is null, which makes this comparison false.
        return position < ElitePlaces;
    }
}
