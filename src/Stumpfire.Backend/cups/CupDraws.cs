/*
 * Builds a new cup of a given kind around one club and stores it where Cup.Find will look. Draw
 * clears the old shared fixtures, picks the field, replaces the record and then fills in the
 * fixtures. The career cup is a plain knockout kept on its record; the other kinds have groups and
 * a bracket, which Keep puts on the record for the Super League cup and in a shared group of the
 * world for the rest.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>Draws a cup for a club, in place of the last one of its kind.</summary>
internal static class CupDraws
{
    public static CompetitionDatabaseEntry Rules(GameWorld world, Competition kind) =>
        world.Tables.competitionsDatabase.GetCompetitionEntry(kind)!;

    public static Cup Draw(Account account, Competition kind, DateTime start)
    {
        // Must come before NewRecord, which overwrites the record holding the id of the old group.
        Discard(account, kind);
        var clubs = Field(account, kind, start);
        var record = NewRecord(account, kind);
        record.startTimeUTC = start.Ticks;
        // The counter is raised before it is read and is shared by all kinds, so after 6 the next
        // cup of any kind gets 7.
        record.competitionID = ++account.League.competitionIndex;

        if (record is CareerCupData careerCup)
        {
            careerCup.knockoutData = Draws.Bracket(clubs.Count, account.Random);
            // Only the first round is paired now. In cups with groups, even that waits until Cup
            // has played the groups out.
            Draws.Pair(careerCup.knockoutData, 0, clubs);
            OpponentsFile.File(account);
        }
        else
        {
            var fixtures = Draws.GroupsAndBracket<MixedCompetitionData>(clubs, account.Random);
            fixtures.startTimeUTC = start.Ticks;
            Keep(account, record, fixtures);
        }

        CupSchedule.Review(account);
        return Cup.Held(account, kind);
    }

    /// <summary>Drops the shared fixtures of the club's last cup of a kind.</summary>
    public static void Discard(Account account, Competition kind)
    {
        // A missing record, or one of a type that keeps no online group, is passed over.
        if (Cup.RecordOf(account, kind) is MixedOnlineCompetitionDataBase last)
            account.World.Group(last.groupID).Clear();
    }

    private static List<string> Field(Account account, Competition kind, DateTime start)
    {
        // The Elite League ranking may include the club itself, so it is taken out here; it is
        // added to the field separately and would otherwise appear twice.
        var candidates = kind switch
        {
            Competition.EliteLeague => EliteLeague.Ranking(account, start).Select(row => row.Id).Except([account.Id]),
            Competition.Cup => Matchmaking.ForCareerCup(account),
            _ => Matchmaking.ForCup(account, Bots.Pool(account.World, superLeagueCup: kind == Competition.SuperLeagueCup)),
        };
        // The club always has a place, and the candidates fill the others in their order. With a
        // team count of 16, up to 15 are taken; if there are fewer, the field is smaller.
        List<string> clubs = [account.Id, .. candidates.Take(Rules(account.World, kind).teamCount - 1)];
        // Without the shuffle, the club would always stand first when the fixtures are made.
        clubs.Shuffle(account.Random);
        return clubs;
    }

    /// <summary>
    /// The new record is both stored on the account and returned, so what Draw sets on it
    /// afterwards lands in the stored one.
    /// </summary>
    private static CompetitionDataBase NewRecord(Account account, Competition kind) => kind switch
    {
        Competition.Cup => account.Records.Get<CupUserData>().careerCupData = new CareerCupData(),
        Competition.SuperCup => account.League.superCupData = new SuperCupData(),
        Competition.ChampionsCup => account.League.championsCupData = new ChampionsCupData(),
        Competition.EliteLeague => account.League.eliteLeagueData = new EliteLeagueData(),
        Competition.SuperLeagueCup => account.SuperLeagueCup.cupData = new SuperLeagueCupData(),
        _ => account.Records.Get<VIPLeagueUserData>().vipLeagueData = new VIPLeagueData(),
    };

    private static void Keep(Account account, CompetitionDataBase record, MixedCompetitionData fixtures)
    {
        if (record is SuperLeagueCupData ownCup)
        {
            ownCup.sharedData = fixtures;
            OpponentsFile.File(account);
        }
        else
        {
            // Each draw gets a group of its own, and its id goes on the record first, since Cup
            // finds the fixtures by that id and the key of the kind.
            record.groupID = account.World.NewId();
            account.World.Group(record.groupID).Set(fixtures, Cup.SharedKey(record.GetCompetition()));
        }
    }
}
