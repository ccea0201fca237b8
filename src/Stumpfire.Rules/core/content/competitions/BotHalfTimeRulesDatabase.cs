namespace Stumpfire.Rules.Core;

/// <summary>Weighs the options that a bot club has at the innings break.</summary>
public class BotHalfTimeRulesDatabase : DatabaseAsset
{
    /// <summary>A rule about one option; without a condition it never applies.</summary>
    public class BotHalfTimeRulesEntry
    {
        public int ID;
        public int halfTimeID;
        public bool excludeFromPool;
        public float weightFactor;
        public CriteriaExpressionDatabase.CriteriaExpressionDatabaseEntry? criteria;

        public bool Applies() => criteria != null && criteria.logicExpressionData!.EvaluateExpression();
    }

    public BotHalfTimeRulesEntry[] data = [];

    public bool ShouldBeExcluded(int halfTimeID) =>
        data.Any(rule => rule.halfTimeID == halfTimeID && rule.excludeFromPool && rule.Applies());

    public float GetWeight(int halfTimeID) =>
        data.Where(rule => rule.halfTimeID == halfTimeID && rule.Applies())
            .Aggregate(1f, (weight, rule) => weight * rule.weightFactor);
}
