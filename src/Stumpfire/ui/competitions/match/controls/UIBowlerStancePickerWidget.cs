/*
 * Ties a row of toggles and an all-out button to the bowling stance of the player's side. Build
 * creates the controls, OnStart subscribes to them, and OnUpdate redraws them from the match,
 * which holds the real stance.
 */
using Stance = Stumpfire.Rules.Match.SimTeam.Stance;

namespace Stumpfire.UI;

/// <summary>Lets the player choose the bowler's stance.</summary>
public class UIBowlerStancePickerWidget : Component
{
    public Toggle[] toggles = [];
    public Button allOutButton = null!;
    private bool mLockStance;

    public Node Build() =>
        Column(MatchLayouts.StanceRow(out toggles), MatchLayouts.AllOutButton().As(out allOutButton)).Gap(10).With(this);

    public void OnStart()
    {
        toggles.StartAt(Stance.Steady, OnStancePicked);
        allOutButton.Clicked += OnAllOutButton;
    }

    public void OnUpdate()
    {
        var side = LiveMatch.playerSide;
        UIStancePickerWidget.UpdateForPlayer(
            side.currentBowler, side.bowlingStance, side.previousBowlingStance, toggles, allOutButton, mLockStance);
    }

    public void EnableStancePick(bool inEnable)
    {
        // The lock is kept in a field because OnUpdate passes it on at each refresh.
        toggles.Lock(mLockStance = !inEnable);
        if (LiveMatch.exists)
            OnUpdate();
    }

    public void OnStancePicked(bool inValue)
    {
        // Ignores the toggle that is switching off, so one change of choice sets the stance once.
        if (inValue && LiveMatch.exists)
            LiveMatch.playerSide.SetBowlingStance((Stance)toggles.Choice());
    }

    public void OnAllOutButton()
    {
        LiveMatch.playerSide.SetBowlingStance(Stance.AllOut);
        AudioManager.instance?.Play(AudioManager.Sound.MentalityAttack);
    }
}
