/*
 * Looks up parsed criteria paths by the exact text of the placeholder. Each entry arrives as text,
 * is checked and parsed on deserialization, and from then on is found through its criteriaString.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The criteria paths that texts may use as placeholders.</summary>
public sealed class SpecialStringsDatabase
{
    public List<Data> data = [];
    public bool requiresParsing;

    public Data GetEntry(StringBuilder inSpecialString) => GetEntry(inSpecialString.ToString());

    /// <summary>
    /// The scan is linear and exact, spaces included. A missing placeholder raises an exception
    /// instead of giving null.
    /// </summary>
    public Data GetEntry(string inSpecialString) =>
        data.Find(entry => entry.data?.criteriaString == inSpecialString)
        ?? throw new KeyNotFoundException($"No data found for special string: {inSpecialString}");

    /// <summary>One placeholder, stored as text and parsed when the table loads.</summary>
    public sealed class Data(string inExpression) : IJsonOnDeserialized
    {
        public CriteriaData? data;
        public string unParsedExpression = inExpression;

        public Data() : this("")
        {
        }

        public void Parse()
        {
            // GetCriteriaData gives null for a null or empty text, and the path parsed earlier
            // then stays in place.
            data = CriteriaData.GetCriteriaData(unParsedExpression) ?? data;
            unParsedExpression = "";
        }

        public void OnDeserialized()
        {
            // This must run before Parse, which only logs an unknown step and then clears the text
            // that is checked here.
            CriteriaData.RequireKnownSteps(unParsedExpression);
            Parse();
        }
    }
}
