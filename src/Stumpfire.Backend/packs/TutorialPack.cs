namespace Stumpfire.Backend;

/// <summary>
/// The pack that the tutorial opens: a new batter, an upgrade's worth of cards for a bowler, and one more new face.
/// </summary>
internal static class TutorialPack
{
    private sealed class TutorialCards
    {
        public List<PackResultEntry>? Granted { get; set; }
    }

    /// <summary>A tutorial that is resumed asks again: it is shown the same cards, which the club already has.</summary>
    [CloudFunction(AzureFunction.GenerateTutorialPack)]
    public static OpenPackResult Open(Account account) => new()
    {
        packResult = account.Private.Get<TutorialCards>().Granted ??= Grant(account),
        squadUserData = account.Squad,
        packUserData = account.Packs,
    };

    // The first of each list is the card that the tutorial has shown as a sample.
    private static List<PackResultEntry> Grant(Account account)
    {
        var design = account.Design<DesignData>();
        var bowler = account.Tables.playerDatabase.GetData(design.tutorial_randomDuplicateBowlers[0]);
        return
        [
            Cards.Add(account, design.tutorial_randomNewBatters[0], 1),
            Cards.Add(account, bowler.id, account.Tables.playerUpgradeDatabase.GetUpgradeEntry(bowler.rarity).cards[0]),
            Cards.Add(account, design.tutorial_randomNewPlayers[0], 1),
        ];
    }
}
