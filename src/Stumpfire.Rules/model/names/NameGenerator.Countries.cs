/*
 * Tells GetNameFile which country's name lists serve a nationality. It looks in MixedLists first
 * and runs the choice found there twice on one generator seeded from the seed text: first for the
 * surnames, then for the first names, so the two may differ in country. Without a choice it goes
 * by BorrowedLists. Each call of below uses up a new draw, so another share or number of draws can
 * rename an existing seed. A second test divides only what the first left: SaintKittsandNevis
 * gives Ireland 0.25, then France and Jamaica half of 0.75 each, 0.375.
 */
using static Stumpfire.Rules.Core.Nationality.Country;
using Country = Stumpfire.Rules.Core.Nationality.Country;

namespace Stumpfire.Rules.Model;

// Whose name lists a nationality uses. One that appears in neither table has lists of its own.
public partial class NameGenerator
{
    /// <summary>Chooses a country by draws, each of which tells whether it fell below a share.</summary>
    private delegate Country ListChoice(Func<float, bool> inBelow);

    /// <summary>
    /// Written by lender because that is shorter to read, but looked up by borrower: [Denmark] =
    /// [FaroeIslands, Greenland] answers Denmark for Greenland. GetNameFile follows one step only,
    /// so a lender that borrowed in its turn would not be traced further. A country that also
    /// stands in MixedLists would never be looked up here, as that table is asked first.
    /// </summary>
    private static readonly Dictionary<Country, Country> BorrowedLists = ByBorrower(new()
    {
        [Angola] = [CapeVerde, EquatorialGuinea, GuineaBissau, Mozambique, Namibia, SaoTomeandPrincipe],
        [Denmark] = [FaroeIslands, Greenland],
        [Egypt] =
        [
            Algeria, Bahrain, Chad, Comoros, Djibouti, Eritrea, Iraq, Jordan, Kuwait, Lebanon, Libya, Mauritania, Oman,
            Palestine, Qatar, SaudiArabia, Somalia, Syria, Tunisia, UnitedArabEmirates, Yemen,
        ],
        [England] =
        [
            Belize, Dominica, Guyana, SaintLucia, SaintVincentandtheGrenadines, Scotland, Wales, NorthernIreland, Kosovo,
            Curacao, Bermuda,
        ],
        [France] =
        [
            Benin, Burkina, BurkinaFaso, Cameroon, Congo, FrenchGuiana, Gabon, Haiti, Luxembourg, Madagascar, Mauritius,
            Monaco, NewCaledonia, Vanuatu, WallisandFutuna,
        ],
        [Germany] = [Liechtenstein],
        [India] = [Bangladesh, Maldives],
        [Iran] = [Afghanistan],
        [Italy] = [SanMarino, VaticanCity],
        [Jamaica] =
        [
            AntiguaandBarbuda, Barbados, CaymanIslands, Grenada, Liberia, Montserrat, PapuaNewGuinea, Samoa,
            TrinidadandTobago,
        ],
        [Kenya] =
        [
            CongoDemocraticRepublicof, Rwanda, Senegal, SierraLeone, SouthSudan, Sudan, Swaziland, Tanzania, Togo, Uganda,
            Zambia, Zimbabwe,
        ],
        [Malaysia] = [Brunei],
        [Niger] = [Burundi, Gambia, Ghana, Lesotho, Nigeria],
        [Philippines] = [NorthernMariana],
        [Portugal] = [EastTimor],
        [Romania] = [Moldova],
        [Russia] = [Azerbaijan, Belarus, Kyrgyzstan, RussianFederation, Uzbekistan],
        [Serbia] = [Montenegro],
        [SouthAfrica] = [Botswana],
        [Spain] =
        [
            Andorra, Bolivia, Chile, Colombia, CostaRica, Cuba, DominicanRepublic, Ecuador, ElSalvador, Guatemala, Honduras,
            Nicaragua, Panama, Paraguay, Peru, PuertoRico,
        ],
        [Thailand] = [Laos],
        [Turkmenistan] = [Tajikistan],
        [Tuvalu] = [Fiji, Micronesia, Nauru, Palau, SolomonIslands, Tonga],
        [USA] = [Guam, UnitedStates],
    });

    /// <summary>Nationalities whose surname and first name each come from one of several countries.</summary>
    private static readonly Dictionary<Country, ListChoice> MixedLists = new()
    {
        [Aruba] = below => below(0.5f) ? Netherlands : Colombia,
        [Bahamas] = below => below(0.5f) ? England : Jamaica,
        [Canada] = below => below(0.7f) ? England : France,
        [CentralAfricanRepublic] = below => below(0.5f) ? Kenya : France,
        [Cyprus] = below => below(0.5f) ? Turkey : Greece,
        [Guinea] = below => below(0.5f) ? France : Niger,
        [HongKong] = below => below(0.6f) ? China : HongKong,
        [IvoryCoast] = below => below(0.5f) ? France : Niger,
        [Macedonia] = below => below(0.5f) ? Albania : Turkey,
        [Malawi] = below => below(0.5f) ? Niger : Jamaica,
        [Mali] = below => below(0.5f) ? France : Niger,
        [Malta] = below => below(0.5f) ? England : Italy,
        [MarshallIslands] = below => below(0.5f) ? England : Tuvalu,
        [Mexico] = below => below(0.5f) ? Mexico : Spain,
        [NewZealand] = below => below(0.25f) ? NewZealand : Australia,
        [SaintKittsandNevis] = below => below(0.25f) ? Ireland : below(0.5f) ? France : Jamaica,
        [Seychelles] = below => below(0.75f) ? France : England,
        [Singapore] = below => below(0.75f) ? China : Malaysia,
        [Suriname] = below => below(0.33f) ? Netherlands : below(0.5f) ? India : Kenya,
        [UK] = below => below(0.75f) ? England : Scotland,
        [Uruguay] = below => below(0.75f) ? Spain : Uruguay,
        [Venezuela] = below => below(0.75f) ? Spain : Venezuela,
    };

    /// <summary>
    /// Turns each row into pairs of borrower and lender and makes the borrower the key. A country
    /// listed under two lenders is a duplicate key, on which ToDictionary throws, and as this runs
    /// in a static initialiser the whole class would then be unusable.
    /// </summary>
    private static Dictionary<Country, Country> ByBorrower(Dictionary<Country, Country[]> inByLender) =>
        inByLender.SelectMany(row => row.Value.Select(borrower => (borrower, row.Key))).ToDictionary();
}
