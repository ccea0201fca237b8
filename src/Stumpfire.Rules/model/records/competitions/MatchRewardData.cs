namespace Stumpfire.Rules.Model;

/// <summary>One entry of the day's match rewards.</summary>
public class MatchRewardData
{
    public enum State
    {
        None,
        ReadyToCollect,
        OnCooldown,
    }

    public State state;
    public State VIPstate;
    public MatchHistoryEntry.Result playerResult = MatchHistoryEntry.Result.Count;
}
