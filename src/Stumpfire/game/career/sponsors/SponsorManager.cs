/*
 * Turns the stored sponsor record into the sponsor being worn, the offers on show and the news
 * about targets. OnStart and ParseResult both pass the record to SetupSponsors, which tries the
 * deal first and then the offers. If either cannot be shown, it asks the backend to cancel, and
 * the answer returns through ParseSponsorshipResult to ParseResult. Setup must run before isReady
 * is set, because NoteDueTargets uses that flag to recognise the start of the session.
 */
namespace Stumpfire.Career;

/// <summary>The club's shirt sponsor and the offers of others.</summary>
public partial class SponsorManager : BaseGameManager
{
    private const int FewestOffers = 2;
    private const int NoSponsor = -1;

    /// <summary>By target, whether the player has seen it in this session.</summary>
    private readonly bool[] mRevealedTarget = new bool[(int)SponsorTarget.Count];

    private Sponsor? mShirtSponsor;
    private Sponsor[] mShirtSponsorOptions = [];
    private bool mHasNewObjectives;

    public Sponsor? currentSponsor => mShirtSponsor;

    public Sponsor[] sponsorsOptions => mShirtSponsorOptions;

    public SponsorUserData sponsorUserData => team.sponsorUserData;

    public bool isMissingShirtSponsor => mShirtSponsor == null;

    public bool collectionAvailable => mShirtSponsor != null && deal?.AnyRewardAvailable(mShirtSponsor) == true;

    public bool isAllTargetsComplete => mShirtSponsor != null && deal?.IsAllTargetsComplete(mShirtSponsor) == true;

    public bool inFTUE => !sponsorUserData.completedFtueSponsors;

    /// <summary>A secondary target is due to be revealed and has not been seen.</summary>
    public bool HasNewObjectives => mHasNewObjectives;

    private static SponsorDatabase table => Databases.current.sponsorDatabase;

    private static IEnumerable<int> targets => Enumerable.Range(0, (int)SponsorTarget.Count);

    private CurrentShirtSponsor? deal => team.data.sponsorUserData?.currentSponsor;

    public override void OnStart()
    {
        base.OnStart();
        team.data.sponsorUserData = App.instance.userDataManager.GetData<SponsorUserData>();
        // A record without options counts as missing: the manager then stays unready until the
        // fetched one reaches ParseResult.
        if (team.data.sponsorUserData is not { options: not null } record)
        {
            GetSponsorUserData();
            return;
        }

        SetupSponsors(record);
        isReady = true;
    }

    public void ParseResult(SponsorUserData? inUserData)
    {
        // Null throws before the assignment, so the earlier record stays in place.
        team.data.sponsorUserData = inUserData ?? throw new InvalidOperationException("Failed to parse SponsorUserData");
        App.instance.userDataManager.SetData(inUserData);
        SetupSponsors(inUserData);
        isReady = true;
    }

    public void ClearNewObjectives() => mHasNewObjectives = false;

    /// <summary>True when this is the first sight of a target that is due.</summary>
    public bool CheckTargetSeen(int target)
    {
        // A target already seen, one not yet due and the lack of a deal all give false.
        if (mRevealedTarget[target] || deal?.IsRevealed(target) != true)
            return false;
        // Marks the target and returns true in one step, so the next call for it gives false.
        return mRevealedTarget[target] = true;
    }

    private void SetupSponsors(SponsorUserData inUserData)
    {
        if (!Game.isActive)
            return;

        // The offers are looked at only when the deal could be shown; one failure is enough to
        // cancel.
        if (!TryShowDeal(inUserData) || !TryShowOffers(inUserData.options))
            AzureFunction.CancelSponsorship.Call<SponsorshipResult>(ParseSponsorshipResult);
    }

    private bool TryShowDeal(SponsorUserData inUserData)
    {
        if (inUserData.currentSponsor is not { } signed)
        {
            // An unsigned club needs at least two offers: a list of 0 or 1 fails. A null list
            // passes, because comparing null with a number is false.
            if (inUserData.options?.Length < FewestOffers)
                return false;

            // With no sponsor, what was seen under the last deal no longer counts.
            Array.Clear(mRevealedTarget);
            Wear(null);
            return true;
        }

        // The signed sponsor's id is not in the table, so there is nothing to wear.
        if (table.GetSponsorById(signed.id) == null)
            return false;

        // Must come before Wear: NoteDueTargets recognises a new deal by mShirtSponsor still being
        // null.
        NoteDueTargets(signed);
        Wear(new Sponsor(inUserData, table));
        return true;
    }

    /// <summary>Targets that are due when the session starts count as seen; those due later are news.</summary>
    private void NoteDueTargets(CurrentShirtSponsor inDeal)
    {
        if (mShirtSponsor != null)
        {
            // Adds to earlier news and never withdraws it; ClearNewObjectives does that. The first
            // target is skipped, so it never counts as news.
            mHasNewObjectives |= targets.Skip(1).Any(target => !mRevealedTarget[target] && inDeal.IsRevealed(target));
            return;
        }

        mHasNewObjectives = false;
        // Before isReady, due targets are marked as seen. For a sponsor signed later all are
        // marked unseen, so CheckTargetSeen can return true once for each.
        foreach (var target in targets)
            mRevealedTarget[target] = !isReady && inDeal.IsRevealed(target);
    }

    private bool TryShowOffers(int[]? inOptions)
    {
        // No offers is a valid state, and the options from before stay as they are.
        if (inOptions is not { Length: > 0 })
            return true;

        var known = inOptions.Select(table.GetSponsorById).OfType<SponsorDatabaseEntry>();
        mShirtSponsorOptions = [.. known.Select(entry => new Sponsor(entry))];
        // Ids missing from the table were dropped above, so the lengths differ: 3 ids with 1
        // unknown leave 2, which fails and leads to a cancellation.
        return mShirtSponsorOptions.Length == inOptions.Length;
    }

    private void Wear(Sponsor? inSponsor)
    {
        mShirtSponsor = inSponsor;
        // The customisation record may not be there yet; where it is, its sponsor id follows the
        // one worn, or becomes -1 for none.
        if (team.data.teamCustomisationUserData is { } looks)
            looks.selectedSponsorID = inSponsor?.databaseId ?? NoSponsor;
    }
}
