using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Stumpfire.Rules.Model;

/// <summary>The stored record of a club's identity: its name, manager, colours, nationality and role holders.</summary>
public class TeamUserData : PlayfabData
{
    public enum PronounType { He, She, They }

    public const int NoHolder = -1;
    private const int BalancedMentality = 2;

    public string name = "";
    public string managerFullName = "Ron Manager";
    public string managerFirstName = "Ron";
    public string managerLastName = "Manager";

    /// <summary>When the club was founded, as a decimal UTC file time.</summary>
    public string creationDateUTD = AsFileTime(RunningHost.IsRunning ? RunningHost.Current.UtcNow : DateTime.UnixEpoch);

    public ColorClass primaryColor = DefaultColor();
    public ColorClass secondaryColor = DefaultColor();
    public Person manager = null!;
    public PronounType managerPronoun = PronounType.They;

    /// <summary><see cref="Nationality.Country.Count"/> while not set.</summary>
    public Nationality.Country teamNationality = Nationality.Country.Count;

    public int formationID;
    public int mentalityID;

    /// <summary>The content id of the holder of each <see cref="TeamRole"/>.</summary>
    public int[] teamRoles = new int[(int)TeamRole.Count];

    /// <summary>Gives an unusable record a random identity, and every role a holder from the squad.</summary>
    public static void Validate([NotNull] ref TeamUserData? inUserData, SquadUserData? inSquadUserData, Databases inTables)
    {
        if (inUserData?.teamRoles == null)
            inUserData = CreateRandom(inTables);
        if (inSquadUserData != null)
            inSquadUserData.players ??= [];
        inUserData.FillRoles(inSquadUserData, RandomUtility.rng);
    }

    /// <summary>Hands each role whose holder is not in the squad to one who is, or to nobody.</summary>
    public void FillRoles(SquadUserData? inSquad, RandomGenerator inRandom)
    {
        var ids = inSquad?.players.OfType<CricketerUserData>().Select(player => player.id).ToList() ?? [];
        for (var role = 0; role < teamRoles.Length; role++)
        {
            if (!ids.Contains(teamRoles[role]))
                teamRoles[role] = ids.Count == 0 ? NoHolder : ids[inRandom.Next(ids.Count)];
        }
    }

    public DateTime GetCreationDate() => DateTime.FromFileTimeUtc(long.Parse(creationDateUTD, CultureInfo.InvariantCulture));

    public void SetCreationDate(DateTime inUtc) => creationDateUTD = AsFileTime(inUtc);

    /// <summary>The club's nationality; one that has none takes its manager's.</summary>
    public Nationality.Country GetNationality()
    {
        if (teamNationality == Nationality.Country.Count && manager != null)
            teamNationality = manager.country;
        return teamNationality;
    }

    private static string AsFileTime(DateTime inUtc) => inUtc.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);

    private static ColorClass DefaultColor() => new(207 / 255f, 73 / 255f, 1f);

    private static TeamUserData CreateRandom(Databases inTables)
    {
        var clubName = Team.GetRandomName(out var country);
        var manager = new Person { country = country == Nationality.Country.UK ? Nationality.Country.England : country };
        var names = Team.GetRandomManagerName().Split(' ');
        manager.SetName(names[0], names[^1]);

        var kits = inTables.teamKitDatabase.data;
        var kit = kits[RandomUtility.GetRandom(0, kits.Count)];
        return new TeamUserData
        {
            name = clubName,
            manager = manager,
            teamNationality = manager.country,
            primaryColor = new ColorClass(kit.isComponentKit ? kit.primaryColour : Color.Black),
            secondaryColor = new ColorClass(kit.isComponentKit ? kit.secondaryColour : Color.White),
            mentalityID = BalancedMentality,
        };
    }
}
