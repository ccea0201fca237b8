/*
 * Charges nothing itself: it checks the price against the club's funds and then runs the action
 * that Setup was given. When funds fall short, a click leads to the store's matching section or to
 * the insufficient funds dialog. A click that went through is remembered in mHasClick until the
 * finances next change, and that change plays the completion animation. The advert route is
 * separate and runs its own action once the advert manager reports back.
 */
using static Stumpfire.Career.FinancesManager;
using static Stumpfire.Rules.Career.FinanceKinds;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A button with a price. It runs its action only when the club can pay, and may offer an advert instead.</summary>
public partial class UIFinancesButton : Component
{
    public Button button = null!;
    public Label actionLabel = null!;
    public Label currencyLabel = null!;
    public Label? videoSkipButtonLabel;
    public bool skipHasFundsCheck;
    public bool isRewardVideoAllowed;
    public AdvertisementManager.AdPlacementType videoRewardType = AdvertisementManager.AdPlacementType.Count;
    public Node? videoRewardContainer;
    public Button? videoRewardButton;
    public Animator? onCompleteAnimation;
    public string animationName = "";
    public Action? OnVideoButtonAction;
    public Action? OnButtonClick;

    private int mCurrencyCost;
    private int mInfluenceCost;
    private bool mInteractable = true;
    /// <summary>
    /// Set by a click that passed the funds check and cleared by the next finance change, so
    /// changes with no such click before them play no animation.
    /// </summary>
    private bool mHasClick;

    private static FinancesManager finances => Game.instance.financesManager;

    /// <summary>A price as the game writes it: each currency's icon and amount, or the word for free.</summary>
    public static string GetCostText(int inMoney, int inInfluence)
    {
        // A zero amount is left out together with its icon. With both at zero the joined text is
        // empty, and the word for free takes its place.
        var influence = inInfluence == 0 ? "" : $"{GetCurrencyIcon(Currency.Influence)}{inInfluence} ";
        var money = inMoney == 0 ? "" : $"{GetCurrencyIcon(Currency.Money)}{GetAutoScaledCurrencyString(inMoney)} ";
        return influence + money is { Length: > 0 } cost ? cost : Texts.Free.Localise();
    }

    public void Setup(
        string inActionLabelText,
        int inCurrencyCost,
        int inInfluenceCost,
        string? inRealMoneyCost,
        Action? inOnButtonAction,
        Action? inOnRushVideoAction = null,
        bool inButtonInteractableByDefault = true,
        bool inWatchedRushAd = false)
    {
        (OnButtonClick, OnVideoButtonAction) = (inOnButtonAction, inOnRushVideoAction);
        (mCurrencyCost, mInfluenceCost) = (inCurrencyCost, inInfluenceCost);
        // Overwrites any earlier state, so a caller that wants another one must call
        // SetInteractable after Setup.
        SetInteractable(inButtonInteractableByDefault);
        actionLabel.Text = inActionLabelText;
        currencyLabel.Text = string.IsNullOrEmpty(inRealMoneyCost)
            ? GetCostText(inCurrencyCost, inInfluenceCost)
            : inRealMoneyCost;
        videoRewardContainer?.Active = isRewardVideoAllowed && !inWatchedRushAd;
        // The localised text below reads its number from this shared static value, so it has to be
        // set first.
        StringVariableParser.stringValue1 = "1";
        videoSkipButtonLabel?.Text = Texts.WatchVideoToSkip.Localise();

        // Setup may run many times on one button. Removing the handler before adding it keeps a
        // single subscription, so one finance change is handled once.
        FinancesManager.OnFinanceDataModified -= OnFinanceDataModified;
        FinancesManager.OnFinanceDataModified += OnFinanceDataModified;
    }

    public void OnClick()
    {
        if (!mInteractable || !Game.isActive)
            return;

        try
        {
            Pay();
        }
        catch (Exception)
        {
            Log.Warning(
                "UIFinanceButton OnClick exception. "
                + $"Current Screen: {UIManager.instance.currentScreen?.Node.Name}. Path: {Node.Path}");
            // The exception is only logged with its screen and path here, and still reaches the
            // caller.
            throw;
        }
    }

    public bool HasFunds() =>
        Game.isActive
        && finances.CanAffordTransaction(mCurrencyCost, Currency.Money)
        && finances.CanAffordTransaction(mInfluenceCost, Currency.Influence);

    /// <summary>
    /// Stricter than the look of the button, which follows mInteractable alone. A button the club
    /// cannot afford therefore still takes clicks, and those open the store section or the dialog.
    /// </summary>
    public bool IsInteractable() => mInteractable && HasFunds();

    public void SetInteractable(bool inState)
    {
        mInteractable = inState;
        UpdateInteractabilityGraphics();
    }

    public void UpdateInteractabilityGraphics() => button.Interactable = mInteractable;

    public void OnFinanceDataModified()
    {
        UpdateInteractabilityGraphics();
        if (mHasClick)
            PlayCompleteAnimation();

        mHasClick = false;
    }

    public void PlayCompleteAnimation() =>
        onCompleteAnimation?.Play(animationName is "" ? onCompleteAnimation.StateName : animationName);

    public void OnVideoRewardButton() => RewardedAdvert.Watch(videoRewardType, OnVideoComplete);

    public void OnVideoComplete()
    {
        UILoadingDialogBox.HideDialog();
        // The action is taken out and cleared before it runs, so it runs once per Setup. An action
        // that calls Setup again can also store a new one without having it wiped afterwards.
        var action = OnVideoButtonAction;
        OnVideoButtonAction = null;
        action?.Invoke();
    }

    protected override void OnCreated()
    {
        button.Clicked += OnClick;
        videoRewardButton?.Clicked += OnVideoRewardButton;
    }

    /// <summary>
    /// The event is static and would otherwise go on holding and calling the destroyed button.
    /// </summary>
    protected override void OnDestroyed() => FinancesManager.OnFinanceDataModified -= OnFinanceDataModified;

    private void Pay()
    {
        if (skipHasFundsCheck || HasFunds())
        {
            // Must come before the action, because the action may change the finances at once and
            // OnFinanceDataModified reads this flag.
            mHasClick = true;
            OnButtonClick?.Invoke();
        }
        else if (UIManager.instance.currentScreen is StoreScreen store)
        {
            // Money is tested first, so a club short of both is told about money and sent to that
            // section.
            var lacksMoney = !finances.CanAffordTransaction(mCurrencyCost, Currency.Money);
            UIManager.instance.dialogBoxManager.CloseAll();
            UISmallInfoDialogBox.Show((lacksMoney ? Texts.NotEnoughMoney : Texts.NotEnoughInfluence).Localise());
            store.SetStoreScrollTarget(lacksMoney ? StoreScreen.Mode.Money : StoreScreen.Mode.Influence);
        }
        else
        {
            UIManager.Dialog<UIInsufficientFundsDialogBox>()
                .Show(new FinanceModifyData { moneyAmount = mCurrencyCost, influenceAmount = mInfluenceCost });
        }
    }
}
