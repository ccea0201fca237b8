namespace Stumpfire.Match;

/// <summary>The keeping colours of the kit that a club wears in a match.</summary>
public static class KeeperColours
{
    extension(Team inTeam)
    {
        /// <summary>The wicket-keeper's colour, of the first kit for a side that has not chosen its looks.</summary>
        public Color GetGKTeamColor()
        {
            var kits = Databases.current.teamKitDatabase;
            var looks = inTeam.data.teamCustomisationUserData;
            var id = inTeam.isHomeTeam ? looks?.selectedKitStyleID : looks?.selectedAwayKitStyleID;
            var kit = (id is { } chosen ? kits.GetEntry(chosen) : null) ?? kits.data[0];
            return inTeam.mUseSecondaryKit ? kit.secondaryGKColours : kit.primaryGKColours;
        }
    }
}
