/*
 * Runs the reveal as a chain of states. SetState records a state, shows its view and runs its
 * entry method, while Advance decides what a tap does in the present state. Start needs no tap:
 * Prepare moves on at once to the pack or to the store bundle. The opening animation stands
 * between PackReveal and the first prize, and calls SetState itself when it ends. What is revealed
 * must be handed over before OnEnter, since OnExit forgets it.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Opens a pack, one tap at a time: experience, money, each cricketer, then everything together.</summary>
public partial class PackRevealScreen : UIScreen
{
    public Node[] cardContainer = [], nextCardIsLegendaryContainers = [], xpContainer = [], currencyContainer = [];
    public Button[] revealSequenceButtons = [];
    public Node revealingContainer = null!, revealAllContainer = null!, storeBundleContainer = null!;
    public Label cardRemainingText = null!, packNameLabel = null!;
    public Label[] xpLabel = [], currencyLabel = [];
    public Animator packNameAnimator = null!;
    public Node particlesContainer = null!;
    public Node? rawParticlesImage;

    private State mCurrentState = State.Start;
    /// <summary>
    /// The first is the index in the pack of the card on show, counted from 0. The second is where
    /// Advance stops stepping through cards.
    /// </summary>
    private int mCurrentPlayerCount, mTotalUnlockedPlayerCount, mCardRemaining;
    /// <summary>
    /// Whether the cards have arrived, not whether the wrapper is torn. Until it is true a tap
    /// cannot start the opening.
    /// </summary>
    private bool mIsPackOpened;

    /// <summary>The tap that came before the cards did.</summary>
    private Action? OnOpenPack;

    /// <summary>
    /// The order matters: ShowView takes everything up to PackReveal as still waiting to be opened.
    /// </summary>
    public enum State { Start, PackReveal, Revealing, RevealAll, StoreBundleReveal, RevealCurrency, RevealXP, Count }

    private static UIManager ui => UIManager.instance;

    /// <summary>
    /// The money's step is left out when there is none: 50 leads to RevealCurrency, 0 straight to
    /// Revealing.
    /// </summary>
    private State stateAfterXP => mSCGained > 0 ? State.RevealCurrency : State.Revealing;

    private bool isOneCricketer => mRevealType == RevealType.DailyReward && mIsRevealSinglePlayer;

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(revealSequenceButtons, OnContinueRevealSequence);
        AddOnClickListener(watchAdButtons, OnWatchAdButton);
        SetActive([particlesContainer, rawParticlesImage], false);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        UIPlayerData.HidePlayerConditions();
        particlesContainer.Active = true;
        SetActive([.. nextCardIsLegendaryContainers, .. cardContainer, .. xpContainer,
            .. currencyContainer, adLockFootballerContainer], false);
        // This clears mIsOpening and restores the wrapper, so it has to come before SetState,
        // which may already pass on the result.
        MendPack();
        // By the time this returns, Prepare has normally moved the state past Start. SetState also
        // looks the pack up again if it was missing, which is why the name is chosen afterwards.
        SetState(State.Start);
        // The first pack is offered in the store as the welcome pack, so it keeps that name here. A cricketer of the day's
        // deals comes in no pack that the player would know by name.
        packNameLabel.Text = mIsTutorialPack ? Texts.StoreWelcomePack.Localise()
            : isOneCricketer ? Texts.RevealDailySigning.Localise()
            : mStoreProduct?.name ?? mPack?.GetName() ?? Texts.PackRevealUnnamed.Localise();
    }

    public override void OnExit()
    {
        Log.Info("PackRevealScreen OnExit");
        ForgetPack();
        // A tap still waiting for cards must not be played on the next visit.
        OnOpenPack = null;
        SetActive([particlesContainer, rawParticlesImage], false);
        UIPlayerData.ShowPlayerConditions();
        base.OnExit();
    }

    public void OnContinueRevealSequence()
    {
        // A step that throws would leave the player on a half-finished reveal, so the error is
        // logged and the home screen takes over.
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            DebugUtility.LogExceptionSilent(exception);
            ui.ChangeScreen(UIManager.Screen.HomeScreen);
        }
    }

    /// <summary>
    /// The back key does what a click does: it cuts the opening short or moves on a card, so that it never leaves the
    /// player's cards unseen, and once they are all on show it leaves for where a click would.
    /// </summary>
    private bool TakeBackKey()
    {
        OnContinueRevealSequence();
        return true;
    }

    /// <summary>
    /// The order of the cases carries the rules. Opening and leaving are settled first, then the
    /// card's own motion, and only a card at rest lets the state move on. So one tap cuts an
    /// animation short and the next one advances.
    /// </summary>
    private void Advance()
    {
        var card = mCurrentState == State.StoreBundleReveal ? storeBundleFootballer : revealingPlayerData;
        switch (mCurrentState)
        {
            case State.Start or State.PackReveal when !mIsPackOpened:
                // Keeps one tap however often the player clicks while waiting, so that the extra
                // clicks do not pile up.
                OnOpenPack ??= OnContinueRevealSequence;
                break;
            case State.Start or State.PackReveal when mIsOpening:
                FinishOpening();
                break;
            case State.Start or State.PackReveal:
                BeginOpening(mXPGained > 0 ? State.RevealXP : stateAfterXP);
                break;
            case State.RevealAll:
                Leave();
                break;
            case var _ when card.IsInAnimation():
                card.SkipReveal();
                break;
            // A tap while the card turns over is swallowed, so it neither skips nor advances.
            case var _ when card.IsTurningOver():
                break;
            case State.RevealXP:
                SetState(stateAfterXP);
                break;
            case State.RevealCurrency:
                SetState(State.Revealing);
                break;
            // The guard itself moves the count on, so it must stay below the animation cases, or a
            // tap that only skips would also lose a card. With three cards the count goes 0, 1, 2;
            // the next tap makes it 3, the guard fails and the case below shows them all.
            case State.Revealing when ++mCurrentPlayerCount < mTotalUnlockedPlayerCount:
                RevealPlayer(mCurrentPlayerCount);
                break;
            case State.Revealing:
                SetState(State.RevealAll);
                break;
            case State.StoreBundleReveal:
                ui.OnBackButton();
                break;
        }
    }

    /// <summary>
    /// A tutorial pack names no next screen here and only reports that its reveal is complete.
    /// Daily rewards lead to the store, and other reveals to the screen before.
    /// </summary>
    private void Leave()
    {
        if (mIsTutorialPack)
        {
            mIsTutorialPack = false;
            Game.instance.tutorialManager.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_PackRevealCompleted);
        }
        else
        {
            ui.ChangeScreen(mRevealType == RevealType.DailyReward ? UIManager.Screen.StoreScreen : ui.previousScreen);
        }
    }

    private void SetState(State inState)
    {
        Log.Info($"Set State: {inState}. current packID:{mPackID}");
        // Checked before the state is recorded, so an abandoned reveal stays in the state it had.
        if (string.IsNullOrEmpty(mPackID))
        {
            AbandonReveal();
            return;
        }

        mCurrentState = inState;
        mPack ??= Packs.GetPack(mPackID);
        Action? enter = inState switch
        {
            State.Start => Prepare,
            State.PackReveal => RequestOpenPack,
            State.RevealXP => RevealXP,
            State.RevealCurrency => RevealCurrency,
            State.Revealing => RevealFirstPlayer,
            State.RevealAll => RevealAll,
            State.StoreBundleReveal => RevealStoreBundle,
            _ => null,
        };
        // The view comes before the entry method because that method may call SetState again. The
        // other way round, the outer call would draw its view last, and a bundle's container would
        // be hidden again by the view for Start.
        ShowView(inState);
        enter?.Invoke();
    }

    private void AbandonReveal()
    {
        Log.Info(Environment.StackTrace);
        if (ui.currentScreen is PackRevealScreen)
            ui.ChangeScreen(ui.previousScreen);
    }

    private void ShowView(State inState)
    {
        revealAllContainer.Active = inState == State.RevealAll;
        storeBundleContainer.Active = inState == State.StoreBundleReveal;
        // Covers every state but the two with containers of their own, so exactly one of the three
        // is on show.
        revealingContainer.Active = !revealAllContainer.Active && !storeBundleContainer.Active;
        watchAdContainer.Active = inState == State.RevealAll && mHasAdlock;
        SetActive(xpContainer, inState == State.RevealXP);
        SetActive(currencyContainer, inState == State.RevealCurrency);
        SetActive(cardContainer, inState == State.Revealing);
        mPrompt.Text = (inState <= State.PackReveal ? Texts.RevealClickToOpen : Texts.ClickToContinue).Localise();
    }

    private void Prepare()
    {
        // A bundle has no wrapper to tear, so it goes past PackReveal and the opening.
        if (mRevealType == RevealType.StoreBundle)
        {
            SetState(State.StoreBundleReveal);
            return;
        }

        var tier = Game.instance.packManager.userData.tiers;
        ShowPack(mPack?.packType ?? PackType.Daily, isOneCricketer ? tier : tier - 1);
        mHasAdlock = !isOneCricketer && mPack?.adlockCardCount > 0;
        // Settled before PackReveal is entered, because that state passes on a result in hand
        // straight away.
        mIsPackOpened = mOpenPackResult is not null;
        SetState(State.PackReveal);
    }

    private void RevealXP()
    {
        revealingPlayerData.SetupXP(mXPGained);
        revealingPlayerData.RevealXP();
        SetTextOptional(xpLabel, $"+{mXPGained}");
    }

    private void RevealCurrency()
    {
        revealingPlayerData.SetupCurrency(mSCGained, KeptBack);
        revealingPlayerData.RevealCurrency();
        SetTextOptional(currencyLabel, $"+{mSCGained}");
    }

    private void RevealFirstPlayer()
    {
        if (!packNameAnimator.IsFinished)
            packNameAnimator.SkipToEnd();

        // Sets the count back to 0, from which Advance steps on.
        RevealPlayer(mCurrentPlayerCount = 0);
    }

    private void RevealPlayer(int inIndex)
    {
        // The number of cards to step through is kept apart from the list, so the two could
        // differ. The card before then stays on show, and the next tap carries on from the raised
        // count.
        if (inIndex >= mPackResult.Count)
        {
            LogSilently(
                "[PackRevealScreen] Revealing footballer index larger than pack result size. "
                + $"({inIndex}, {mPackResult.Count}). Need Investigation.");
            return;
        }

        // Lowered before it is shown, so the card being revealed is not counted among those
        // remaining.
        SetOptionalTextIntValue(cardRemainingText, --mCardRemaining);
        // The cards of the closing view hold each cricketer before and after the pack, so they
        // must be filled, in the order of mPackResult, before the first reveal.
        var source = mIsRevealSinglePlayer ? singleRevealPlayerData : revealAllPlayerData[inIndex];
        revealingPlayerData.SetupPlayer(source.BeforeFootballer!, source.AfterFootballer!, mPackResult[inIndex].cardCount);
        revealingPlayerData.RevealPack();

        // Past the last slot, or for a single cricketer, this is null, which hides the hint of a
        // legendary card.
        var next = mIsRevealSinglePlayer ? null : revealAllPlayerData.ElementAtOrDefault(inIndex + 1)?.AfterFootballer;
        SetActive(nextCardIsLegendaryContainers, next?.data.rarity == Cricketer.Rarity.Legendary);
    }

    private void RevealAll()
    {
        UnfinishedReveal.Forget();
        // Only as many cards as were unlocked are finished off; spare slots are left alone.
        foreach (var card in mIsRevealSinglePlayer
            ? [singleRevealPlayerData]
            : revealAllPlayerData.Take(mTotalUnlockedPlayerCount))
        {
            card.SkipReveal();
        }
    }

    /// <summary>
    /// The exception is only a carrier for the message. It is not thrown, so the caller runs on.
    /// </summary>
    private static void LogSilently(string inMessage) =>
        DebugUtility.LogExceptionSilent(new InvalidOperationException(inMessage));
}
