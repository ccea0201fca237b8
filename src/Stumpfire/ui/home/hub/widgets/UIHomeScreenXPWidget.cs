using static Stumpfire.Core.GameUtility;
using static Stumpfire.Core.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The career's experience bar, with the level's reward and the button that claims it.</summary>
public partial class UIHomeScreenXPWidget : Component
{
    public Node[] stateContainers = [], rewardContainers = [];
    public Slider progressSlider = null!;
    public Label progressValue = null!, progressTargetValue = null!, rewardAmount = null!;
    public Button claimButton = null!;

    private State mState;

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

        string Amount(CurrencyMode inMode, FinanceKinds.Currency inCurrency, bool inSigned) =>
            GetAutoScaledCurrencyString(inReward.rewardValue, inMode, inCurrency, inSigned);
    }
}
