/*
 * Picks a type of head for a country by a weighted roll. GetHeadForNationality finds the continent
 * and then the row, and the row's GetHeadType makes the roll from a generator seeded for that one
 * call. The same table, country and seed therefore give the same head each time.
 */
namespace Stumpfire.Rules.Core;

/// <summary>How common each type of head is in a country or continent. The first row that fits is used.</summary>
public class PortraitPartDemographicsDatabase : DatabaseAsset
{
    /// <summary>The weights of one country or continent; the digits of a weight's name are its head type.</summary>
    public class PortraitPartDemographicsDatabaseEntry
    {
        public Nationality.Country Country;
        public Nationality.Continent Continent;
        public float value1, value2, value3, value4, value5, value6, value7, value8, value9, value47, value48, value49;
        public float valueTotal;

        /// <summary>
        /// The order matters as well as the weights: moving a pair changes which head an existing
        /// seed gives.
        /// </summary>
        private (int type, float weight)[] weights =>
        [
            (1, value1), (2, value2), (3, value3), (4, value4), (5, value5), (6, value6),
            (7, value7), (8, value8), (9, value9), (47, value47), (48, value48), (49, value49),
        ];

        public int GetHeadType(Nationality.Country inCountry, Nationality.Continent inContinent, int inSeed)
        {
            var roll = RandomUtility.GetRandomRange(0f, valueTotal, new RandomGenerator(inSeed));
            var sum = 0f;
            // Each type owns a stretch as long as its weight: with weights 2 and 3, a roll of 2.5
            // passes type 1 and falls to type 2.
            foreach (var (type, weight) in weights)
            {
                sum += weight;
                if (roll < sum)
                    return type;
            }

            // Reached, for example, when valueTotal is larger than the sum of the weights and the
            // roll lands in the gap.
            Log.Error(
                $"Couldn't find a head.  Rolled {roll} total was {sum}, db total was {valueTotal}\t\t{Country} {Continent}");
            return NoHead;
        }
    }

    /// <summary>
    /// PortraitPartDatabase.GetHeadEntry has no group for this type and so finds no part.
    /// </summary>
    private const int NoHead = 0;

    public PortraitPartDemographicsDatabaseEntry[] data = [];

    public Nationality.Continent GetContinentForCountry(Nationality.Country inCountry)
    {
        var continent = Continents.Of(inCountry);
        if (continent == null)
            Log.Warning($"Country isn't paired up to a continent{inCountry}");

        return continent ?? Nationality.Continent.Europe;
    }

    public int GetHeadForNationality(Nationality.Country inCountry, int inSeed)
    {
        var continent = GetContinentForCountry(inCountry);
        // Either match is enough, so a country's own row has to stand before its continent's row
        // to be used.
        var row = Array.Find(data, entry => entry.Country == inCountry || entry.Continent == continent);
        return row?.GetHeadType(inCountry, continent, inSeed + (int)continent) ?? NoHead;
    }
}
