using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Model;

public partial class SponsorUserData
{
    private const int DefaultDealLength = 3;

    /// <summary>Gives a missing record the first sponsor, and drops a sponsor that the table does not know.</summary>
    public static void Validate([NotNull] ref SponsorUserData? inUserData, Databases inTables)
    {
        inUserData ??= new SponsorUserData { currentSponsor = new CurrentShirtSponsor { length = DefaultDealLength } };
        if (inUserData.currentSponsor is { } deal && inTables.sponsorDatabase.GetSponsorById(deal.id) == null)
            inUserData.currentSponsor = null;
    }

    /// <summary>Test data: hands the signed deal to any sponsor.</summary>
    public void Randomize(Databases inTables) => (currentSponsor ??= new()).id = inTables.sponsorDatabase.sponsors.GetRandomElement().ID;
}
