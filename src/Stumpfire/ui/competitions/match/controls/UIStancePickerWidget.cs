/*
 * Keeps two rows of stance toggles and two all-out buttons in step with the batters of the
 * player's side. OnStart connects them, so the build methods must have run by then. A pick goes to
 * the match through SetBattingStance, and OnUpdate reads the match's stances back into the
 * controls. EnableStancePick sets a lock that each later refresh respects.
 */
using Stance = Stumpfire.Rules.Match.SimTeam.Stance;

namespace Stumpfire.UI;

/// <summary>Lets the player choose each batter's stance. The choices live in the match, and the toggles follow it.</summary>
public class UIStancePickerWidget : Component
{
    /// <summary>
    /// At or below this energy, an all-out batter is shown with his previous stance.
    /// </summary>
    private const float SpentEnergy01 = 0.05f;

    public Toggle[] toggles = [], togglesBatter2 = [];
    public Button? allOutButton, allOutButtonBatter2;
    private bool mLockStance;

    /// <summary>Sets one row of toggles to what the match holds for a batter or a bowler.</summary>
    public static void UpdateForPlayer(
        SimPlayer? inPlayer, Stance inCurrentStance, Stance inPreviousStance, Toggle[] inToggles, Button? inAllOutButton,
        bool inLockStance)
    {
        if (inPlayer == null)
            return;

        var isAllOut = inCurrentStance == Stance.AllOut;
        // All out at energy 0.03 shows the previous stance, but at 0.5 it stays all out. That
        // stance has a button and no toggle, so the row then keeps its selection.
        var shown = isAllOut && inPlayer.energy01 <= SpentEnergy01 ? inPreviousStance : inCurrentStance;
        // Set silently so that showing the match's own stance does not come back through
        // OnStancePicked as a new pick.
        if (shown != Stance.AllOut)
            inToggles[(int)shown].SetSilently(true);

        var isBallToPlay = LiveMatch.isBallToPlay;
        // Under the lock only the selected toggle stays enabled, which keeps the choice visible
        // but fixed. Without it the whole row is enabled unless the batter is all out.
        foreach (var toggle in inToggles)
            toggle.Interactable = isBallToPlay && (inLockStance ? toggle.IsOn : !isAllOut);

        if (!isBallToPlay)
            inAllOutButton?.Interactable = false;
        else if (!isAllOut)
            inAllOutButton?.Interactable = inPlayer.isReadyToBreakOut;
    }

    public Node BuildStances(int inBatterIndex) =>
        inBatterIndex == 0 ? MatchLayouts.StanceRow(out toggles) : MatchLayouts.StanceRow(out togglesBatter2);

    public Node BuildAllOut(int inBatterIndex) =>
        inBatterIndex == 0
            ? MatchLayouts.AllOutButton().As(out allOutButton)
            : MatchLayouts.AllOutButton().As(out allOutButtonBatter2);

    public void OnStart()
    {
        toggles.StartAt(Stance.Steady, value => OnStancePicked(value, 0));
        togglesBatter2.StartAt(Stance.Steady, value => OnStancePicked(value, 1));
        allOutButton?.Clicked += () => OnAllOutButton(0);
        allOutButtonBatter2?.Clicked += () => OnAllOutButton(1);
    }

    public void OnUpdate()
    {
        Refresh(0, toggles, allOutButton);
        Refresh(1, togglesBatter2, allOutButtonBatter2);
    }

    public void EnableStancePick(bool inEnable)
    {
        mLockStance = !inEnable;
        toggles.Lock(mLockStance);
        togglesBatter2.Lock(mLockStance);
        // The refresh reads the player's side, which needs a match, so before one exists only the
        // lock is applied.
        if (LiveMatch.exists)
            OnUpdate();
    }

    public void OnStancePicked(bool inValue, int batterIndex)
    {
        // A toggle that switches off also reports a change; only the one switched on is passed on.
        // Its position is cast to a Stance, so the toggles must stand in enum order.
        if (inValue && LiveMatch.exists)
            LiveMatch.playerSide.SetBattingStance((Stance)(batterIndex == 0 ? toggles : togglesBatter2).Choice(), batterIndex);
    }

    public void OnAllOutButton(int inBatterIndex)
    {
        LiveMatch.playerSide.SetBattingStance(Stance.AllOut, inBatterIndex);
        AudioManager.instance?.Play(AudioManager.Sound.MentalityAttack);
    }

    private void Refresh(int inSlot, Toggle[] inToggles, Button? inAllOutButton)
    {
        var side = LiveMatch.playerSide;
        UpdateForPlayer(
            side.currentBatters[inSlot], side.battingStance[inSlot],
            side.previousBattingStance[inSlot], inToggles, inAllOutButton,
            mLockStance);
    }
}
