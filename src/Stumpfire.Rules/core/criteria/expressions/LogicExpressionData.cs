using System.Text.RegularExpressions;

namespace Stumpfire.Rules.Core;

/// <summary>
/// A condition over criteria paths, such as <c>(League_ID==2||CareerRoad_Level&gt;5)&amp;&amp;MatchResult==Win</c>.
/// Each comparison in a template of the text is replaced by its result, and the boolean formula that remains is computed.
/// </summary>
public sealed partial class LogicExpressionData
{
    public static readonly string[] logicalOperatorsStrings = [">=", ">", "==", "!=", "<=", "<"];
    public static readonly string[] mathOperatorsStrings = ["+", "-", "*", "/"];
    public static readonly string[] logicalConnectorStrings = ["&&", "||"];

    public string originalExpression = "";
    public string expression = "";
    public LogicStatement[] logicStatements = [];

    public LogicExpressionData()
    {
    }

    public LogicExpressionData(string inExpression) => ParseExpression(inExpression);

    /// <summary>Each value is the operator's position in <see cref="logicalOperatorsStrings"/>.</summary>
    public enum LogicalOperators
    {
        None = -1,
        GreaterOrEqual,
        Greater,
        Equal,
        NotEqual,
        SmallerOrEqual,
        Smaller,
    }

    public enum LogicalConnectors
    {
        None = -1,
        And,
        Or,
    }

    [GeneratedRegex("\"[^\"]*\"|[-+*/]")]
    private static partial Regex quotedTextOrMathOperator { get; }

    /// <summary>
    /// Parses without evaluating, for tables that load before there is a game to ask. Fails on a malformed text.
    /// </summary>
    public static LogicExpressionData Compile(string inExpression)
    {
        var compiled = new LogicExpressionData();
        compiled.Read(inExpression);
        return compiled;
    }

    /// <summary>Parses the text and tries it once, so that a mistake shows early. A failure is logged, not raised.</summary>
    public void ParseExpression(string inExpression)
    {
        try
        {
            Read(inExpression);
            EvaluateExpression();
        }
        catch (Exception exception)
        {
            Log.Error("Could not parse logic expression: " + inExpression);
            Log.Error(exception.ToString());
        }
    }

    public bool EvaluateExpression()
    {
        if (logicStatements.Length == 0)
            throw new InvalidOperationException("The logic expression was not parsed: " + originalExpression);

        using var formula = GameUtility.GlobalStringBuilderPool.GetBuilderSafe();
        formula.stringBuilder.Append(expression);
        foreach (var statement in logicStatements)
            statement.Evaluate(formula.stringBuilder);
        return (bool)DataTableUtility.Compute(formula.stringBuilder.ToString())!;
    }

    /// <summary>
    /// Finds the first of <paramref name="inConnectors"/> at or after <paramref name="inIndex"/> that has something after
    /// it, trying them in order at each position, and moves the index past it. Gives the connector's index, or -1.
    /// </summary>
    public static int GetNextConnector(ref int inIndex, string inString, string[] inConnectors)
    {
        for (var position = inIndex; position < inString.Length; position++)
        {
            for (var index = 0; index < inConnectors.Length; index++)
            {
                var connector = inConnectors[index];
                if (position + connector.Length < inString.Length
                    && string.CompareOrdinal(inString, position, connector, 0, connector.Length) == 0)
                {
                    inIndex = position + connector.Length;
                    return index;
                }
            }
        }

        return -1;
    }

    /// <summary>One statement for each piece of the spaceless text between connectors, in their order.</summary>
    private static LogicStatement[] GetLogicExpressions(string inText) =>
        Array.ConvertAll(inText.Split(logicalConnectorStrings, StringSplitOptions.None), LogicStatement.Parse);

    private static string SpaceOperators(string inText) =>
        quotedTextOrMathOperator.Replace(inText, match => match.Length == 1 ? $" {match.Value} " : match.Value);

    private void Read(string inExpression)
    {
        originalExpression = inExpression;
        var text = inExpression.Replace(" ", "");
        logicStatements = GetLogicExpressions(text);
        expression = SpaceOperators(text.Replace("&&", " AND ").Replace("||", " OR "));
    }
}
