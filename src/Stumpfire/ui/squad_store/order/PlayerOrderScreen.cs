namespace Stumpfire.UI;

/// <summary>Lets the player set the batting and the bowling order, and uploads them when it is left.</summary>
public class PlayerOrderScreen : UIScreen
{
    public UIPlayerOrderWidget playerOrderWidget = null!;
    public CricketerPlayerOrderComparer comparer = new();

    private static SquadManager squad => Game.instance.player.team.squadManager;

    public override void OnStart()
    {
        playerOrderWidget.OnStart(order => squad.GetPlayerOrder(order), null);
        base.OnStart();
    }

    // The way back to this screen does not call Setup, and must not find it empty or holding an old eleven.
    public override void OnEnter()
    {
        base.OnEnter();
        Setup(playerOrderWidget.playerOrder);
    }

    /// <summary>Shows the batting order unless the bowling order is asked for.</summary>
    public void Setup(Cricketer.PlayerOrder inSelectedPosition) =>
        playerOrderWidget.Setup(
            inSelectedPosition == Cricketer.PlayerOrder.Bowling ? inSelectedPosition : Cricketer.PlayerOrder.Batting);

    public override bool AllowScreenChange(Action? OnAllowScreenChange) =>
        !Game.isActive || !SyncingUserData(OnAllowScreenChange);

    /// <returns>Whether there were changes, which are now on their way.</returns>
    public bool SyncingUserData(Action? inCallback)
    {
        var batting = Changes(playerOrderWidget.currentBattingOrder, squad.battingOrder);
        var bowling = Changes(playerOrderWidget.currentBowlingOrder, squad.bowlingOrder);
        if (batting == null && bowling == null)
            return false;

        squad.RequestSetPlayerOrder(batting, bowling, result =>
        {
            // The panel takes the answer first, so that the retried change finds nothing left to send.
            squad.UpdatePlayerOrders(result.battingOrder, result.bowlingOrder);
            Setup(playerOrderWidget.playerOrder);
            inCallback?.Invoke();
        });
        return true;
    }

    protected override Node Build() =>
        Page(UINavigationScreenOptions.Detail(), Layers(new UIPlayerOrderWidget().Build().As(out playerOrderWidget)).Flex());

    private List<int>? Changes(List<Cricketer> inEdited, List<Cricketer> inStored) =>
        inEdited.SequenceEqual(inStored, comparer) ? null : [.. inEdited.Select(cricketer => cricketer.databaseId).Distinct()];
}
