namespace Stumpfire.Tools;

/// <summary>
/// A cricketer's progress towards his next level as a pack's reveal shows it: on his own card as it was last seen before the
/// player moved on, and in the summary of the whole pack, each set against the cards and level that the save holds.
/// </summary>
public sealed class RevealProgress
{
    public const string Kind = "reveal progress";

    private readonly Dictionary<int, string> lastOnCard = [];
    private PackRevealScreen? summarised;

    /// <summary>What the summary shows beside what his card showed last, by name, once for each summary.</summary>
    internal List<(int Id, string Name, string OnCard, string InSummary)> Look()
    {
        if (GameDriver.CurrentScreen is not PackRevealScreen screen)
        {
            summarised = null;
            lastOnCard.Clear();
            return [];
        }

        if (!screen.revealAllContainer.ActiveInTree)
        {
            summarised = null;
            var card = screen.revealingPlayerData;
            if (Canvas.Shows(card.Node) && card.AfterFootballer is { } shown && ProgressOn(card) is { } progress)
                lastOnCard[shown.databaseId] = progress;
            return [];
        }

        if (summarised == screen)
            return [];

        summarised = screen;
        var read = screen.revealAllPlayerData
            .Where(card => Canvas.Shows(card.Node) && card.AfterFootballer is not null && ProgressOn(card) is not null)
            .Select(card => (card.AfterFootballer!.databaseId, card.AfterFootballer.lastName,
                lastOnCard.GetValueOrDefault(card.AfterFootballer.databaseId, ""), ProgressOn(card)!))
            .ToList();
        lastOnCard.Clear();
        return read;
    }

    /// <summary>The cards held against those that the next level needs, as the save has them.</summary>
    internal static string Saved(Stumpfire.Backend.Account account, int id)
    {
        if (account.Squad.players.FirstOrDefault(card => card.id == id) is not { } held
            || GameDriver.Club.squadManager.GetCricketer(id) is not { } cricketer)
            return "";

        var needed = Databases.current.playerUpgradeDatabase.GetUpgradeEntry(cricketer.data.rarity).cards;
        return $"{held.dupls}/{needed[Math.Min(held.uLvl, needed.Length - 1)]}";
    }

    private static string? ProgressOn(UIPackRevealScreenCard card) =>
        card.upgradeWidget?.upgradeText is { } label && Canvas.Shows(label.Node) && label.Text.Contains('/') ? label.Text : null;
}
