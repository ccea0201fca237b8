namespace Stumpfire.UI;

/// <summary>What a slot and its dialog both do with the pack that a slot holds.</summary>
internal static class MatchPackSlots
{
    public static PackManager packs => Game.instance.packManager;

    public static MatchRewardPackJob? JobAt(int inSlot) => packs.userData.matchRewards.ElementAtOrDefault(inSlot);

    public static PackDatabase.PackDatabaseEntry? PackOf(string? inPackID) => Databases.current.packDatabase.GetPack(inPackID);

    /// <summary>A pack's picture at the club's pack tier.</summary>
    public static Sprite? IconOf(string? inPackID) => Amounts.PackPicture(PackOf(inPackID));

    /// <summary>Answers the opening of a job's pack by going to its reveal.</summary>
    public static Action<OpenPackResult, int> Reveal(MatchRewardPackJob inJob) => (result, experience) =>
        UIManager.instance.ChangeScreen<PackRevealScreen>(
            true, screen => screen.AddMatchRewardPackReveal(inJob.packID, result, experience));
}
