namespace Stumpfire.Backend;

/// <summary>
/// Whether a vital record holds only what play can make. A record edited past that would be drawn as nonsense, so it is
/// offered its copy as a damaged one is.
/// </summary>
internal static class PlayableFigures
{
    public static bool Hold(object record, Func<PlayerUpgradeDatabase> upgrades) => record switch
    {
        Wallet.Balances balances => balances.Amounts.Values.All(amount => amount is >= 0 and <= Wallet.Ceiling),
        TeamUserData team => IsPlayableName(team.name),
        SquadUserData squad => squad.players.All(player => player is null || IsPlayable(player, upgrades())),
        _ => true,
    };

    /// <summary>No longer than the club's form takes, and without a control character; empty until the club is named.</summary>
    private static bool IsPlayableName(string? name) =>
        name is { Length: <= ProfaneUtility.MAX_NAME_LENGTH } && !name.Any(char.IsControl);

    /// <summary>
    /// A level goes no higher than the highest rarity's last upgrade: the tables rule by the cricketer's own rarity, which a
    /// later table may have changed since the record was made.
    /// </summary>
    private static bool IsPlayable(CricketerUserData player, PlayerUpgradeDatabase upgrades) =>
        player.rarity is >= 0 and < Cricketer.Rarity.Count
            && player.uLvl >= 0 && player.uLvl <= HighestLevel(upgrades)
            && player.dupls >= 0;

    private static int HighestLevel(PlayerUpgradeDatabase upgrades) =>
        Enum.GetValues<Cricketer.Rarity>().Where(rarity => rarity != Cricketer.Rarity.Count).Max(upgrades.GetMaxLevel);
}
