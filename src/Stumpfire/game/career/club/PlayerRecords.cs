/*
 * Builds the user's club from the records in userDataManager, and later passes changes to the
 * player record through ParseResult, which updates both the club and that store.
 */
namespace Stumpfire.Career;

// The user's manager as the game loads and keeps their records.
public static class PlayerRecords
{
    extension(PlayerHLW player)
    {
        public void OnStart()
        {
            var store = App.instance.userDataManager;
            player.team = new Team { isPlayerTeam = true };
            player.team.OnStart();
            player.team.RegisterCallbacks();
            player.team.data = store.saveData;
            player.team.data.playerUserData = store.GetData<PlayerUserData>();
            player.team.SetPlayFabID(App.instance.playfabAccountManager.clientPlayfabID);
            // The manager comes from the stored TeamUserData and is passed as null when there is
            // none.
            player.SetupFromPerson(store.GetData<TeamUserData>()?.manager);
        }

        public void ParseResult(PlayerUserData? inResult)
        {
            // An answer without a record leaves the one held in place.
            if (inResult == null)
                return;

            player.team.data.playerUserData = inResult;
            App.instance.userDataManager.SetData(inResult);
        }

        public void UpdateSpending(int scSpent, int hcSpent)
        {
            var record = player.team.data.playerUserData ?? new PlayerUserData();
            foreach (var period in record.GetAllStats())
            {
                // Negative amounts count as 0, so this call cannot lower a total: -50 leaves a
                // period as it was.
                period.scSpent += Math.Max(0, scSpent);
                period.hcSpent += Math.Max(0, hcSpent);
            }

            player.ParseResult(record);
        }
    }
}
