using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>Logic expressions that are parsed ahead of use, looked up by their text.</summary>
public sealed class CriteriaExpressionDatabase
{
    public List<CriteriaExpressionDatabaseEntry> data = [];
    public bool requiresParsing;

    /// <summary>
    /// A text that the table lacks is parsed afresh each time, so a caller that evaluates often keeps the entry.
    /// </summary>
    public CriteriaExpressionDatabaseEntry GetDataForExpression(string inExpression)
    {
        var entry = Find(inExpression) ?? CriteriaParser.CreateNewEntry(inExpression);
        entry.Parse();
        return entry;
    }

    public bool HasDataForExpression(string inExpression) => Find(inExpression) is not null;

    /// <summary>A developer's check: evaluates every entry and logs those that fail.</summary>
    public void TestAllExpressions()
    {
        foreach (var entry in data)
            Log.Guard(tested => tested.logicExpressionData!.EvaluateExpression(), entry);
    }

    private CriteriaExpressionDatabaseEntry? Find(string inExpression) =>
        data.Find(entry => entry.logicExpressionData?.originalExpression == inExpression);

    /// <summary>One expression. Tables store it as text, and it is parsed as it is read.</summary>
    public sealed class CriteriaExpressionDatabaseEntry(string inExpression) : PlayfabData, IJsonOnDeserialized
    {
        public LogicExpressionData? logicExpressionData;
        public string unParsedExpression = inExpression;

        public CriteriaExpressionDatabaseEntry() : this("")
        {
        }

        public void Parse() => ParseWith(text => new LogicExpressionData(text));

        // Without the trial evaluation: tables load before there is a game to evaluate against.
        public void OnDeserialized()
        {
            try
            {
                ParseWith(LogicExpressionData.Compile);
            }
            catch (FormatException exception)
            {
                throw new JsonException(exception.Message, exception);
            }

            foreach (var path in logicExpressionData?.logicStatements.SelectMany(statement => statement.paths) ?? [])
                CriteriaData.RequireKnownSteps(path.criteriaString);
        }

        private void ParseWith(Func<string, LogicExpressionData> inParser)
        {
            if (unParsedExpression.Length > 0)
                logicExpressionData = inParser(unParsedExpression);
            unParsedExpression = "";
        }
    }
}

/// <summary>Makes entries for expressions that no table holds.</summary>
public static class CriteriaParser
{
    public static CriteriaExpressionDatabase.CriteriaExpressionDatabaseEntry CreateNewEntry(string expressionText) =>
        new(expressionText);
}
