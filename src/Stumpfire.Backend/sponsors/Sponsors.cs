/*
 * Moves a club from offers to one signed deal and back to offers, all held in the account's
 * sponsor record. Sign accepts an offer, has SponsorTargets open the deal and pays the signing
 * fee; SponsorTargets then advances the deal with each match, and the claims and Finish read that
 * progress. Finish, and Cancel when there is a deal, go through End, which pays what is still due
 * before SeekOffers drops the deal and draws again.
 */
using static Stumpfire.Rules.Career.FinanceKinds;

namespace Stumpfire.Backend;

/// <summary>Shirt deals. A club has either a deal or offers; a deal pays on signing and for each target that is met.</summary>
internal static class Sponsors
{
    /// <summary>
    /// Kept out of the ordinary draw; SeekOffers adds it by hand until the club has ended its first
    /// deal.
    /// </summary>
    private const int FirstSponsor = 0;
    private const int NoSponsor = -1;
    private const int OfferCount = 3;
    private static readonly TimeSpan RefreshWait = TimeSpan.FromHours(4);

    [CloudFunction(AzureFunction.GetSponsorUserData)]
    public static SponsorUserData Get(Account account) => account.Sponsors;

    [CloudFunction(AzureFunction.SignSponsor)]
    public static SponsorshipResult Sign(Account account, RequestSignSponsor request)
    {
        var record = account.Sponsors;
        var entry = Find(account, request.sponsorID);
        // The sponsor must be both in the table and among the club's present offers, so an id from
        // the request cannot pick any other.
        Require.Allowed(entry != null && record.options?.Contains(entry.ID) == true, "That sponsor has made no offer.");

        record.options = [];
        // The deal has to be in the record before ClaimUpfront runs, since that looks it up there.
        record.currentSponsor = SponsorTargets.Begin(account, entry);
        if (!record.completedFtueSponsors)
            record.currentFtueSponsorID = entry.ID;
        account.Customisation.selectedSponsorID = entry.ID;
        return ClaimUpfront(account);
    }

    /// <summary>Signing already claims the fee, so asking for it again pays nothing.</summary>
    [CloudFunction(AzureFunction.SponsorshipClaimUpfront)]
    public static SponsorshipResult ClaimUpfront(Account account)
    {
        var (deal, sponsor) = Signed(account);
        if (!deal.upfrontFeeClaimed)
            account.Wallet.Earn(Currency.Money, sponsor.upfrontMoney, Category.Sponsors);
        deal.upfrontFeeClaimed = true;
        return Result(account);
    }

    [CloudFunction(AzureFunction.ClaimBonusTarget)]
    public static SponsorshipResult ClaimTarget(Account account, RequestClaimSponsorBonusTarget request)
    {
        var (deal, sponsor) = Signed(account);
        // The target comes from the request and is used as an index into the claimed flags, so it
        // is checked before TryPay reads them.
        Require.At(deal.bonusFeesClaimed, request.target, "target");
        Require.Allowed(TryPay(account, deal, sponsor, request.target), "That target has no reward waiting.");
        return Result(account);
    }

    [CloudFunction(AzureFunction.FinishSponsorship)]
    public static SponsorshipResult Finish(Account account)
    {
        var (deal, sponsor) = Signed(account);
        Require.Allowed(deal.matchesPlayed >= deal.length, "The deal has matches to run.");
        return End(account, deal, sponsor);
    }

    /// <summary>Leaving early costs the signing fee. The game also calls this to mend a record that it cannot show.</summary>
    [CloudFunction(AzureFunction.CancelSponsorship)]
    public static SponsorshipResult Cancel(Account account)
    {
        // A deal whose sponsor is no longer in the table also counts as none here. HasSoundOffers
        // then fails because the deal is still in the record, and SeekOffers replaces it with
        // offers at no charge.
        if (Current(account) is not var (deal, sponsor))
        {
            if (!HasSoundOffers(account))
                SeekOffers(account);
            return Result(account);
        }

        // With a signing fee of 500, leaving after 3 of 10 matches costs 500; after all 10, or if
        // the fee was never claimed, it costs nothing.
        var penalty = CostData.Money(deal.upfrontFeeClaimed && deal.matchesPlayed < deal.length ? sponsor.upfrontMoney : 0);
        // A club that cannot pay keeps its deal, as nothing has been changed yet.
        if (!account.Wallet.CanAfford(penalty))
            return new() { sponsorUserData = account.Sponsors, financeResult = account.Wallet.Declined() };

        account.Wallet.Spend(penalty, Category.Sponsors);
        return End(account, deal, sponsor);
    }

    [CloudFunction(AzureFunction.RefreshSponsorOptions)]
    public static SponsorshipResult Refresh(Account account)
    {
        var record = account.Sponsors;
        Require.Allowed(record is { currentSponsor: null, completedFtueSponsors: true }, "There are no offers to replace.");
        Require.Allowed(Timers.HasPassed(account, record.optionsRefreshAvailable), "It is too soon for new offers.");

        SeekOffers(account);
        record.optionsRefreshAvailable = (account.Now + RefreshWait).Ticks;
        return Result(account);
    }

    [Reaction]
    private static void Begin(Account account, NewCareer _) => SeekOffers(account);

    private static SponsorshipResult End(Account account, CurrentShirtSponsor deal, Sponsor sponsor)
    {
        // Targets that were met but not claimed are paid now, because SeekOffers removes the deal
        // and its flags. TryPay skips the others, so its answer is not needed.
        for (var target = 0; target < deal.bonusFeesClaimed.Length; target++)
            TryPay(account, deal, sponsor, target);

        account.Sponsors.completedFtueSponsors = true;
        SeekOffers(account);
        return Result(account);
    }

    /// <summary>
    /// Pays a target at most once: the flag is set along with the payment, and false means that it
    /// was already claimed or is not yet met.
    /// </summary>
    private static bool TryPay(Account account, CurrentShirtSponsor deal, Sponsor sponsor, int target)
    {
        if (deal.IsBonusClaimed(target) || !deal.IsBonusCompleted(sponsor, target))
            return false;

        var design = account.Design<SponsorsDesignData>();
        var fee = target == (int)SponsorTarget.Principal
            ? design.GetPrincipalBonus(sponsor.bonusMoney)
            : design.GetSecondaryBonus(sponsor.bonusMoney);
        account.Wallet.Earn(Currency.Money, fee, Category.Sponsors);
        return deal.bonusFeesClaimed[target] = true;
    }

    /// <summary>Takes the shirt back and draws offers from the club's league, new faces first.</summary>
    private static void SeekOffers(Account account)
    {
        var record = account.Sponsors;
        var table = account.Tables.sponsorDatabase.sponsors;
        // A club above the highest league that any sponsor lists is treated as being in that
        // league, so league 12 becomes 8 if the table ends at 8. A club without league data counts
        // as league 0.
        var league = Math.Min(
            account.League.careerLeagueData?.leagueID ?? 0, table.SelectMany(entry => entry.leaguesAvailable).Max());
        var keen = table.Where(entry => entry.leaguesAvailable.Contains(league) && entry.ID != FirstSponsor)
            .Select(entry => entry.ID)
            .ToList();
        keen.Shuffle(account.Random);
        // Put in front after the shuffle, the first sponsor is sure of a place among the three
        // unless it was already on offer.
        if (!record.completedFtueSponsors)
            keen.Insert(0, FirstSponsor);

        // OrderBy is stable, so the shuffled order survives within the new and the repeated
        // sponsors, and repeats fill only the places left. With 3, 5 and 8 on offer and a shuffle
        // of 8, 4, 3, 9, 5, the order becomes 4, 9, 8, 3, 5 and the offers 4, 8, 9. Sign empties
        // the offers, so after a deal none count as repeats.
        record.options = [.. keen.OrderBy(id => record.options?.Contains(id) == true).Take(OfferCount).Order()];
        record.currentSponsor = null;
        account.Customisation.selectedSponsorID = NoSponsor;
    }

    /// <summary>
    /// Sound means no deal, exactly three offers, and each of them still in the table; a record
    /// without offers fails the pattern.
    /// </summary>
    private static bool HasSoundOffers(Account account) =>
        account.Sponsors is { currentSponsor: null, options: { Length: OfferCount } offers }
        && offers.All(id => Find(account, id) != null);

    private static SponsorDatabaseEntry? Find(Account account, int id) =>
        Array.Find(account.Tables.sponsorDatabase.sponsors, entry => entry.ID == id);

    /// <summary>
    /// Null stands for two cases, no deal at all and a deal whose sponsor the table lacks; Signed
    /// refuses both alike.
    /// </summary>
    private static (CurrentShirtSponsor Deal, Sponsor Sponsor)? Current(Account account) =>
        account.Sponsors.currentSponsor is { } deal && Find(account, deal.id) is { } entry ? (deal, new Sponsor(entry)) : null;

    private static (CurrentShirtSponsor Deal, Sponsor Sponsor) Signed(Account account) =>
        Current(account) ?? throw Refusal.NotAllowed("The club has no sponsor.");

    private static SponsorshipResult Result(Account account) =>
        new() { sponsorUserData = account.Sponsors, financeResult = account.Wallet.Result() };
}
