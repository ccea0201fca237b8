/*
 * Tests a cricketer for missing user data, top level, cards and then money, and counts those who
 * pass.
 */
namespace Stumpfire.Career;

/// <summary>Which of the player's cricketers can go up a level: the cards he needs, and the money the club has.</summary>
public static class SquadUpgrades
{
    extension(Cricketer inCricketer)
    {
        public bool CanUpgrade(bool inIgnoreCost = false)
        {
            // The top level is ruled out before the level indexes the card table. With cards[2] at
            // 10, a man at level 2 holding 9 fails.
            if (inCricketer.userData is not { } record || inCricketer.IsMaxUpgrade()
                || record.dupls < inCricketer.upgradeEntry.cards[inCricketer.upgradeLevel])
                return false;
            // Each man is priced alone, so a count of three does not mean the club can afford all
            // three.
            return inIgnoreCost
                || Game.instance.financesManager.CanAffordTransaction(inCricketer.GetUpgradeCost(), FinanceKinds.Currency.Money);
        }
    }

    extension(SquadManager manager)
    {
        public int GetFootballersUpgradeAvailable() =>
            manager.startingEleven.OfType<Cricketer>().Count(cricketer => cricketer.CanUpgrade());

        public void GetUpgradeAvailable(out int wicket, out int allRounder, out int batter, out int bowler) =>
            (wicket, allRounder, batter, bowler) =
                SquadManager.CountByPosition(manager.cricketers.FindAll(cricketer => cricketer.CanUpgrade()));
    }
}
