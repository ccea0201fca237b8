/*
 * Translates a two-letter country code from the platform into a nationality of the game.
 * GetCountryFromCountryCode looks the code up in one table that is built when the class is
 * initialised, and falls back to Aruba when the code has no entry. The lookup therefore neither
 * throws nor returns null. Aruba also has an entry of its own, so a caller cannot tell from that
 * result whether the code was known. The two static imports let the table use bare names: the
 * codes come from CountryCode and the nationalities from Nationality.Country, so a name found in
 * both would be ambiguous here.
 */
using static Stumpfire.Core.Nationality.Country;
using static Stumpfire.Platform.CountryCode;

namespace Stumpfire.Core;

public static partial class GameUtility
{
    /// <summary>
    /// Keys are the codes and values the nationalities, whose enum names sometimes differ from the
    /// name a code suggests: MM gives Burma, TL gives EastTimor and SZ gives Swaziland. GB gives
    /// England, because the UK as a whole is among the nationalities that may not be chosen. The
    /// entries are set through the indexer, so a code listed twice would not throw; the later line
    /// would silently replace the earlier one. Check for an existing entry before adding one. A
    /// territory left out needs no entry, as the lookup then supplies the fallback.
    /// </summary>
    private static readonly Dictionary<CountryCode, Nationality.Country> mCountriesByCode = new()
    {
        [AF] = Afghanistan, [AL] = Albania, [DZ] = Algeria, [AD] = Andorra, [AO] = Angola, [AG] = AntiguaandBarbuda,
        [AR] = Argentina, [AM] = Armenia, [AW] = Aruba, [AU] = Australia, [AT] = Austria, [AZ] = Azerbaijan, [BS] = Bahamas,
        [BH] = Bahrain, [BD] = Bangladesh, [BB] = Barbados, [BY] = Belarus, [BE] = Belgium, [BZ] = Belize, [BJ] = Benin,
        [BM] = Bermuda, [BT] = Bhutan, [BO] = Bolivia, [BA] = BosniaandHerzegovina, [BW] = Botswana, [BR] = Brazil,
        [BN] = Brunei, [BG] = Bulgaria, [BF] = BurkinaFaso, [BI] = Burundi, [KH] = Cambodia, [CM] = Cameroon, [CA] = Canada,
        [CV] = CapeVerde, [KY] = CaymanIslands, [CF] = CentralAfricanRepublic, [TD] = Chad, [CL] = Chile, [CN] = China,
        [CO] = Colombia, [KM] = Comoros, [CG] = Congo, [CD] = CongoDemocraticRepublicof, [CR] = CostaRica, [CI] = IvoryCoast,
        [HR] = Croatia, [CU] = Cuba, [CW] = Curacao, [CY] = Cyprus, [CZ] = CzechRepublic, [DK] = Denmark, [DJ] = Djibouti,
        [DM] = Dominica, [DO] = DominicanRepublic, [EC] = Ecuador, [EG] = Egypt, [SV] = ElSalvador, [GQ] = EquatorialGuinea,
        [ER] = Eritrea, [EE] = Estonia, [ET] = Ethiopia, [FO] = FaroeIslands, [FJ] = Fiji, [FI] = Finland, [FR] = France,
        [GF] = FrenchGuiana, [GA] = Gabon, [GM] = Gambia, [GE] = Georgia, [DE] = Germany, [GH] = Ghana, [GR] = Greece,
        [GL] = Greenland, [GD] = Grenada, [GU] = Guam, [GT] = Guatemala, [GN] = Guinea, [GW] = GuineaBissau, [GY] = Guyana,
        [HT] = Haiti, [VA] = VaticanCity, [HN] = Honduras, [HK] = HongKong, [HU] = Hungary, [IS] = Iceland, [IN] = India,
        [ID] = Indonesia, [IR] = Iran, [IQ] = Iraq, [IE] = Ireland, [IL] = Israel, [IT] = Italy, [JM] = Jamaica, [JP] = Japan,
        [JO] = Jordan, [KZ] = Kazakhstan, [KE] = Kenya, [KI] = Kiribati, [KP] = NorthKorea, [KR] = SouthKorea, [KW] = Kuwait,
        [KG] = Kyrgyzstan, [LA] = Laos, [LV] = Latvia, [LB] = Lebanon, [LS] = Lesotho, [LR] = Liberia, [LY] = Libya,
        [LI] = Liechtenstein, [LT] = Lithuania, [LU] = Luxembourg, [MK] = Macedonia, [MG] = Madagascar, [MW] = Malawi,
        [MY] = Malaysia, [MV] = Maldives, [ML] = Mali, [MT] = Malta, [MH] = MarshallIslands, [MR] = Mauritania,
        [MU] = Mauritius, [MX] = Mexico, [FM] = Micronesia, [MD] = Moldova, [MC] = Monaco, [MN] = Mongolia, [ME] = Montenegro,
        [MS] = Montserrat, [MA] = Morocco, [MZ] = Mozambique, [MM] = Burma, [NA] = Namibia, [NR] = Nauru, [NP] = Nepal,
        [NL] = Netherlands, [NC] = NewCaledonia, [NZ] = NewZealand, [NI] = Nicaragua, [NE] = Niger, [NG] = Nigeria,
        [MP] = NorthernMariana, [NO] = Norway, [OM] = Oman, [PK] = Pakistan, [PW] = Palau, [PS] = Palestine, [PA] = Panama,
        [PG] = PapuaNewGuinea, [PY] = Paraguay, [PE] = Peru, [PH] = Philippines, [PL] = Poland, [PT] = Portugal,
        [PR] = PuertoRico, [QA] = Qatar, [RO] = Romania, [RU] = Russia, [RW] = Rwanda, [KN] = SaintKittsandNevis,
        [LC] = SaintLucia, [VC] = SaintVincentandtheGrenadines, [WS] = Samoa, [SM] = SanMarino, [ST] = SaoTomeandPrincipe,
        [SA] = SaudiArabia, [SN] = Senegal, [RS] = Serbia, [SC] = Seychelles, [SL] = SierraLeone, [SG] = Singapore,
        [SK] = Slovakia, [SI] = Slovenia, [SB] = SolomonIslands, [SO] = Somalia, [ZA] = SouthAfrica, [SS] = SouthSudan,
        [ES] = Spain, [LK] = SriLanka, [SD] = Sudan, [SR] = Suriname, [SZ] = Swaziland, [SE] = Sweden, [CH] = Switzerland,
        [SY] = Syria, [TJ] = Tajikistan, [TZ] = Tanzania, [TH] = Thailand, [TL] = EastTimor, [TG] = Togo, [TO] = Tonga,
        [TT] = TrinidadandTobago, [TN] = Tunisia, [TR] = Turkey, [TM] = Turkmenistan, [TV] = Tuvalu, [UG] = Uganda,
        [UA] = Ukraine, [AE] = UnitedArabEmirates, [GB] = England, [US] = UnitedStates, [UY] = Uruguay, [UZ] = Uzbekistan,
        [VU] = Vanuatu, [VE] = Venezuela, [VN] = Vietnam, [WF] = WallisandFutuna, [YE] = Yemen, [ZM] = Zambia,
        [ZW] = Zimbabwe,
    };

    /// <summary>A territory without a nationality of its own gives <see cref="Aruba"/>.</summary>
    public static Nationality.Country GetCountryFromCountryCode(CountryCode inCountryCode) =>
        mCountriesByCode.GetValueOrDefault(inCountryCode, Aruba);
}
