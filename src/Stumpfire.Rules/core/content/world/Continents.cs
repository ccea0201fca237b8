/*
 * Finds a nation's continent by searching a fixed table that groups the nations under their
 * continents. Of goes through the groups in order and returns the continent of the first group
 * that lists the nation, or null when none does. The table is the only source of the answer, so a
 * nation added to the enum has no continent until it is listed here. Names that overlap, such as
 * UnitedStates and USA or Burkina and BurkinaFaso, are each listed for the same reason.
 */
using static Stumpfire.Rules.Core.Nationality.Country;

namespace Stumpfire.Rules.Core;

/// <summary>The continent of every nation.</summary>
internal static class Continents
{
    // Pairs in an array and a plain loop, rather than a dictionary and a query: the first face that a card draws asks
    // for a continent, and generic code over our own enums is compiled while the player waits for that frame.
    private static readonly (Nationality.Continent Continent, Nationality.Country[] Countries)[] Members =
    [
        (Nationality.Continent.Africa,
        [
            Algeria, Angola, Benin, Botswana, Burkina, BurkinaFaso, Burundi, Cameroon, CapeVerde, CentralAfricanRepublic, Chad,
            Comoros, Congo, CongoDemocraticRepublicof, Djibouti, Egypt, EquatorialGuinea, Eritrea, Ethiopia, Gabon, Gambia,
            Ghana, Guinea, GuineaBissau, IvoryCoast, Kenya, Lesotho, Liberia, Libya, Madagascar, Malawi, Mali, Mauritania,
            Mauritius, Morocco, Mozambique, Namibia, Niger, Nigeria, Rwanda, SaoTomeandPrincipe, Senegal, Seychelles,
            SierraLeone, Somalia, SouthAfrica, SouthSudan, Sudan, Swaziland, Tanzania, Togo, Tunisia, Uganda, Zambia, Zimbabwe,
        ]),
        (Nationality.Continent.Asia,
        [
            Afghanistan, Armenia, Azerbaijan, Bahrain, Bangladesh, Bhutan, Brunei, Burma, Cambodia, China, EastTimor, Georgia,
            HongKong, India, Indonesia, Iran, Iraq, Israel, Japan, Jordan, Kazakhstan, Kuwait, Kyrgyzstan, Laos, Lebanon,
            Malaysia, Maldives, Mongolia, Nepal, NorthKorea, Oman, Pakistan, Palestine, Philippines, Qatar, Russia,
            RussianFederation, SaudiArabia, Singapore, SouthKorea, SriLanka, Syria, Tajikistan, Thailand, Turkey, Turkmenistan,
            UnitedArabEmirates, Uzbekistan, Vietnam, Yemen,
        ]),
        (Nationality.Continent.Europe,
        [
            Albania, Andorra, Austria, Belarus, Belgium, BosniaandHerzegovina, Bulgaria, Croatia, Cyprus, CzechRepublic,
            Denmark, England, Estonia, FaroeIslands, Finland, France, Germany, Greece, Hungary, Iceland, Ireland, Italy, Latvia,
            Liechtenstein, Lithuania, Luxembourg, Macedonia, Malta, Moldova, Monaco, Montenegro, Holland, Norway, Poland,
            Portugal, Romania, SanMarino, Scotland, Serbia, Slovakia, Slovenia, Spain, Sweden, Switzerland, UK, Ukraine,
            VaticanCity, Wales, NorthernIreland, Kosovo,
        ]),
        (Nationality.Continent.NorthAmerica,
        [
            AntiguaandBarbuda, Aruba, Bahamas, Barbados, Belize, Canada, CaymanIslands, CostaRica, Cuba, Dominica,
            DominicanRepublic, ElSalvador, Greenland, Grenada, Guatemala, Haiti, Honduras, Jamaica, Mexico, Montserrat,
            Nicaragua, Panama, PuertoRico, SaintKittsandNevis, SaintLucia, SaintVincentandtheGrenadines, TrinidadandTobago,
            UnitedStates, USA, Curacao, Bermuda,
        ]),
        (Nationality.Continent.Oceania,
        [
            Australia, Fiji, Guam, Kiribati, MarshallIslands, Micronesia, Nauru, NewCaledonia, NewZealand, NorthernMariana,
            Palau, PapuaNewGuinea, Samoa, SolomonIslands, Tonga, Tuvalu, Vanuatu, WallisandFutuna,
        ]),
        (Nationality.Continent.SouthAmerica,
        [
            Argentina, Bolivia, Brazil, Chile, Colombia, Ecuador, FrenchGuiana, Guyana, Paraguay, Peru, Suriname, Uruguay,
            Venezuela,
        ]),
    ];

    /// <summary>
    /// Null means that the table does not list the value, as with Country.Count, so callers must be
    /// ready for it.
    /// </summary>
    public static Nationality.Continent? Of(Nationality.Country inCountry)
    {
        // The order of the groups affects only how long the search takes, as long as no nation
        // stands in two of them; if one did, the earlier group would win. Fiji, for example, is
        // sought in Africa, Asia, Europe and North America before Oceania gives the answer.
        foreach (var (continent, countries) in Members)
        {
            // Over an array this compiles to a plain indexed loop, with no enumerator to create.
            foreach (var country in countries)
            {
                // Compares with the enum's own operator. Contains or Array.IndexOf would read
                // shorter, but they are generic methods and would bring back the compilation that
                // the table's layout is there to avoid.
                if (country == inCountry)
                    return continent;
            }
        }

        // Reached only after the whole table has been searched, so an unlisted value costs the
        // most. Returning null rather than a default continent keeps it apart from a real match.
        return null;
    }
}
