/*
 * A selectable row that joins a cricketer's card to a switch. Build wires the switch once, and
 * Setup binds the cricketer, the starting state and the two callbacks, so a row can be bound again
 * without adding another handler.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer in a list to choose from, with a switch that reports him by his id.</summary>
public class UISellPlayerEntry : Component
{
    public UIPlayerData footballerEntry = null!;
    public Toggle toggle = null!;

    private Action<int>? mSelectFootballer;
    private Action<int>? mDeselectFootballer;

    public Cricketer footballer { get; private set; } = null!;

    public void Setup(
        Cricketer footballer,
        bool toggleState,
        int inGeneralPosition,
        Action<int>? inSelectFootballer,
        Action<int>? inDeselectFootballer)
    {
        (this.footballer, mSelectFootballer, mDeselectFootballer) = (footballer, inSelectFootballer, inDeselectFootballer);
        // The cricketer and callbacks are replaced before this, so a change raised here could not
        // report the previous cricketer's id.
        toggle.IsOn = toggleState;
        toggle.Interactable = true;
        footballerEntry.Setup(footballer);
    }

    public Node Build() =>
        new UIPlayerData()
            .BuildRow(Switch().Set<Toggle>(choice => choice.ValueChanged += OnToggleValueChanged).As(out toggle))
            .As(out footballerEntry)
            .With(this);

    /// <summary>
    /// On goes to the select callback and off to the deselect one; a null callback is skipped.
    /// </summary>
    private void OnToggleValueChanged(bool inValue) =>
        (inValue ? mSelectFootballer : mDeselectFootballer)?.Invoke(footballer.databaseId);
}
