namespace Stumpfire.Career;

/// <summary>Evaluates logic expressions for the app.</summary>
public sealed class CriteriaManager
{
    public bool Evaluate(LogicExpressionData inExpression) => inExpression.EvaluateExpression();

    /// <summary>Never fails: an expression that cannot be evaluated is false.</summary>
    public bool Evaluate(string inExpression)
    {
        try
        {
            return Evaluate(GetExpressionData(inExpression).logicExpressionData!);
        }
        catch (Exception exception)
        {
            Log.Info(exception.ToString());
            return false;
        }
    }

    public CriteriaExpressionDatabase.CriteriaExpressionDatabaseEntry GetExpressionData(string inExpression) =>
        Databases.current.expressionDatabase.GetDataForExpression(inExpression);
}
