namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>Enters every timed cup today, and comes back when some of their rounds have been played.</summary>
    public void MissCupDays(int days)
    {
        AzureFunction.CreateAllLeagues.Call();
        Settle();
        Restart(TimeSpan.FromDays(days));
        CloseDialogs();
    }
}
