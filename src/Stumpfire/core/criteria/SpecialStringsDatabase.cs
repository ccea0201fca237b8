using System.Text;

namespace Stumpfire.Core;

/// <summary>The criteria paths that texts may use as placeholders.</summary>
public sealed class SpecialStringsDatabase
{
    public List<Data> data = [];
    public bool requiresParsing;

    /// <summary>The table that ships with the game. It never changes, and texts need it even where no app runs.</summary>
    public static SpecialStringsDatabase shipped => field ??= Load();

    public Data GetEntry(StringBuilder inSpecialString) => GetEntry(inSpecialString.ToString());

    public Data GetEntry(string inSpecialString) =>
        data.Find(entry => entry.data?.criteriaString == inSpecialString)
        ?? throw new KeyNotFoundException($"No data found for special string: {inSpecialString}");

    private static SpecialStringsDatabase Load()
    {
        var table = Json.Read<SpecialStringsDatabase>(Assets.LoadText("Databases/SpecialStringsDatabase")!)!;
        table.data.ForEach(entry => entry.Parse());
        return table;
    }

    /// <summary>One placeholder, stored as text and parsed when the table loads.</summary>
    public sealed class Data(string inExpression)
    {
        public CriteriaData? data;
        public string unParsedExpression = inExpression;

        public Data() : this("")
        {
        }

        public void Parse()
        {
            data = CriteriaData.GetCriteriaData(unParsedExpression) ?? data;
            unParsedExpression = "";
        }
    }
}
