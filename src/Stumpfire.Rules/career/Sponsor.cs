/*
 * Wraps a sponsor's database entry, with the club's own record beside it when the deal is signed.
 * Both constructors set the entry, the first by looking up the signed deal's id and passing the
 * result to the second. The name, fees and full length come from the entry, while the matches left
 * come from the record.
 */
namespace Stumpfire.Rules.Career;

/// <summary>A shirt sponsor: the club's own, or one that makes an offer.</summary>
public partial class Sponsor
{
    public int databaseId;

    /// <summary>
    /// Null for a sponsor built from an entry alone, which makes GetRemainingLength and its label
    /// throw.
    /// </summary>
    private readonly SponsorUserData? mUserData;
    private readonly SponsorDatabaseEntry mData;

    /// <summary>The sponsor of a record's signed deal.</summary>
    public Sponsor(SponsorUserData inUserData, SponsorDatabase inTable)
        : this(inTable.GetSponsorById(inUserData.currentSponsor!.id)!) => mUserData = inUserData;

    public Sponsor(SponsorDatabaseEntry inEntry)
    {
        mData = inEntry;
        databaseId = inEntry.ID;
    }

    public SponsorDatabaseEntry data => mData;

    public string name => mData.name;

    public int length => mData.length;

    public int upfrontMoney => mData.upfrontFee;

    public int bonusMoney => mData.bonusFee;

    /// <summary>
    /// Counts from the signed deal's own length, not the entry's: 10 matches with 4 played leave 6.
    /// </summary>
    public int GetRemainingLength() => mUserData?.currentSponsor is { } deal
        ? deal.length - deal.matchesPlayed
        : throw new InvalidOperationException($"Error: This sponsor doesn't have any userData Id: {databaseId}");

    public string GetRemainingLengthLabel() => $"{GetRemainingLength()}{Texts.SponsorMatchesLeftSuffix.Localise()}";

    public string GetLengthLabel() => $"{length}{Texts.SponsorMatchesSuffix.Localise()}";
}
