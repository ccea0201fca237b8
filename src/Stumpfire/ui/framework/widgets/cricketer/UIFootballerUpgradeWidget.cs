/*
 * Shows a cricketer's level, the progress in cards towards the next one, and the button that asks
 * for the upgrade. Setup reads the rarity's upgrade entry and the cards held, and must run before
 * anything else, since the other methods rely on the cricketer and entry it stores.
 * AnimateUpgradeBar only records a target and a duration; OnFrame then moves the count through
 * SetUpgradeBarValue and calls back at the end. Pressing the button raises OnUpgrade and leaves
 * the upgrade itself to the listeners.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.UIPlayerData;

namespace Stumpfire.UI;

/// <summary>A cricketer's level, and the cards held against those that the next level needs.</summary>
public partial class UIFootballerUpgradeWidget : Component
{
    public Label? currentUpgradeLevel, upgradeText;
    public Label[] upgradeTextArray = [];
    public Node? levelContainer;
    public Slider? upgradeBar;
    public UIFinancesButton? upgradeButton;
    public Node[] upgradeFootballerContainers = [], maxUpgradeContainers = [], upgradeFootballerShowingMaxStatsContainers = [];
    public Node[] newPlayerContainers = [];
    public Node[] normalUpgradeState = [], canUpgradeState = [], maxUpgradeState = [];
    public UIParticleWidget.TriggerInformation cardParticlesConfig = UIParticleWidget.TriggerInformation.Homing;

    private Cricketer mCurrentPlayer = null!;
    private StatMode mCurrentStatMode;
    private PlayerUpgradeDatabase.PlayerUpgradeDatabaseEntry mUpgradeEntry = null!;
    private bool mAnimateUpgradeBar, mIsUpgrading;
    private float mCurrentValue, mNewValue, mMaxValue;
    private float mTimer, mDuration = 1, mEndDelay;
    private Action? mCallback;

    public event Action? OnUpgrade;

    public enum State { Normal, CanUpgrade, MaxUpgrade }

    private int level => mCurrentPlayer.userData?.uLvl ?? 0;

    /// <summary>
    /// The entry holds one card requirement per upgrade, so ten requirements allow levels 0 to 10,
    /// and 10 is the last.
    /// </summary>
    private bool isAtMaxLevel => level >= mUpgradeEntry.cards.Length;

    public void Setup(Cricketer inPlayer, StatMode inStatMode)
    {
        (mCurrentPlayer, mCurrentStatMode) = (inPlayer, inStatMode);
        mUpgradeEntry = Databases.current.playerUpgradeDatabase.GetUpgradeEntry(inPlayer.data.rarity);
        // The requirement for the next level sits at the current level's index. At the top there
        // is none, so the last one is used: level 10 of ten reads index 9.
        mMaxValue = mUpgradeEntry.cards[Math.Min(level, mUpgradeEntry.cards.Length - 1)];
        mCurrentValue = inPlayer.userData?.dupls ?? 0;
        SetUpgradeBarValue(mCurrentValue);

        var isNew = inPlayer.isOwnedByPlayer && inPlayer.team.squadManager.IsNewPlayer(inPlayer.databaseId);
        SetActive(newPlayerContainers, isNew);
        SetActive(maxUpgradeContainers, isAtMaxLevel);
        ShowLevel(isNew);

        // Cost is ignored, so lacking money alone does not grey out the button; the button checks
        // the funds when it is clicked.
        var state = isAtMaxLevel ? State.MaxUpgrade : inPlayer.CanUpgrade(inIgnoreCost: true) ? State.CanUpgrade : State.Normal;
        SetupButton(state);
        SetActive(normalUpgradeState, state == State.Normal);
        SetActive(canUpgradeState, state == State.CanUpgrade);
        SetActive(maxUpgradeState, state == State.MaxUpgrade);
    }

    /// <summary>Counts to a new number of cards. Counting down is an upgrade, which drains the bar.</summary>
    public void AnimateUpgradeBar(int inNewValue, Action? inCallback, float inDuration = 1, float inEndDelay = 0)
    {
        (mTimer, mDuration, mEndDelay, mNewValue, mCallback) = (0, inDuration, inEndDelay, inNewValue, inCallback);
        mAnimateUpgradeBar = true;
        // Decided once at the start, because it selects how the bar moves for the whole animation.
        mIsUpgrading = inNewValue < mCurrentValue;
        if (UIManager.instance is { currentScreen: not PackRevealScreen, navigation.particleWidget: { } particles })
        {
            var rarity = GetRarityForOvr(mCurrentPlayer.GetOverallForUI());
            particles.TriggerCards((int)(inNewValue - mCurrentValue), rarity, Node.Parent, Node, cardParticlesConfig);
        }
    }

    public void SetUpgradeBarValue(float inValue)
    {
        SetOptionalTextFraction([upgradeText, .. upgradeTextArray], Maths.RoundToInt(inValue), (int)mMaxValue);
        // An upgrade empties the bar by time, not by count. Going from 12 cards to 2 with 10
        // needed, the halfway text says 7 while the bar stands at 0.5. Otherwise the bar follows
        // the count and stops at full when more cards are held than needed.
        upgradeBar?.NormalizedValue = mIsUpgrading ? 1 - (mTimer / mDuration) : Math.Min(inValue, mMaxValue) / mMaxValue;
        // In this mode the ready banners are left exactly as they are.
        if (mCurrentStatMode == StatMode.Count)
            return;

        var isReady = !mIsUpgrading && !isAtMaxLevel && inValue >= mMaxValue;
        SetActive(upgradeFootballerContainers, isReady && mCurrentStatMode != StatMode.MaxLevel);
        SetActive(upgradeFootballerShowingMaxStatsContainers, isReady && mCurrentStatMode == StatMode.MaxLevel);
    }

    public void OnUpgradeButton() => OnUpgrade?.Invoke();

    protected override void OnFrame()
    {
        if (!mAnimateUpgradeBar)
            return;

        mTimer += Time.UnscaledDelta;
        // After the duration the exact target is shown, and it stays through the end delay.
        SetUpgradeBarValue(mTimer < mDuration ? Maths.Lerp(mCurrentValue, mNewValue, mTimer / mDuration) : mNewValue);
        if (mTimer >= mDuration + mEndDelay)
        {
            // The flags are cleared before the callback, so a callback that starts another
            // animation does not have it switched off again.
            mAnimateUpgradeBar = mIsUpgrading = false;
            mCallback?.Invoke();
        }
    }

    private void ShowLevel(bool inIsNew)
    {
        // Levels are stored from zero and shown from one: a stored 3 reads 4, and ten requirements
        // give a top level of 11. A cricketer without user data yields null, which hides the level
        // unless an earlier case applies.
        int? shown = isAtMaxLevel || mCurrentStatMode == StatMode.MaxLevel ? mUpgradeEntry.cards.Length
            : inIsNew ? 0
            : mCurrentPlayer.userData?.uLvl;
        SetTextOptional(currentUpgradeLevel, $"{shown + 1}");
        SetActive(levelContainer, shown is not null);
    }

    private void SetupButton(State inState)
    {
        SetActive(upgradeButton, inState != State.MaxUpgrade && mCurrentPlayer.isOwnedByPlayer);
        if (upgradeButton is null || inState == State.MaxUpgrade)
            return;

        upgradeButton.Setup(Texts.Upgrade.Localise(), mCurrentPlayer.GetUpgradeCost(mUpgradeEntry), 0, null, OnUpgradeButton);
        // Has to follow Setup, which makes the button interactable by default.
        upgradeButton.SetInteractable(inState == State.CanUpgrade);
    }
}
