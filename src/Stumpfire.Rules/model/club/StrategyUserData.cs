namespace Stumpfire.Rules.Model;

/// <summary>The option chosen for one strategy.</summary>
public class StrategyUserData
{
    public int strategyId;
    public int selectedOption;
}
