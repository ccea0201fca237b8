using System.Globalization;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A card out of a pack: a cricketer whose upgrade bar fills, experience, or money.</summary>
public partial class UIPackRevealScreenCard : Component
{
    private const string RevealSequence = nameof(RevealSequence);
    private const string RevealSequenceXP = nameof(RevealSequenceXP);
    private const string RevealSequenceCash = nameof(RevealSequenceCash);

    public Node[] revealContainers = [], showIfNewContainers = [], hideIfNewContainers = [];
    public UIPlayerData playerData = null!;
    public UIFootballerUpgradeWidget? upgradeWidget;
    public Animator? animator;
    public Label? beforeOVR, afterOVR;
    public Label cardCount = null!, xpLabel = null!, currencyLabel = null!;

    /// <summary>What the cash cap kept back of the money that the pack gave, said under it.</summary>
    public Label keptBackLabel = null!;
    public bool particlesEnabled;
    public UIParticleWidget.TriggerInformation cardParticlesConfig = UIParticleWidget.TriggerInformation.Homing;

    /// <summary>The frames that a card cut short takes to be posed face up and drawn, however long drawing its face takes.</summary>
    private const int FramesToShowFace = 2;

    private int mAmount;
    private float mScale = 1;
    private Node mMoneyArt = null!;
    private bool mIsPlayerReveal;
    private string? mCurrentAnimatorState;
    private int? mCutShortFrame;

    public enum RevealType { Player, XP, Currency }

    public Cricketer? BeforeFootballer { get; private set; }

    public Cricketer? AfterFootballer { get; private set; }

    public void SetupPlayer(Cricketer inBefore, Cricketer inAfter, int inCardCount)
    {
        (BeforeFootballer, AfterFootballer, mAmount) = (inBefore, inAfter, inCardCount);
        playerData.Setup(inBefore);
        upgradeWidget?.Setup(inBefore, UIPlayerData.StatMode.CurrentLevel);
        SetActive(cardCount.Node.Parent, inCardCount > 0);
        cardCount.Text = $"x{inCardCount}";
        SetOptionalTextIntValue(beforeOVR, inBefore.GetOverallForUI());
        SetOptionalTextIntValue(afterOVR, inAfter.GetOverallForUI());

        var isNew = Game.instance.player.team.squadManager.IsNewPlayer(inAfter.databaseId);
        SetActive(showIfNewContainers, isNew);
        SetActive(hideIfNewContainers, !isNew);
        SetState(RevealType.Player);
    }

    public void SetupXP(int inAmount)
    {
        mAmount = inAmount;
        xpLabel.Text = $"{GetXPIcon()}+{inAmount}";
        SetState(RevealType.XP);
    }

    public void SetupCurrency(int inAmount, int inKeptBack)
    {
        mAmount = inAmount;
        currencyLabel.Text =
            Amounts.Money(inAmount, inSigned: true);
        var kept = Math.Min(inAmount, inKeptBack);
        CashCap.Show(keptBackLabel, kept);
        mMoneyArt.Sized(MoneyArtSize(kept > 0));
        SetState(RevealType.Currency);
    }

    public void SetState(RevealType inType)
    {
        mIsPlayerReveal = inType == RevealType.Player;
        Node.Active = true;
        SetActive(revealContainers, true, (int)inType);
    }

    public void RevealPack() => Play(RevealSequence, Fanfare.Of(AfterFootballer!.data.rarity));

    public void RevealXP() => Play(RevealSequenceXP, Fanfare.Experience);

    public void RevealCurrency() => Play(RevealSequenceCash, Fanfare.Money);

    public bool IsInAnimation() => mCurrentAnimatorState is not null && animator?.IsFinished == false;

    /// <summary>
    /// Whether a card cut short has yet to be drawn face up. A click meanwhile was made before the player could see the face,
    /// as when its first drawing holds a frame up, and is not taken as a wish to move on from it.
    /// </summary>
    public bool IsTurningOver() => Time.FrameCount - mCutShortFrame is <= FramesToShowFace;

    public void SkipReveal()
    {
        if (mCurrentAnimatorState is not null)
        {
            animator?.Play(mCurrentAnimatorState, 1);
            mCutShortFrame = Time.FrameCount;
            Celebrate();
        }

        FillUpgradeBar(0, 0);
    }

    public void OnAnimationEnd() => playerData.Setup(AfterFootballer);

    /// <param name="inTimes">The seconds that the bar takes and then rests, joined by a semicolon.</param>
    public void StartAnimateUpgradeBar(string inTimes)
    {
        var times = Array.ConvertAll(inTimes.Split(';'), time => float.Parse(time, CultureInfo.InvariantCulture));
        FillUpgradeBar(times[0], times[1]);
    }

    public void TriggerCardParticles()
    {
        const int MostCards = 20;
        if (particlesEnabled && mIsPlayerReveal && upgradeWidget is not null)
        {
            UIManager.instance.navigation.particleWidget.TriggerCards(
                Math.Min(mAmount, MostCards), AfterFootballer!.data.rarity, cardCount.Node,
                upgradeWidget.Node, cardParticlesConfig);
        }
    }

    private void FillUpgradeBar(float inSeconds, float inEndDelay)
    {
        if (mIsPlayerReveal && upgradeWidget is not null)
            upgradeWidget.AnimateUpgradeBar(AfterFootballer!.userData?.dupls ?? 0, OnAnimationEnd, inSeconds, inEndDelay);
        else if (mIsPlayerReveal)
            OnAnimationEnd();
    }

    private void Play(string inState, Fanfare inFanfare)
    {
        if (animator is not null)
        {
            Tease(inFanfare);
            animator.Play(mCurrentAnimatorState = inState);
        }
    }
}
