namespace Stumpfire.Match;

/// <summary>What a side's figures wear: the shirt of the kit that its club chose for home or away, and a trim that stands out on it.</summary>
public readonly record struct Kit(Color shirt, Color trim)
{
    /// <summary>Shirts closer than this could be taken one for the other across the ground.</summary>
    public const float ClashDistance = 0.4f;

    private const float TrimContrast = 0.3f;
    private const float PaleShirt = 0.6f;
    private static readonly Color DarkTrim = new(0.1f, 0.16f, 0.4f);

    /// <summary>The visitors change when their kit would clash with their hosts'.</summary>
    public static Kit For(SimTeam inSide, SimTeam? inOpponent)
    {
        var choices = Choices(inSide.team);
        if (inOpponent == null || !Yields(inSide, inOpponent))
            return choices[0];

        var hosts = Choices(inOpponent.team)[0].shirt;
        var first = Array.FindIndex(choices, kit => Distance(kit.shirt, hosts) >= ClashDistance);
        return first >= 0 ? choices[first] : choices.MaxBy(kit => Distance(kit.shirt, hosts));
    }

    /// <summary>The visitors give way; where both clubs count as at home, the player's club keeps its kit.</summary>
    private static bool Yields(SimTeam inSide, SimTeam inOpponent) =>
        inSide.team.isHomeTeam == inOpponent.team.isHomeTeam ? !inSide.isPlayerTeam : !inSide.team.isHomeTeam;

    /// <summary>The kit for where the club plays, then its other kit, then each of them with its colours the other way round.</summary>
    private static Kit[] Choices(Team inClub)
    {
        var (kits, looks) = (Databases.current.teamKitDatabase, inClub.data.teamCustomisationUserData);
        var home = kits.GetEntry(looks?.selectedKitStyleID ?? 0) ?? kits.data[0];
        var away = kits.GetEntry(looks?.selectedAwayKitStyleID ?? home.ID) ?? home;
        var (worn, other) = inClub.isHomeTeam ? (home, away) : (away, home);
        return [Wearing(worn), Wearing(other), Reversed(worn), Reversed(other)];
    }

    private static Kit Wearing(TeamKitDatabase.TeamKitDatabaseEntry inKit) =>
        new(inKit.primaryColour, TrimFor(inKit.primaryColour, inKit.secondaryColour, inKit.tertiaryColour));

    private static Kit Reversed(TeamKitDatabase.TeamKitDatabaseEntry inKit) =>
        new(inKit.secondaryColour, TrimFor(inKit.secondaryColour, inKit.primaryColour, inKit.tertiaryColour));

    private static Color TrimFor(Color inShirt, params Color[] inCandidates)
    {
        var first = Array.FindIndex(inCandidates, colour => Distance(colour, inShirt) >= TrimContrast);
        if (first >= 0)
            return inCandidates[first];
        return inShirt.R * 0.3f + inShirt.G * 0.6f + inShirt.B * 0.1f > PaleShirt ? DarkTrim : Color.White;
    }

    private static float Distance(Color inFirst, Color inSecond) => GameUtility.GetColorDistance(inFirst, inSecond);
}
