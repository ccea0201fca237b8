using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The career's experience bar, with the level's reward and the button that claims it.</summary>
public partial class UIHomeScreenXPWidget : Component
{
    public Node[] stateContainers = [], rewardContainers = [];
    public Slider progressSlider = null!;
    public Label progressValue = null!, progressTargetValue = null!, rewardAmount = null!;
    public Button claimButton = null!;

    /// <summary>What the cash cap would keep of the level's money, said under the prize and under the button that claims it.</summary>
    public Label keptBackLabel = null!;

    private State mState;
    private int mPrizeMoney;
    private int? mMoneyWhenKeptBackShown;

    public event Action? OnClaim;

    public enum State { InProgress, Claim }

    public void Setup(Action? inOnClaim)
    {
        var career = Game.instance.careerXPManager;
        if (career.IsMaxLevel() || Databases.current.careerXPDatabase.GetEntry(career.careerXPUserData.level) is not { } level)
        {
            ShowTopLevel();
            return;
        }

        var experience = career.careerXPUserData.currentLevelXP;
        progressValue.Text = $"{GetXPIcon()}{experience}";
        progressTargetValue.Text = $"/{level.levelXP}";
        ShowReward(level.rewardEntries.FirstOrDefault());
        var share = Maths.Clamp01(experience / (float)level.levelXP);
        LerpSlider(EasingUtility.Easing.Linear, progressSlider.NormalizedValue, share, progressSlider, speed: 1, inTimer: 0);
        OnClaim = inOnClaim;
        SetState(experience >= level.levelXP ? State.Claim : State.InProgress);
    }

    public void SetState(State inState)
    {
        mState = inState;
        claimButton.Interactable = mState == State.Claim;
        SetActive(stateContainers, true, (int)mState);
    }

    public void OnClaimButton() => OnClaim?.Invoke();

    // What the cap keeps changes with the balance, which the hub's other tiles change without setting this bar up again.
    protected override void OnFrame()
    {
        if (Game.instance is { } game && mMoneyWhenKeptBackShown != game.financesManager.money)
            ShowKeptBack();
    }

    private void ShowKeptBack()
    {
        mMoneyWhenKeptBackShown = Game.instance.financesManager.money;
        CashCap.Show(keptBackLabel, CashCap.KeptBackOf(mPrizeMoney));
    }

    protected override void OnCreated() => claimButton.Clicked += OnClaimButton;

    // Left as it was, the last level-up's button would stay lit with nothing behind it.
    private void ShowTopLevel()
    {
        (progressValue.Text, progressTargetValue.Text) = ("", Texts.HomeTopLevel.Localise());
        progressSlider.NormalizedValue = 1;
        ShowReward(null);
        SetState(State.InProgress);
    }

    private void ShowReward(CareerXPDatabase.CareerXPRewardEntry? inReward)
    {
        SetActive(rewardContainers, true, (int?)inReward?.rewardType ?? -1);
        rewardAmount.Text = inReward?.rewardType switch
        {
            CareerXPKinds.RewardType.Cash => Amount(CurrencyMode.Thousands, FinanceKinds.Currency.Money, inSigned: true),
            CareerXPKinds.RewardType.Token => Amount(CurrencyMode.Full, FinanceKinds.Currency.Influence, inSigned: false),
            CareerXPKinds.RewardType.Fans => Amount(CurrencyMode.Thousands, FinanceKinds.Currency.Fans, inSigned: true),
            _ => "",
        };
        rewardAmount.Node.Active = rewardAmount.Text.Length > 0;
        mPrizeMoney = inReward?.rewardType == CareerXPKinds.RewardType.Cash ? inReward.rewardValue : 0;
        ShowKeptBack();

        string Amount(CurrencyMode inMode, FinanceKinds.Currency inCurrency, bool inSigned) =>
            GetAutoScaledCurrencyString(inReward.rewardValue, inMode, inCurrency, inSigned);
    }
}
