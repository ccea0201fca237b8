/*
 * Chooses how a bot club answers a match event. GetAction has GetProposals gather the rules that
 * fit the event and hold at that moment, merged into one weighted proposal for each pair of action
 * and parameter. It then scales the weights to sum to 1 and draws one with a random roll. The
 * proposals are built anew on each call, so changing their weights leaves the rules in data
 * untouched.
 */
namespace Stumpfire.Rules.Core;

/// <summary>Turns an event of a match into a bot club's answer, drawn by weight.</summary>
public class BotMatchEventRulesDatabase : DatabaseAsset
{
    public enum BotMatchEvent
    {
        PlayerTeamScored, BotTeamScored, PlayerTeamChangesTactic, PlayerTeamChangesPlaystyle, PlayerTeamReceivedRedCard,
        BotTeamReceivedRedCard, BotTeamPlayerInjury, SecondHalfStarted, Any, FirstHalfStarted, Count,
    }

    public enum BotMatchAction { ChangeTactic, ChangePlaystyle, ChangeFootballer, DoNothing, Count }

    /// <summary>A rule that proposes an action; without a condition it always applies.</summary>
    public class BotMatchEventRulesEntry
    {
        public int ID;
        public BotMatchEvent matchEvent;
        public BotMatchAction action;
        public int actionParam;
        public float weightFactor;
        public CriteriaExpressionDatabase.CriteriaExpressionDatabaseEntry? criteria;

        /// <summary>
        /// A missing criteria, missing expression data and an empty expression text all count as no
        /// condition, and the expression is evaluated only when there is text.
        /// </summary>
        public bool Applies()
        {
            var condition = criteria?.logicExpressionData;
            return string.IsNullOrEmpty(condition?.originalExpression) || condition.EvaluateExpression();
        }
    }

    /// <summary>A proposed action, weighted by all the rules that propose it.</summary>
    public class BotMatchActionWrapper
    {
        public BotMatchAction action;
        public int param;
        public float weight;
    }

    public BotMatchEventRulesEntry[] data = [];

    /// <summary>
    /// With no proposal the answer is null, and a single one is returned without a roll, its weight
    /// left unscaled.
    /// </summary>
    public BotMatchActionWrapper? GetAction(BotMatchEvent matchEvent)
    {
        var proposals = GetProposals(matchEvent);
        if (proposals.Count <= 1)
            return proposals.FirstOrDefault();

        var total = proposals.Sum(proposal => proposal.weight);
        proposals.ForEach(proposal => proposal.weight /= total);

        var roll = RandomUtility.GetRandom01(RandomUtility.rng);
        var reached = 0f;
        // The roll takes the first proposal whose running sum reaches it: weights 3 and 1 become
        // 0.75 and 0.25, so a roll of 0.8 passes the first and takes the second. Rounding can
        // leave the final sum just under 1, and a roll above it falls back to the first proposal.
        return proposals.Find(proposal => roll <= (reached += proposal.weight)) ?? proposals[0];
    }

    public BotMatchActionWrapper? GetAction(
        List<BotMatchActionWrapper>? inPossibleActions, BotMatchAction inAction, int inParamValue) =>
        inPossibleActions?.Find(proposal => proposal.action == inAction && proposal.param == inParamValue);

    private List<BotMatchActionWrapper> GetProposals(BotMatchEvent inEvent)
    {
        List<BotMatchActionWrapper> proposals = [];
        var answering = data.Where(rule => rule.matchEvent == inEvent || rule.matchEvent == BotMatchEvent.Any);
        foreach (var rule in answering.Where(rule => rule.Applies()))
        {
            // Further rules for the same action and parameter multiply its weight, so factors 2
            // and 0.5 give 1; a different parameter makes a separate proposal.
            if (GetAction(proposals, rule.action, rule.actionParam) is { } proposal)
                proposal.weight *= rule.weightFactor;
            else
                proposals.Add(
                    new BotMatchActionWrapper { action = rule.action, param = rule.actionParam, weight = rule.weightFactor });
        }

        return proposals;
    }
}
