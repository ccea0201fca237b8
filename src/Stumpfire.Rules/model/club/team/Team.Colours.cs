namespace Stumpfire.Rules.Model;

public partial class Team
{
    private const float ColourClashDistance = 0.4f;

    private bool mIsHomeTeam = true;
    internal bool mUseSecondaryKit;

    public bool isHomeTeam => mIsHomeTeam;

    public Color primaryColor => teamUserData.primaryColor;

    public Color secondaryColor => teamUserData.secondaryColor;

    /// <summary>The colour of the chosen emblem. A club has that one display colour, whatever the flags ask for.</summary>
    public static Color GetTeamColor(TeamCustomisationUserData? inUserData, bool inIsHomeTeam, bool inGetSecondaryColor) =>
        Databases.current.teamEmblemDatabase.GetEntry(inUserData?.selectedEmblemID ?? 0)?.data.componentColour ?? Color.White;

    public static Color GetTeamColor(TeamKitDatabase.TeamKitDatabaseEntry inEntry, bool inGetSecondaryColor) =>
        inGetSecondaryColor ? inEntry.secondaryColour : inEntry.primaryColour;

    public static Color GetRandomColor() => AnyOf(UIColors.instance.AITeamColors);

    /// <summary>The display colour; white for a club that could be mistaken for the user's.</summary>
    public Color GetTeamColor(bool inGetSecondaryColor = false)
    {
        var colour = GetTeamColor(data.teamCustomisationUserData, false, false);
        var clashes = !isPlayerTeam
            && RunningGame.session?.playerTeam is { } userClub
            && GameUtility.GetColorDistance(colour, userClub.GetTeamColor()) < ColourClashDistance;
        return clashes ? Color.White : colour;
    }

    public void SetIsHomeTeam(bool inValue) => mIsHomeTeam = inValue;

    public void SetUsingSecondaryKitColor(bool inValue) => mUseSecondaryKit = inValue;
}
