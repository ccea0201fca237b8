namespace Stumpfire.Rules.Core;

/// <summary>Judges the conditions that content writes in the rule language.</summary>
internal static class Requirement
{
    public static bool Holds(string inExpression) =>
        Databases.current.expressionDatabase.GetDataForExpression(inExpression).logicExpressionData!.EvaluateExpression();
}
