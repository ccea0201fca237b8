/*
 * Builds a team of a given size and a single rating without looking up any content. Create makes
 * the team first, then adds cricketers with shirts numbered from 1, each made by CreateCricketer
 * with a position from the fixed lineup.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Rules.Match;

/// <summary>A side of evenly rated, made-up cricketers, for measuring and testing the simulation without any content.</summary>
public static class PracticeSide
{
    private const float StartingEnergy = 0.2f;
    private const float BreakoutPoint = 0.7f;

    /// <summary>
    /// Indexed by shirt number minus one, so shirt 1 keeps wicket and shirt 11 bowls. A size above
    /// these eleven entries throws; zero or less adds no players.
    /// </summary>
    private static readonly Position[] Lineup =
    [
        Position.WicketKeeper, Position.Batter, Position.Batter, Position.Bowler, Position.AllRounder, Position.Bowler,
        Position.Batter, Position.Bowler, Position.Batter, Position.Batter, Position.Bowler,
    ];

    public static SimTeam Create(bool inIsPlayerTeam, float inRating01, int inSize = Team.startingElevenCount)
    {
        var side = new SimTeam(new Team { isPlayerTeam = inIsPlayerTeam }) { isPlayerTeam = inIsPlayerTeam };
        side.team.SetPlayFabID(inIsPlayerTeam ? "practice-user" : "practice-opponent");
        for (var shirt = 1; shirt <= inSize; shirt++)
            side.players.Add(new SimPlayer(CreateCricketer(shirt, inRating01), side) { shirtNumber = shirt });
        return side;
    }

    private static Cricketer CreateCricketer(int inShirt, float inRating01)
    {
        // The shirt number doubles as the id, so ids repeat between two sides.
        var entry = new PlayerDatabaseEntry
        {
            id = inShirt,
            position = Lineup[inShirt - 1],
            stats = new CricketPlayerStats() + inRating01,
            startingEnergy = StartingEnergy,
            powerModePoint = BreakoutPoint,
        };
        return new Cricketer(entry, new FootballerVisualsDatabaseEntry { firstName = "Number", lastName = $"{inShirt}" }, null);
    }
}
