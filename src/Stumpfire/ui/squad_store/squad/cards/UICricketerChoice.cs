/*
 * Joins a cricketer's card to a toggle, so that choosing the card reports its cricketer. A derived
 * class passes its card to Assemble, which sets both controls and hooks up the toggle, and this
 * has to happen before Setup uses them.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's card among others of which one is chosen.</summary>
public abstract class UICricketerChoice : Component
{
    public UIPlayerData footballerEntry = null!;
    public Toggle toggle = null!;

    private Cricketer mCurrentFootballer = null!;
    private Action<Cricketer>? mOnSelected;

    public Cricketer Footballer => mCurrentFootballer;

    public virtual void Setup(Cricketer footballer, bool toggleState, Action<Cricketer>? inCallback)
    {
        (mCurrentFootballer, mOnSelected) = (footballer, inCallback);
        // The cricketer and callback are stored first, as switching the toggle on may raise
        // ValueChanged at once and report whoever is stored.
        toggle.IsOn = toggleState;
        footballerEntry.Setup(footballer);
    }

    public void OnToggleValueChanged(bool inValue)
    {
        if (inValue)
            mOnSelected?.Invoke(mCurrentFootballer);
    }

    protected Node Assemble(Node inCard)
    {
        var node = Layers(inCard.As(out footballerEntry)).Choosable().As(out toggle).With(this);
        toggle.ValueChanged += OnToggleValueChanged;
        return node;
    }
}
