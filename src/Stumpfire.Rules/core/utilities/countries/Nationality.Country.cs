/*
 * Numbers the nationalities and continents that the rest of the game refers to. The members take
 * their values from their position, counting from 0, so the order of the lists is itself data.
 * GetCountryEnum relies on this: it casts the number in a profile tag straight to Country, and 3
 * gives Andorra.
 */
namespace Stumpfire.Rules.Core;

public static partial class Nationality
{
    /// <summary>
    /// Records, profile tags and tables hold these by number: add to the end only. Count also means no nationality.
    /// </summary>
    public enum Country
    {
        /// <summary>
        /// Afghanistan is 0, so a Country field that was never set reads as Afghanistan and not as
        /// Count.
        /// </summary>
        Afghanistan, Albania, Algeria, Andorra, Angola,
        [EnumText("Antigua and Barbuda")] AntiguaandBarbuda,
        Argentina, Armenia, Aruba, Australia, Austria, Azerbaijan, Bahamas, Bahrain, Bangladesh, Barbados, Belarus, Belgium,
        Belize, Benin, Bhutan, Bolivia,
        [EnumText("Bosnia and Herzegovina")] BosniaandHerzegovina,
        Botswana, Brazil, Brunei, Bulgaria, Burkina, BurkinaFaso, Burma, Burundi, Cambodia, Cameroon, Canada, CapeVerde,
        CaymanIslands, CentralAfricanRepublic, Chad, Chile, China, Colombia, Comoros, Congo,
        [EnumText("DR Congo")] CongoDemocraticRepublicof,
        CostaRica, Croatia, Cuba, Cyprus, CzechRepublic, Denmark, Djibouti, Dominica, DominicanRepublic, EastTimor, Ecuador,
        Egypt, ElSalvador, EquatorialGuinea, England, Eritrea, Estonia, Ethiopia, FaroeIslands, Fiji, Finland, France,
        FrenchGuiana, Gabon, Gambia, Georgia, Germany, Ghana, Greece, Greenland, Grenada, Guam, Guatemala, Guinea,
        [EnumText("Guinea-Bissau")] GuineaBissau,
        Guyana, Haiti, Honduras, HongKong, Hungary, Iceland, India, Indonesia, Iran, Iraq, Ireland, Israel,
        Italy, IvoryCoast, Jamaica, Japan, Jordan, Kazakhstan, Kenya, Kiribati, Kuwait, Kyrgyzstan, Laos, Latvia, Lebanon,
        Lesotho, Liberia, Libya, Liechtenstein, Lithuania, Luxembourg, Macedonia, Madagascar, Malawi, Malaysia, Maldives,
        Mali, Malta, MarshallIslands, Mauritania, Mauritius, Mexico, Micronesia, Moldova, Monaco, Mongolia, Montenegro,
        /// <summary>
        /// Holland shares the value 132 with Netherlands, so either name parses to the same
        /// country, and NewCaledonia carries on at 133.
        /// </summary>
        Montserrat, Morocco, Mozambique, Namibia, Nauru, Nepal, Netherlands, Holland = Netherlands, NewCaledonia, NewZealand,
        Nicaragua, Niger, Nigeria, NorthernMariana, NorthKorea, Norway, Oman, Pakistan, Palau, Palestine, Panama,
        PapuaNewGuinea, Paraguay, Peru, Philippines, Poland, Portugal, PuertoRico, Qatar, Romania, Russia, RussianFederation,
        Rwanda,
        [EnumText("Saint Kitts and Nevis")] SaintKittsandNevis,
        SaintLucia,
        [EnumText("Saint Vincent and the Grenadines")] SaintVincentandtheGrenadines,
        Samoa, SanMarino,
        [EnumText("Sao Tome and Principe")] SaoTomeandPrincipe,
        SaudiArabia, Scotland, Senegal, Serbia, Seychelles, SierraLeone, Singapore, Slovakia, Slovenia, SolomonIslands,
        Somalia, SouthAfrica, SouthKorea, SouthSudan, Spain, SriLanka, Sudan, Suriname, Swaziland, Sweden, Switzerland, Syria,
        Tajikistan, Tanzania, Thailand, Togo, Tonga,
        [EnumText("Trinidad and Tobago")] TrinidadandTobago,
        Tunisia, Turkey, Turkmenistan, Tuvalu, Uganda,
        /// <summary>
        /// GetCountryEnum gives this for a missing profile or one without tags. It is distinct from
        /// England, Scotland, Wales and NorthernIreland.
        /// </summary>
        [EnumText("UK")] UK,
        Ukraine, UnitedArabEmirates, UnitedStates, Uruguay,
        /// <summary>
        /// A separate value from UnitedStates (202 against 200), so the two do not compare equal.
        /// </summary>
        [EnumText("USA")] USA,
        Uzbekistan, Vanuatu, VaticanCity, Venezuela, Vietnam, Wales,
        [EnumText("Wallis and Futuna")] WallisandFutuna,
        /// <summary>
        /// The four after Zimbabwe break the alphabetical order because a place further up would
        /// shift the numbers behind it. A new country goes between Bermuda (216) and Count, which
        /// then rises from 217.
        /// </summary>
        Yemen, Zambia, Zimbabwe, NorthernIreland, Kosovo, Curacao, Bermuda, Count,
    }

    public enum Continent
    {
        /// <summary>
        /// Count is 6, one past the last continent.
        /// </summary>
        Africa, Asia, Europe, NorthAmerica, Oceania, SouthAmerica, Count,
    }
}
