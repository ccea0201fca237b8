namespace Stumpfire.UI;

/// <summary>Asks the user for the next batter or bowler.</summary>
public partial class UISelectPlayerPopup
{
    public enum Mode { SelectBatter, SelectBowler }

    public bool IsOpen() => throw new NotImplementedException();

    public void Open(
        List<SimPlayer> inPlayers, List<UISelectPlayerEntry.Interactable> interactabilility, Action<SimPlayer> OnPlayerSelected,
        Mode inMode) => throw new NotImplementedException();
}
