/*
 * Checks the tables about what clubs play for: leagues, the star season, competitions and
 * sponsors. Prizes from leagues, the star season and competitions all pass through CheckPrizes,
 * which hands each pair of type and text to CheckItem; entry fees and entry rewards go to
 * CheckItem directly. For a competition, ReachableIn first works out the finishes that need a
 * prize.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Tools;

public sealed partial class TableAudit
{
    private const int SponsorsPerLeague = 3;
    private const int SecondaryTargets = 3;

    private void CheckLeagues()
    {
        var leagues = Get<LeaguesDatabase>();
        // Repeats each league id once for each sponsor that lists it, so the size of a group is
        // that league's number of sponsors. A league without any gets an empty group and is
        // reported, where a dictionary would throw.
        var sponsorsByLeague = Get<SponsorDatabase>().sponsors.SelectMany(sponsor => sponsor.leaguesAvailable).ToLookup(id => id);
        foreach (var (league, index, at) in Rows((LeaguesDatabase table) => table.data))
        {
            at.Require(league.ID == index, $"the id must be {index}");
            at.Require(league.teamCount % 2 == 0, "the number of clubs must be even");
            at.Require(
                league.promotionCount + league.playoffCount + league.relegationCount <= league.teamCount, "the zones overlap");
            // Zero means no play-offs and has to be let through first, since IsPow2 is false for
            // it. Otherwise 1, 2, 4, 8 and so on pass, and 6 does not.
            at.Require(league.playoffCount == 0 || int.IsPow2(league.playoffCount), "the play-offs make no bracket");
            // One place in each league is left for a club that is not a bot: a league of 10 needs
            // 9 entries with its id.
            at.RequireLength(
                "the list of its bots", Get<BotDesignData>().botLeagueIds.Where(id => id == league.ID), league.teamCount - 1);
            at.RequireLength("the list of its sponsors", sponsorsByLeague[league.ID], SponsorsPerLeague);
            at.RequireLength(nameof(league.rewards), league.rewards, 1);
            at.RequireSprites(leagues, league.icon, league.largeIcon, league.trophyIcon);
            CheckPrizes(at, [.. league.rewards, league.rivalReward]);
        }
    }

    private void CheckStarSeason()
    {
        var star = Get<StarLeagueDesignData>();
        RequireKnown("league", LeagueIds, (StarLeagueDesignData design) => design.newLeagueOnSeasonEnd);
        RequireKnown("league", LeagueIds, (StarLeagueDesignData design) => design.rewardLeagueIndex);
        // The number of reward leagues is the measure for the other two lists, which may be longer
        // but not shorter.
        RequireLength(star.rewardLeagueIndex.Count, (StarLeagueDesignData design) => design.newLeagueOnSeasonEnd);
        RequireLength(star.rewardLeagueIndex.Count, (StarLeagueDesignData design) => design.rewardsForHighestLeagueWon);
        CheckPrizes(
            At<StarLeagueDesignData>(nameof(star.rewardsForHighestLeagueWon)),
            [.. star.rewardsForHighestLeagueWon, star.baseStarLeagueReward]);
    }

    private void CheckCompetitions()
    {
        RequireLength((int)Competition.Count, (CompetitionsDatabase table) => table.data);
        foreach (var (competition, index, at) in Rows((CompetitionsDatabase table) => table.data))
        {
            at.Require(
                competition.ID == index && (int)competition.competition == index,
                $"the row must be {index}, {(Competition)index}");
            at.RequireSprites(Get<CompetitionsDatabase>(), competition.icon, competition.largeIcon, competition.trophyIcon);
            // Finds prizes for finishes that cannot happen; the next check finds finishes that
            // have no prize. Where ReachableIn gives nothing, any prize is reported here and the
            // next check passes.
            at.RequireKnown("prize for", competition.rewards.Select(prize => prize.classification), ReachableIn(competition));
            at.Require(
                ReachableIn(competition).All(place => competition.rewards.Any(prize => prize.classification == place)),
                "every finish that a club can reach needs a prize");
            if (competition.competition == Competition.Cup)
                at.Require(CupBots() >= competition.teamCount - 1, "there are too few bots to fill its draw");
            CheckPrizes(at, competition.rewards);
            foreach (var item in competition.entryFee.Concat(competition.entryRewards))
                CheckItem(at, item.itemType, item.itemString);
        }
    }

    private int CupBots() => Get<BotClubsDatabase>().data.Count(bot => !Get<BotDesignData>().IsSuperLeagueCupBot(bot.id));

    private static IEnumerable<Classification> ReachableIn(CompetitionDatabaseEntry entry)
    {
        if (entry.competition is Competition.CareerLeague or Competition.StarLeague)
            return [];
        if (entry.competition is Competition.FriendsCompetition)
            return [Classification.Champion, Classification.GroupStage];

        // Whether there is a group stage is read from the prizes themselves, so adding or removing
        // a GroupStage prize changes which other finishes are expected.
        var hasGroups = entry.rewards.Any(prize => prize.classification == Classification.GroupStage);
        // Sixteen clubs without groups give Log2(16) = 4 rounds and so five finishes, counted up
        // from Champion. With groups, half of them go on: Log2(8) = 3 rounds and four finishes.
        // The order of the Classification values therefore matters.
        var rounds = int.Log2(hasGroups ? entry.teamCount / 2 : entry.teamCount);
        return Enumerable.Range((int)Classification.Champion, rounds + 1).Select(place => (Classification)place);
    }

    private void CheckPrizes(Place at, CompetitionReward[] prizes)
    {
        foreach (var prize in prizes)
        {
            // For a null prize both lengths are null and compare as equal, so the null test is
            // needed to report it. The loop below then has nothing to go through.
            at.Require(
                prize?.rewardType.Length == prize?.rewardString.Length && prize is not null,
                "a prize needs a text for each of its types");
            foreach (var (type, text) in prize?.rewardType.Zip(prize.rewardString) ?? [])
                CheckItem(at, type, text);
        }
    }

    private void CheckItem(Place at, ItemType type, string text)
    {
        // The text of a pack is its id. Other types need a whole number that fits a uint: "250"
        // passes, while "-5", "1.5" and an empty text do not.
        if (type == ItemType.PackID)
            at.RequireKnown("pack", PackIds, text);
        else
            at.Require(uint.TryParse(text, out _), $"\"{text}\" is no amount of {type}");
    }

    private void CheckSponsors()
    {
        foreach (var (sponsor, index, at) in Rows((SponsorDatabase table) => table.sponsors))
        {
            // Ids count from 0, so each must equal the index of its row.
            at.Require(sponsor.ID == index, $"the id must be {index}");
            at.RequireKnown("league", LeagueIds, sponsor.leaguesAvailable);
            at.RequireSprites(Get<SponsorDatabase>(), sponsor.smallLogo, sponsor.texture);
            at.RequireLength(nameof(sponsor.bonusSecondaryTypes), sponsor.bonusSecondaryTypes, SecondaryTargets);
            at.RequireLength(nameof(sponsor.bonusSecondaryTargets), sponsor.bonusSecondaryTargets, SecondaryTargets);
            at.RequireLength(
                nameof(sponsor.bonusSecondaryTargetsMatchesToReveal), sponsor.bonusSecondaryTargetsMatchesToReveal,
                SecondaryTargets);
        }
    }
}
