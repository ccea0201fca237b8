/*
 * Supplies fixed name lists and no logic: club names keyed by country, and flat lists of stadium
 * names and of managers' first and last names. The lists are built once per process and shared by
 * all readers. Being readonly protects only the references, so a reader that sorts or edits a list
 * in place changes it for everyone. An entry is known by its index alone, which makes the order in
 * the source part of the data.
 */
namespace Stumpfire.Rules.Core;

/// <summary>
/// The pools that bot clubs draw their names from, and per-match averages. Seeded draws depend on each pool's order.
/// </summary>
public static partial class FootballStats
{
    /// <summary>
    /// A country without an entry makes the indexer throw, so look it up with TryGetValue unless
    /// the country is known to be here. Pools differ widely in size: India has dozens of names, the
    /// UK three, and Pakistan or Canada just one, so clubs from a small pool soon share a name. The
    /// order is not strictly alphabetical ("Ruby Archers" is at index 5), and sorting it would move
    /// the names that seeds lead to.
    /// </summary>
    public static readonly Dictionary<Nationality.Country, string[]> teamNames = new()
    {
        [Nationality.Country.India] =
        [
            "Andaman Avengers", "Andhra Allies", "Amritsar Avians", "Arunachal Stars", "Anantnag Anchor", "Ruby Archers",
            "Agra Avatars", "Bangalore Blaze", "Buccaneers", "Bengaluru Bats", "Bhopal Bandits", "Bihar Banshees",
            "Chandigarh Clash", "Chennai Champs", "CG Captains", "The Cyclones", "Dadra Daze", "Daman Deities",
            "Deccan Devils", "Dehradun Danger", "Delhi Ducks", "Diu Dynamos", "The Gladiators", "Goa Galleons",
            "Guwahati Glint", "Gujarat Golems", "Gorakhpur Gurus", "Haladi Heralds", "Haryana Heroics", "Haldwani Hake",
            "Himachal Hawks", "Hyderabad Hype", "Jaipur Jackals", "Jālgaon Jets", "Jammu Jugglers", "Jāmnagar Jaguars",
            "JH Juggernauts", "Kochi Kites", "KA Knights", "JK Knockouts", "Koz Komodos", "Kerala Kings", "Ludhiana Lancers",
            "LD Llamas", "Madras Movers", "Mamunuru Mob", "MH Monarchs", "Mogili Maestros", "MN Mavericks", "ML Mahouts",
            "Masula Majestics", "Mizoram Magic", "MAN Marvels", "Mumbai Monsters", "NL Navigators", "Nasik Nomads",
            "Nicobar Ninjas", "Ongole Ogres", "Odisha Owls", "Orissa Outlaws", "PY Powerhouses", "Pune Punishers",
            "Punjab Prowess", "Patna Prowlers", "Raipur Raptors", "Rohtak Rhythms", "Rajasthan Riot", "Satna Strikers",
            "Sikkim Sultans", "Sundri Stallions", "Tonk Terrors", "Tamil Thrashers", "Telangana Titans", "Thar Thunder",
            "Tripura Tigers", "Tumkūr Trickster", "UK Upstarts", "Ujjain Uproar", "Vidarbha Vipers",
        ],
        [Nationality.Country.Pakistan] = ["Arifwala Apes"],
        [Nationality.Country.NewZealand] = ["Auckland Angels"],
        [Nationality.Country.Germany] = ["Berlin Brutes"],
        [Nationality.Country.Barbados] = ["Bairds Badgers"],
        [Nationality.Country.Australia] = ["Byron Bay Sharks", "Perth Parrots"],
        [Nationality.Country.SouthAfrica] = ["Cape Town Cabal"],
        [Nationality.Country.Bangladesh] = ["Dhaka Dinosaurs"],
        [Nationality.Country.UnitedArabEmirates] = ["Dubai Drifters"],
        [Nationality.Country.UK] = ["Eton Excitements", "Gatwick Gophers", "Oxford Oceans"],
        [Nationality.Country.SriLanka] = ["Galkissa Gorillas"],
        [Nationality.Country.Zimbabwe] = ["Harare Herons"],
        [Nationality.Country.Canada] = ["Toronto Tyrants"],
    };

    public static readonly string[] stadiumNames =
    [
        "Old County Park", "Blenheim Road Stadium", "Costa Cruises Stadium", "Estadio da Cor", "El Dragone Stadium",
        "Superstars Mega Bowl", "World Soccer Arena", "Blarney Road",
    ];

    /// <summary>
    /// "Harry" stands at both index 3 and index 10. Dropping the second would move each later name
    /// down by one, so that index 11 would give "Billy" and no longer "Luke".
    /// </summary>
    public static readonly string[] randomManagerFirstName =
    [
        "Bob", "Laurence", "Eric", "Harry", "Dougie", "Martin", "Alex", "Hector", "Rolando", "Max", "Harry", "Luke", "Billy",
        "Jose", "Juan", "Mauricio", "Frank", "Steven", "Mark", "Sam", "Ron",
    ];

    /// <summary>
    /// Separate from the first names and of another length, 19 against 21, so an index drawn for
    /// one list may not fit the other.
    /// </summary>
    public static readonly string[] randomManagerLastName =
    [
        "Thomas", "Lloyd", "Cooper", "Hunter", "Macdonald", "Kennedy", "Harris", "Morillo", "Almeida", "Dumont", "Chapman",
        "Finlay-Maxwell", "Clark", "Murphy", "Harley", "Kent", "Windsor", "Smith", "Johnson",
    ];
}
