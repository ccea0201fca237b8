/*
 * Shows the amount of one currency and moves it to new values. OnValueChange sets the text at
 * once, while OnMoneySpent starts CountDownTo, which calls OnValueChange frame by frame until the
 * new value is reached. Setup picks the currency, which decides the number format and what a click
 * opens.
 */
using System.Collections;

namespace Stumpfire.UI;

/// <summary>A counter of the top bar. It counts a fall down itself; a rise is counted by the particles that fly in.</summary>
public partial class UICurrencyWidget : Component
{
    public const string BulgeStart = nameof(BulgeStart);
    public const string BulgeEnd = nameof(BulgeEnd);
    public const string OnParticleHit = nameof(OnParticleHit);

    public Label valueLabel = null!;
    public Animator animator = null!;
    public Node container = null!;
    public Image icon = null!;
    public Node[] interactionContainers = [];
    public float changeTimeInSeconds = 1;

    protected int mCurrentValue = -1;

    private float mTimer;
    private FinanceKinds.Currency mCurrency;

    public void Setup(FinanceKinds.Currency inCurrency) => mCurrency = inCurrency;

    public void SetInteractable(bool inInteractable) => InterfaceUtility.SetActive(interactionContainers, inInteractable);

    public void OnValueChange(int newValue)
    {
        mCurrentValue = newValue;
        SetText();
    }

    public virtual void OnMoneySpent(int newValue)
    {
        // A count stopped halfway leaves mCurrentValue at the number shown, and the next count
        // goes on from there.
        StopAllRoutines();
        if (Node.ActiveInTree)
            StartRoutine(CountDownTo(newValue));
        else
            OnValueChange(newValue);
    }

    public virtual void SetText() => valueLabel.Text = mCurrency == FinanceKinds.Currency.Fans
        ? GameUtility.GetAutoScaledCurrencyString(mCurrentValue, GameUtility.CurrencyMode.Thousands)
        : GameUtility.GetAutoScaledCurrencyString(mCurrentValue, inAppendSuffix: false);

    /// <summary>
    /// A running count reads this on its next frame and jumps to its final value. A count sets
    /// mTimer back to 0 as it begins, after its waits.
    /// </summary>
    public void CompletePending() => mTimer = 1;

    public void OnButtonClick()
    {
        if (mCurrency == FinanceKinds.Currency.Fans)
            UIManager.Dialog<UIFansDialogBox>().Show();
        else
            StoreScreen.Open(mCurrency == FinanceKinds.Currency.Money ? StoreScreen.Mode.Money : StoreScreen.Mode.Influence);
    }

    private IEnumerator CountDownTo(int newValue)
    {
        yield return null;
        yield return Wait.Until(() => animator.IsFinished);

        // Read after the waits, so that a value set meanwhile is the one counted from.
        var start = mCurrentValue;
        mTimer = 0;
        UIManager.instance.navigation.particleWidget.TriggerMoneySpent(start - newValue, mCurrency, icon.Node);
        while (mCurrentValue != newValue)
        {
            mTimer += Time.Delta;
            // From 500 to 200, a quarter of a second in gives 425. Once mTimer reaches 1 the
            // result is exactly newValue, which ends the loop.
            OnValueChange((int)double.Lerp(start, newValue, Maths.Clamp01(mTimer)));
            if (animator.IsFinished)
                animator.Play(nameof(OnMoneySpent));

            yield return null;
        }
    }
}
