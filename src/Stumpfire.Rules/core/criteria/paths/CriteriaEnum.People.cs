/*
 * Answers the steps asked of a person or a team, once GetData has picked the method by the type of
 * the object. Some answers are plain values that end a path, others are objects that can take a
 * further step: Team on a person gives a team, whose Captain is again a person. Both methods rate
 * a cricketer through BestStat01, so a single rating and a squad average are on the same scale.
 * The starting-player and rarity steps also read the player's team from RunningGame.session, so
 * they need a running session.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

// The steps over people and clubs.
public static partial class CriteriaEnum
{
    /// <summary>
    /// With fewer entries than this, FormLast5Games averages those there are: 6, 8 and 7 give 7. An
    /// empty or absent history gives 0.
    /// </summary>
    private const int FormMatches = 5;
    /// <summary>
    /// Top3OVR sorts by BestStat01, takes this many and returns the last of them, so it is the
    /// third best and not a mean. A smaller squad gives its lowest, and an empty one gives null.
    /// </summary>
    private const int TopPlayers = 3;

    /// <summary>
    /// The casts split the steps by kind of person. Asking a cricketer's step, such as Rarity, of
    /// another person fails with an InvalidCastException, whereas a step that has no arm throws
    /// NotSupportedException.
    /// </summary>
    private static object? PersonStep(Criteria inCriteria, Person inPerson) => inCriteria switch
    {
        Criteria.Name => inPerson.fullName,
        Criteria.NameNoSpaces => inPerson.fullName.Replace(" ", ""),
        Criteria.FirstName => inPerson.firstName,
        Criteria.LastName => inPerson.lastName,
        Criteria.TwitterName => inPerson.twitterName,
        Criteria.Country or Criteria.Nationality => inPerson.country,
        Criteria.Age => inPerson.age,
        Criteria.DOBLong => inPerson.GetDateOfBirth().ToString("D", CultureInfo.InvariantCulture),
        Criteria.DOBShort => inPerson.GetDateOfBirth().ToString("d", CultureInfo.InvariantCulture),
        Criteria.Team => inPerson.team,
        Criteria.League => inPerson.team.leagueUserData,
        Criteria.GeneralPositionName => "",
        Criteria.IsStartingPlayer => RunningGame.session!.playerTeam.startingEleven.Contains(inPerson),

        Criteria.HomeStats => ((PlayerHLW)inPerson).statsHistory.homeStats,
        Criteria.TotalStats => ((PlayerHLW)inPerson).statsHistory.totalStats,

        Criteria.Position => ((Cricketer)inPerson).data.position,
        Criteria.PositionName => ((Cricketer)inPerson).data.position.ToString(),
        Criteria.Rarity => ((Cricketer)inPerson).data.rarity,
        Criteria.Overall or Criteria.OVR => BestStat01((Cricketer)inPerson),
        Criteria.UpgradeLevel => ((Cricketer)inPerson).userData?.uLvl,
        Criteria.FormLast5Games =>
            (float)(((Cricketer)inPerson).userData?.aTHist?.TakeLast(FormMatches).DefaultIfEmpty().Average() ?? 0),
        Criteria.RarityMoreThanOneHigherThanTeamAverage => RarityAboveSquad((Cricketer)inPerson) >= 1f,
        Criteria.RarityOneHigherThanTeamAverage => RarityAboveSquad((Cricketer)inPerson) is > 0f and <= 1f,

        _ => throw NoSuchStep("Person", inCriteria),
    };

    /// <summary>
    /// The best and worst footballer are chosen by the Batting stat, not by the overall rating that
    /// Top3OVR and AverageOVR use. The random steps draw on each call, so asking twice can give two
    /// different people.
    /// </summary>
    private static object? TeamStep(Criteria inCriteria, Team inTeam) => inCriteria switch
    {
        Criteria.Name => inTeam.name,
        Criteria.NameNoSpaces => inTeam.name.Replace(" ", ""),
        Criteria.Country or Criteria.Nationality => inTeam.teamUserData.GetNationality(),
        Criteria.Manager => inTeam.manager,
        Criteria.Customization => inTeam.teamCustomisationUserData,
        Criteria.League => inTeam.leagueUserData,
        Criteria.Championship => LeagueName(inTeam.leagueUserData) ?? "Error: No league data",

        Criteria.Captain => inTeam.GetCaptain(),
        Criteria.BestPlayer or Criteria.BestFootballer =>
            inTeam.squadManager.GetFootballerWithHighestStat(CricketPlayerStats.Stat.Batting),
        Criteria.WorstFootballer => inTeam.squadManager.GetFootballerWithLowestStat(CricketPlayerStats.Stat.Batting),
        Criteria.RandomStartingXIFootballer => inTeam.squadManager.GetRandomStartingElevenFootballer(),
        Criteria.RandomPlayer => inTeam.footballers.GetRandomElement(),
        Criteria.Quality => inTeam.GetSquadStats(inSum: false).GetAllStatsQuality01(),
        Criteria.Top3OVR => inTeam.footballers.OrderByDescending(BestStat01).Take(TopPlayers).LastOrDefault()?.GetOverall01(),
        Criteria.AverageOVR => inTeam.footballers.Select(BestStat01).DefaultIfEmpty().Average(),

        Criteria.PreviousMatch => null,
        Criteria.KitSupplier => "Not Implemented!",
        Criteria.HasTargetMan or Criteria.HasOneTargetMan or Criteria.HasDisciplinedExpertise or Criteria.HasCreativeExpertise =>
            false,

        _ => throw NoSuchStep("Team", inCriteria),
    };

    private static float BestStat01(Cricketer inCricketer) => inCricketer.stats.GetStat01();

    /// <summary>
    /// Compares with the squad of the session's player team, whichever team the cricketer is in. A
    /// rarity numbered 3 against a squad of 1, 2 and 3 gives 3 - 2 = 1. An empty squad averages 0,
    /// so the result is then the rarity number itself.
    /// </summary>
    private static float RarityAboveSquad(Cricketer inCricketer) =>
        (int)inCricketer.data.rarity
        - RunningGame.session!.playerTeam.footballers.Select(member => (float)member.data.rarity).DefaultIfEmpty().Average();
}
