/*
 * Lets the player pick who bats or bowls next and hands the choice back through a callback. Open
 * leads to Present, which fills the rows, hides the controls of the current mode and gives
 * OnActionButton to the match screen's continue button. Pressing that button closes the popup,
 * brings the controls back and calls the callback with the chosen cricketer. The stored callback
 * also serves as the open flag, so it is set and cleared together with the node's active state.
 */
using Mode = Stumpfire.Rules.Match.PlayerSelection.Mode;
using Interactable = Stumpfire.Rules.Match.PlayerSelection.Interactable;

namespace Stumpfire.UI;

/// <summary>Asks the player for the next batter or the next bowler.</summary>
public partial class UISelectPlayerPopup : Component
{

    public UISelectPlayerEntry[] playerEntries = [];
    public Label header = null!;

    /// <summary>By mode.</summary>
    public Node[] containers = [];

    public UIPlayerStats opositionBowler = null!;
    public UIPlayerStats[] opositionBatter = [];
    public Node[] containersToDisable = [];
    private ScrollView mList = null!;
    private Action<SimPlayer>? mOnPlayerSelected;
    private Mode mMode;

    /// <summary>
    /// Follows mMode, so Present must set the mode before hiding these controls. Dismiss leaves the
    /// mode alone, which lets OnActionButton bring back the same ones afterwards.
    /// </summary>
    private Node coveredControls =>
        mMode == Mode.SelectBowler ? MatchScreen.instance.bowlingStateContainer : MatchScreen.instance.battingStateContainer;

    public void OnStart() => Dismiss();

    public bool IsOpen() => mOnPlayerSelected != null;

    /// <summary>Ignored during a pause; the match asks again.</summary>
    public void Open(
        List<SimPlayer> inPlayers, List<Interactable> interactabilility, Action<SimPlayer> OnPlayerSelected, Mode inMode)
    {
        if (!LiveMatch.driver.IsPaused())
            Present(inPlayers, interactabilility, OnPlayerSelected, inMode);
    }

    /// <summary>Opens whether or not the match is paused.</summary>
    public void Present(List<SimPlayer> inPlayers, List<Interactable> inStates, Action<SimPlayer> inOnSelected, Mode inMode)
    {
        (mMode, mOnPlayerSelected, Node.Active) = (inMode, inOnSelected, true);
        header.Text = (inMode == Mode.SelectBowler ? Texts.SelectNextBowler : Texts.SelectNextBatter).Localise();
        InterfaceUtility.SetActive(containers, true, (int)inMode);
        ShowCandidates(inPlayers, inStates);
        UIPlayerStats.ShowContest(opositionBowler, opositionBatter);
        coveredControls.Active = false;
        InterfaceUtility.SetActive(containersToDisable, false);
        MatchScreen.instance.ShowContinueStateButton(() => true, OnActionButton, Texts.Confirm.Localise());
    }

    public void OnActionButton()
    {
        // Both are read before Dismiss, which clears the callback. The callback runs last, so it
        // may open the popup again without having that opening dismissed.
        var (chosen, onSelected) = (Array.Find(playerEntries, entry => entry.toggle.IsOn), mOnPlayerSelected);
        Dismiss();
        coveredControls.Active = true;

        // With nobody chosen the match still needs a player, and asks again.
        if (chosen != null)
            onSelected?.Invoke(chosen.currentPlayer ?? throw new InvalidOperationException("Null player in widget"));
    }

    public void Dismiss()
    {
        (Node.Active, mOnPlayerSelected) = (false, null);
        InterfaceUtility.SetActive(containersToDisable, true);
    }

    private void ShowCandidates(List<SimPlayer> inPlayers, List<Interactable> inStates)
    {
        var role = mMode == Mode.SelectBowler ? Cricketer.Position.Bowler : Cricketer.Position.Batter;
        // The first candidate who can be picked is preselected. If there is none this is -1, which
        // matches no row, and nobody is chosen.
        var suggested = inStates.IndexOf(Interactable.Yes);
        foreach (var (index, entry) in playerEntries.Index())
        {
            // Set on hidden rows too, because OnActionButton searches all of them and would
            // otherwise find a choice left from an earlier, longer list.
            entry.toggle.IsOn = index == suggested;
            entry.Node.Active = index < inPlayers.Count;
            if (!entry.Node.Active)
                continue;

            entry.Setup(inPlayers[index], role, mMode);
            // The two lists are matched by position, so each candidate shown needs a state at the
            // same index.
            entry.SetToggleInteractability(inStates[index]);
        }

        mList.VerticalPosition = 1;
    }
}
