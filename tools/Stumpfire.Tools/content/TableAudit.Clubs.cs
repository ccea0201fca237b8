/*
 * Checks the tables about cricketers and the clubs that field them: ids, faces, upgrades, the
 * starter squad and the bots' squads and lists. The checks walk a table row by row or test one
 * design list against the ids of another table, and report through the Place of the row or list
 * concerned. They hand no results to each other. Squads of both kinds are measured against a
 * formation by Fits.
 */
namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    private const int Eleven = 11;

    private IEnumerable<int> CricketerIds => Get<PlayerDatabase>().data.Select(cricketer => cricketer.id);
    private IEnumerable<int> LeagueIds => Get<LeaguesDatabase>().data.Select(league => league.ID);

    private void CheckCricketers()
    {
        var looks = Get<FootballerVisualsDatabase>().data;
        foreach (var (cricketer, index, at) in Rows((PlayerDatabase table) => table.data))
        {
            // Ids here count from 1, so the row at index 0 must have id 1 and a row put in the
            // middle shifts all after it. Leagues and sponsors count from 0 instead.
            at.Require(cricketer.id == index + 1, $"the id must be {index + 1}");
            at.RequireLength("stats", cricketer.stats?.stats, (int)CricketPlayerStats.Stat.Count);
            // Besides the values of the enum, -1 is accepted as a trait id.
            at.RequireKnown("trait", Enum.GetValues<TraitData.Trait>().Select(trait => (int)trait).Append(-1), cricketer.traitID);

            var own = looks.Where(face => face.dataID == cricketer.id);
            // A negative visualID names no face, so one available face among his own is enough.
            // Otherwise the face with exactly that id must exist and must belong to him.
            var isSeeded = cricketer.visualID < 0;
            at.Require(own.Any(face => isSeeded ? face.visualsAvailable : face.id == cricketer.visualID), "he has no looks");
        }
    }

    private void CheckFaces()
    {
        CricketerFaces.Register();
        HashSet<string> names = [], scoreCardNames = [];
        foreach (var (looks, index, at) in Rows((FootballerVisualsDatabase table) => table.data))
        {
            at.Require(looks.id == index + 1, $"the id must be {index + 1}");
            // Add returns false for a name already seen, so the later of two equal rows is the one
            // reported.
            at.Require(names.Add(looks.nameAccessor), $"there is another {looks.nameAccessor}");
            // Two different full names can clash here: Adam Smith and Alan Smith both read "A.
            // Smith".
            var scoreCardName = $"{looks.firstName.FirstOrDefault()}. {looks.lastName}";
            at.Require(scoreCardNames.Add(scoreCardName), $"another cricketer reads {scoreCardName} on a score card");
            at.RequireKnown("cricketer", CricketerIds, looks.dataID);
            if (looks.playfabImageKey != "")
                at.RequireSprites(Get<FootballerVisualsDatabase>(), looks.playfabImageKey);
        }
    }

    private void CheckUpgrades()
    {
        RequireLength(Rarities, (PlayerUpgradeDatabase table) => table.databaseEntries);
        foreach (var (upgrades, index, at) in Rows((PlayerUpgradeDatabase table) => table.databaseEntries))
        {
            // The number of cards sets how many levels a rarity has, and each parallel list below
            // needs at least that many entries.
            var levels = upgrades.cards.Length;
            at.Require((int)upgrades.rarity == index, $"the rarity must be {(Cricketer.Rarity)index}");
            at.RequireLength(nameof(upgrades.costs), upgrades.costs, levels);
            at.RequireLength(nameof(upgrades.stat1Increases), upgrades.stat1Increases, levels);
            at.RequireLength(nameof(upgrades.stat2Increases), upgrades.stat2Increases, levels);
            at.RequireLength(nameof(upgrades.energyIncreases), upgrades.energyIncreases, levels);
            at.RequireLength(nameof(upgrades.powerModePointChanges), upgrades.powerModePointChanges, levels);
        }
    }

    private void CheckStarterSquad()
    {
        var start = Get<GameStartDesignData>();
        RequireKnown("cricketer", CricketerIds, (GameStartDesignData design) => design.initialSquadIDs);
        RequireKnown("cricketer", CricketerIds, (GameStartDesignData design) => design.tutorialSquad);
        RequireKnown("cricketer", CricketerIds, (GameStartDesignData design) => design.tutorialFootballerHeroList);
        RequireKnown("cricketer", CricketerIds, (DesignData design) => design.tutorial_randomNewBatters);
        RequireKnown("cricketer", CricketerIds, (DesignData design) => design.tutorial_randomNewPlayers);
        // Duplicates are tested against the starter squad and not against all cricketers: a known
        // cricketer outside that squad is still reported.
        RequireKnown("starter", start.initialSquadIDs, (DesignData design) => design.tutorial_randomDuplicateBowlers);
        At<GameStartDesignData>(nameof(start.initalCaptain)).RequireKnown("starter", start.initialSquadIDs, start.initalCaptain);
        // The order of the starter ids matters, as only the first eleven are tested. One matching
        // formation is enough.
        At<GameStartDesignData>(nameof(start.initialSquadIDs)).Require(
            Get<DesignData>().formations.Exists(formation => Fits(start.initialSquadIDs.Take(Eleven), formation)),
            "the first eleven fit no formation");
    }

    private void CheckBotSquads()
    {
        // Each club that fields a cricketer dresses him in looks of its own, besides the ones that the player's clubs see.
        var spareLooks = Get<FootballerVisualsDatabase>().GetClubLooks(Get<PlayerDatabase>());
        // Counts how many clubs so far field each cricketer. It runs on across the rows, so with
        // two spare looks for a cricketer, the third club that fields him is the one reported.
        Dictionary<int, int> fielded = [];
        foreach (var (club, _, at) in Rows((BotClubsDatabase table) => table.data))
        {
            at.RequireKnown("league", LeagueIds, club.leagueID);
            at.RequireKnown("cricketer", CricketerIds, club.squad);
            foreach (var id in club.squad)
            {
                fielded[id] = fielded.GetValueOrDefault(id) + 1;
                at.Require(spareLooks[id].Count() >= fielded[id], $"cricketer {id} has no looks left for this club");
            }

            at.RequireLength(nameof(club.upgradeLevels), club.upgradeLevels, club.squad.Length);
            at.Require(
                Fits(club.squad, Get<DesignData>().GetFormation(club.formationIndex)), "the eleven do not fit the formation");
            // Zip stops at the shorter list, so a club with too few levels is reported above and
            // its remaining cricketers are passed over here.
            foreach (var (id, level) in club.squad.Zip(club.upgradeLevels))
            {
                var rarity = Get<PlayerDatabase>().GetData(id).rarity;
                at.Require(level <= Get<PlayerUpgradeDatabase>().GetMaxLevel(rarity), $"cricketer {id} has no level {level}");
            }
        }
    }

    private void CheckBotLists()
    {
        var bots = Get<BotDesignData>();
        // The two lists are parallel: the league at index i belongs to the bot at index i. Pairing
        // them lets a club fail when it is listed, but in a league other than its own.
        var leagueOf = bots.botIds.Zip(bots.botLeagueIds).ToHashSet();
        HashSet<string> names = [], ids = [];
        foreach (var (club, _, at) in Rows((BotClubsDatabase table) => table.data))
        {
            at.Require(names.Add(club.name), $"there is another {club.name}");
            at.Require(ids.Add(club.id), $"another club has the id {club.id}");
            at.Require(
                leagueOf.Contains((club.id, club.leagueID)) || bots.IsSuperLeagueCupBot(club.id),
                "BotDesignData does not list the club in its league");
        }

        // The loop above finds clubs that the lists leave out; from here on, the lists are
        // searched for ids that no club has.
        var clubIds = Get<BotClubsDatabase>().data.Select(club => club.id);
        RequireKnown("bot club", clubIds, (BotDesignData design) => design.botIds);
        At<BotDesignData>(nameof(bots.superLeagueCupBotData))
            .RequireKnown("bot club", clubIds, bots.superLeagueCupBotData.Select(bot => bot.playfabId));
        // Skips the leading zeros and looks for another after them: 0, 0, 1, 2 passes and 0, 1, 0
        // fails.
        At<BotDesignData>(nameof(bots.botLeagueIds)).Require(
            !bots.botLeagueIds.SkipWhile(league => league == 0).Contains(0), "the bots of league 0 must come first");
    }

    /// <summary>
    /// Picks from the table the cricketers whose ids are in the eleven, so a repeated id counts
    /// once and an unknown one not at all; either leaves a position short. The wicket keeper is
    /// asked for separately, as the formation's three counts do not include him.
    /// </summary>
    private bool Fits(IEnumerable<int> eleven, FormationData formation)
    {
        var positions = Get<PlayerDatabase>().data.Where(cricketer => eleven.Contains(cricketer.id))
            .ToLookup(cricketer => cricketer.position);
        return positions[Cricketer.Position.WicketKeeper].Count() == 1
            && positions[Cricketer.Position.Batter].Count() == formation.batterCount
            && positions[Cricketer.Position.Bowler].Count() == formation.bowlerCount
            && positions[Cricketer.Position.AllRounder].Count() == formation.allrounderCount;
    }
}
