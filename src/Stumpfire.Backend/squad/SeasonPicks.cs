/*
 * Offers a training pick in mid-season and a transfer pick at the season's end, and applies the
 * choice. Offer draws candidates into the account's private SeasonOffers, and Train and Transfer
 * accept only what is stored there, then clear it. Count records the matches that decide when
 * training is due, and StartAfresh begins a new record when a season ends.
 */
namespace Stumpfire.Backend;

/// <summary>The season's two gifts: cards for one cricketer once it is half over, and a free signing after it.</summary>
internal static class SeasonPicks
{
    private const int Nobody = -1;
    private const int Choices = 3;
    private const int TrainingCards = 3;

    /// <summary>Offers are drawn once a season, so asking again does not change them.</summary>
    private sealed class SeasonOffers
    {
        public int MatchesPlayed { get; set; }

        public List<int>? Trainees { get; set; }

        public List<EndSeasonTransferFootballerData>? Transfers { get; set; }
    }

    /// <summary>A pick that is not due has no candidates.</summary>
    [CloudFunction(AzureFunction.RequestSetupMidSeasonFootballers)]
    public static SetupMidSeasonFootballersResult Offer(Account account, RequestSetupMidSeasonFootballers request)
    {
        var offers = Offers(account);
        var result =
            new SetupMidSeasonFootballersResult { isTransferPick = request.isTransferPick };
        if (request.isTransferPick && account.League.isSeasonEndReviewPending)
            result.transferFootballerIDs = offers.Transfers ??= DrawTransfers(account);
        else if (!request.isTransferPick && IsTrainingDue(account))
            result.trainingFootballerIDs = (offers.Trainees ??= DrawTrainees(account)).FindAll(account.Squad.HasFootballer);
        return result;
    }

    [CloudFunction(AzureFunction.RequestApplyMidSeasonTrainingPick)]
    public static ApplyMidSeasonTrainingPickResult Train(Account account, RequestApplyMidSeasonTrainingPick request)
    {
        var offers = Offers(account);
        // Nobody means that the pick is declined, which still uses up the offer below.
        if (request.selectedID != Nobody)
        {
            Require.Allowed(
                offers.Trainees?.Contains(request.selectedID) == true, "That cricketer was not offered for training.");
            Require.Valid(request.amountToAdd == TrainingCards, $"A training pick is worth {TrainingCards} cards.");
            account.Member(request.selectedID).dupls += TrainingCards;
        }

        // Read before the offer is cleared. A call made when nothing was drawn leaves the review
        // open, while a draw that found no candidates is an empty list, not null, and closes it.
        account.League.isMidSeasonReviewDone |= offers.Trainees != null;
        offers.Trainees = null;
        return new() { squadUserData = account.Squad };
    }

    [CloudFunction(AzureFunction.RequestApplyMidSeasonTransferPick)]
    public static ApplyMidSeasonTransferPickResult Transfer(Account account, RequestApplyMidSeasonTransferPick request)
    {
        var offers = Offers(account);
        if (request.selectedID != Nobody)
        {
            // Both id and seed must match the stored offer, and the stored values are the ones
            // handed on.
            var pick = offers.Transfers?.Find(offer => offer.footballerID == request.selectedID && offer.seed == request.seed);
            Require.Allowed(pick != null, "That cricketer was not offered for transfer.");
            Cards.Add(account, pick.footballerID, 1, pick.seed);
        }

        account.League.isSeasonEndReviewPending = false;
        offers.Transfers = null;
        return new() { squadUserData = account.Squad };
    }

    [Reaction]
    private static void Count(Account account, MatchPlayed match)
    {
        if (match.Kind == MatchKind.Played)
            Offers(account).MatchesPlayed++;
    }

    [Reaction]
    private static void StartAfresh(Account account, SeasonEnded _)
    {
        account.Private.Set(new SeasonOffers());
        account.League.isMidSeasonReviewDone = false;
    }

    private static SeasonOffers Offers(Account account) => account.Private.Get<SeasonOffers>();

    /// <summary>
    /// Doubling the count avoids rounding: a season of 14 matches is half over after 7, one of 15
    /// after 8. If the league is not found, the comparison is with null and gives false.
    /// </summary>
    private static bool IsTrainingDue(Account account) =>
        account.League is { isMidSeasonReviewDone: false, careerLeagueData: { } season }
        && 2 * Offers(account).MatchesPlayed >= account.Tables.leaguesDatabase.GetLeague(season.leagueID)?.matchesPerSeason;

    /// <summary>
    /// Only starters below their highest level are drawn, so there may be fewer than three, or
    /// none.
    /// </summary>
    private static List<int> DrawTrainees(Account account)
    {
        var improvable = account.Squad.GetStartingEleven()
            .Where(player => player.uLvl < account.RatingsOf(player).maxLevel).ToList();
        improvable.Shuffle(account.Random);
        return [.. improvable.Take(Choices).Select(player => player.id)];
    }

    /// <summary>
    /// ConvertAll builds the list at once, which fixes each seed for later comparison. Next gives
    /// no negative number, so a seed cannot equal Roster.NoSeed.
    /// </summary>
    private static List<EndSeasonTransferFootballerData> DrawTransfers(Account account) =>
        Prospects.Find(account, Choices, _ => true).ConvertAll(entry =>
            new EndSeasonTransferFootballerData { footballerID = entry.id, seed = account.Random.Next(int.MaxValue) });
}
