/*
 * Keeps the field toggles and the side's fieldSetup in step. A tap goes through OnSetupPicked to
 * the side, and OnUpdate brings the side's value back silently, so that redrawing does not count
 * as a pick.
 */
using FieldSetup = Stumpfire.Rules.Match.SimTeam.FieldSetup;

namespace Stumpfire.UI;

/// <summary>Lets the player set the field. The guard can be set for only so many deliveries.</summary>
public partial class UIFieldSetupPicker : Component
{
    public Toggle[] toggles = [];
    public Label guardUsesRemainingLabel = null!;
    public UIFieldingEntry? fieldingEntry;
    public Node[] guardAvailableContainers = [], guardNoLongerAvailableContainers = [];
    private bool mLockField;

    public void OnEnter() => toggles[(int)FieldSetup.Balanced].SetSilently(true);

    public void OnUpdate()
    {
        var side = LiveMatch.playerSide;
        var hasGuard = side.guardUses > 0;
        // A guard with no uses left falls back to balanced, but not under a lock, which holds the
        // choice.
        if (side.fieldSetup == FieldSetup.Defensive && !hasGuard && !mLockField)
            side.fieldSetup = FieldSetup.Balanced;

        toggles[(int)side.fieldSetup].SetSilently(true);
        toggles.Lock(mLockField);
        // Lock has just rewritten Interactable, so this can only take away. It comes after the
        // choice is set, because Lock reads which toggle is on.
        toggles[(int)FieldSetup.Defensive].Interactable &= hasGuard || mLockField;
        if (!LiveMatch.isBallToPlay)
            Array.ForEach(toggles, toggle => toggle.Interactable = false);
        fieldingEntry?.Setup(side);
        InterfaceUtility.SetOptionalTextIntValue(guardUsesRemainingLabel, Math.Max(0, side.guardUses));
        InterfaceUtility.SetActive(guardAvailableContainers, hasGuard);
        InterfaceUtility.SetActive(guardNoLongerAvailableContainers, !hasGuard);
    }

    public void EnableFieldPick(bool inEnable)
    {
        toggles.Lock(mLockField = !inEnable);
        if (LiveMatch.exists)
            OnUpdate();
    }

    public void OnSetupPicked(bool inValue)
    {
        // The toggle going off reports too; only the one coming on carries the choice.
        if (!inValue)
            return;

        var field = LiveMatch.playerSide.fieldSetup = (FieldSetup)toggles.Choice();
        if (field == FieldSetup.Defensive)
            AudioManager.instance?.Play(AudioManager.Sound.MentalityDefend);
    }

    protected override void OnAttached() => toggles.StartAt(FieldSetup.Balanced, OnSetupPicked);
}
