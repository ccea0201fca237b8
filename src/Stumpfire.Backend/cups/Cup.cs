using static Stumpfire.Rules.Core.CompetitionsDatabase;
using Odds = Stumpfire.Rules.Design.GeneratedMatchResultDesignData.Competition;

namespace Stumpfire.Backend;

/// <summary>One cup that a club is in, with its fixtures wherever its kind keeps them. It is played round by round.</summary>
/// <remarks>
/// A cup found only to be read leaves the fixtures in its shared group untaken until a round is played, so that a call that
/// looks over the cups, as the day turns or to tell what they still owe, does not compare each group's fixtures with their
/// stored text.
/// </remarks>
internal sealed class Cup(Account account, CompetitionDataBase record, LeagueData[] groups, KnockoutData bracket)
{
    public static readonly Competition[] Kinds =
    [
        Competition.Cup, Competition.SuperCup, Competition.ChampionsCup,
        Competition.EliteLeague, Competition.SuperLeagueCup, Competition.VIPLeague,
    ];

    public CompetitionDataBase Record => record;

    public KnockoutData Bracket => bracket;

    public Competition Kind => record.GetCompetition();

    public DateTime Start => new(record.startTimeUTC, DateTimeKind.Utc);

    public List<MatchData> GroupFixtures => [.. groups.SelectMany(group => group.matchData)];

    public IEnumerable<MatchData> Fixtures => GroupFixtures.Concat(bracket.matchData);

    public bool IsFinished => bracket.IsFinished();

    /// <summary>The club has no match left, and cannot get another.</summary>
    public bool IsOverForPlayer => bracket.IsSetup() && bracket.matchData.NextOf(account.Id) is null;

    public Classification Classification =>
        bracket.matchData.Of(account.Id).Any() ? bracket.GetClassification(account.Id) : Classification.GroupStage;

    public int GroupRoundsPlayed => RoundsPlayed(GroupFixtures);

    public int KnockoutRoundsPlayed => RoundsPlayed(bracket.matchData);

    /// <summary>When the window of the next round to be played closes.</summary>
    public DateTime NextDeadline => CompetitionCalendar.WindowOpens(
        Start, account.Design<CompetitionsDesignData>().matchPlayWindowInDays, GroupRoundsPlayed + KnockoutRoundsPlayed + 1);

    private Odds Odds => Kind switch
    {
        Competition.Cup => Odds.TheCup,
        Competition.SuperCup => Odds.SuperCup,
        Competition.EliteLeague => Odds.WorldClubCup,
        Competition.SuperLeagueCup => Odds.SuperLeagueCup,
        _ => Odds.ChampionsCup,
    };

    /// <summary>The name under which the game looks for an online cup's fixtures in its shared group.</summary>
    public static string SharedKey(Competition kind) => kind switch
    {
        Competition.SuperCup => nameof(SuperCupSharedData),
        Competition.ChampionsCup => nameof(ChampionsCupSharedData),
        Competition.EliteLeague => nameof(EliteLeagueSharedData),
        _ => nameof(VIPLeagueSharedData),
    };

    /// <param name="isReading">The cups are found to be read, and to have their due rounds played.</param>
    public static IEnumerable<Cup> All(Account account, bool isReading = false) =>
        Kinds.Select(kind => Find(account, kind, isReading)).OfType<Cup>();

    public static Cup Held(Account account, Competition kind) =>
        Find(account, kind) ?? throw Refusal.NotFound($"The club is in no {kind}.");

    public static Cup? Find(Account account, Competition kind, bool isReading = false) => RecordOf(account, kind) switch
    {
        CareerCupData { knockoutData: { } bracket } cup => new Cup(account, cup, [], bracket),
        MixedCompetitionDataBase cup when FixturesOf(account, cup, isReading) is { knockoutData: { } bracket } fixtures =>
            new Cup(account, cup, fixtures.groupStagesData, bracket),
        _ => null,
    };

    public static CompetitionDataBase? RecordOf(Account account, Competition kind) => kind switch
    {
        Competition.Cup => account.Records.Find<CupUserData>()?.careerCupData,
        Competition.SuperCup => account.League.superCupData,
        Competition.ChampionsCup => account.League.championsCupData,
        Competition.EliteLeague => account.League.eliteLeagueData,
        Competition.SuperLeagueCup => account.SuperLeagueCup.cupData,
        Competition.VIPLeague => account.Records.Get<VIPLeagueUserData>().vipLeagueData,
        _ => null,
    };

    /// <summary>Plays every round whose window has closed.</summary>
    public void CatchUp()
    {
        while (!IsFinished && NextDeadline <= account.Now)
            PlayRound();
    }

    public void PlayRound(MatchHistoryEntry.Result? fixedResult = null)
    {
        if (record is MixedCompetitionDataBase mixed)
            FixturesOf(account, mixed, isReading: false);

        var umpire = new Umpire(account, Odds) { FixedResult = fixedResult };
        if (!bracket.IsSetup())
        {
            PlayGroupRound(umpire);
            return;
        }

        umpire.Boost = Kind == Competition.Cup ? EarlyRoundBoost(KnockoutRoundsPlayed) : 0;
        Draws.FinishRound(bracket, KnockoutRoundsPlayed, umpire);
    }

    private static int RoundsPlayed(List<MatchData> fixtures) => fixtures.Played().MaxRound(inIfNone: -1) + 1;

    /// <summary>The fixtures, the same object whether they are read or taken.</summary>
    private static MixedCompetitionData? FixturesOf(Account account, MixedCompetitionDataBase cup, bool isReading)
    {
        if (cup.sharedData is { } fixtures)
            return fixtures;

        var group = account.World.Group(cup.groupID);
        var key = SharedKey(cup.GetCompetition());
        return isReading ? group.Look<MixedCompetitionData>(key) : group.Find<MixedCompetitionData>(key);
    }

    private void PlayGroupRound(Umpire umpire)
    {
        var round = GroupRoundsPlayed;
        foreach (var group in groups)
            Draws.FinishRound(group, round, umpire, account.Id);
        if (groups.All(group => group.IsFinished()))
            Draws.Pair(bracket, 0, Draws.Qualifiers(groups, account.Id));
    }

    private float EarlyRoundBoost(int round)
    {
        var design = account.Design<CompetitionsDesignData>();
        float[] boosts =
            [design.cupRound1StatBoost, design.cupRound2StatBoost, design.cupRound3StatBoost, design.cupRound4StatBoost];
        return boosts.ElementAtOrDefault(round);
    }
}
