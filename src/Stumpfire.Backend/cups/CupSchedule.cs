using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>Starts and plays a club's cups as the calendar passes, however long nobody has looked.</summary>
internal static class CupSchedule
{
    private sealed class Diary
    {
        public DateTime CheckedAt { get; set; }

        /// <summary>Nothing can fall due before this.</summary>
        public DateTime NextDue { get; set; }
    }

    /// <summary>The kinds that start on set days, with their fixtures in a shared group.</summary>
    public static readonly Competition[] TimedKinds =
        [Competition.SuperCup, Competition.ChampionsCup, Competition.VIPLeague, Competition.EliteLeague];

    // Whatever is due has been caught up before any function runs, so these three have only to report, and the records that
    // they report are attached to every answer.
    [CloudFunction(AzureFunction.GetLeagueUserData)]
    public static GetLeagueUserDataResult Records(Account account) => new();

    [CloudFunction(AzureFunction.ResolveCupMatches)]
    public static ResolveCupMatchesResult ResolveOwn(Account account) => new();

    [CloudFunction(AzureFunction.ResolveCompetitionMatches)]
    public static ResolveCompetitionMatchesResult ResolveShared(Account account, RequestResolveCompetitionMatches request)
    {
        var isMember = Cup.RecordOf(account, request.competition) is MixedOnlineCompetitionDataBase cup
            && cup.groupID == request.groupDataID;
        Require.Allowed(isMember, "The club is not in that competition.");
        return new();
    }

    /// <summary>Has the next request look again, after a cup's dates have changed.</summary>
    public static void Review(Account account) => account.Private.Get<Diary>().NextDue = account.Now;

    [Reaction(Order = ReactionOrder.Late)]
    private static void Begin(Account account, NewCareer _)
    {
        account.Private.Get<Diary>().CheckedAt = account.Now;
        account.Records.Get<VIPLeagueUserData>();
        account.SuperLeagueCup = new SuperLeagueCupUserData();
    }

    [Reaction]
    private static void End(Account account, CareerEnding _) =>
        Array.ForEach(TimedKinds, kind => CupDraws.Discard(account, kind));

    [Reaction]
    private static void Publish(Account account, LoggedIn _)
    {
        // The club's own elite league has to be played out before its champion is named.
        if (account.HasCareer)
            CatchUp(account, new CatchUp());
        Timetable.Publish(account.World);
        EliteLeague.Publish(account);
    }

    [Reaction(Order = ReactionOrder.Late)]
    private static void CatchUp(Account account, CatchUp _)
    {
        var diary = account.Private.Get<Diary>();
        if (account.Now < diary.NextDue)
            return;

        foreach (var kind in TimedKinds)
            StartIfDue(account, kind, Timetable.NextStart(account.World, kind, diary.CheckedAt));

        foreach (var cup in Cup.All(account, isReading: true))
            cup.CatchUp();
        if (account.SuperLeagueCup.cupData?.startTimeUTC <= account.NowTicks)
            CupEntries.Close(account, Competition.SuperLeagueCup);
        EliteLeague.CrownChampions(account);
        CareerCups.Renew(account);

        diary.CheckedAt = account.Now;
        diary.NextDue = Cup.All(account, isReading: true).Where(cup => !cup.IsFinished).Select(cup => cup.NextDeadline)
            .Append(CompetitionCalendar.NextMidnight(account.Now)).Min();
    }

    // A cup whose prize has not been claimed is never replaced: the club's place waits for a later one.
    private static void StartIfDue(Account account, Competition kind, DateTime start)
    {
        if (start <= account.Now && Cup.RecordOf(account, kind) is not { hasClaimedRewards: false }
            && CupEntries.TakePlace(account, kind, start))
            CupDraws.Draw(account, kind, start);
    }
}
