/*
 * Runs the toss and announces each innings, moving the match on as the player answers. Setup
 * either waits for a choice or makes one at random, and both ways lead through Call, which records
 * the pick and enters FirstInningsStart. SetState redraws the widget from mState, and
 * OnActionButton then hides it and starts the innings that mState stands for. OnInnersSecondHalf
 * joins the same path for the second innings.
 */
namespace Stumpfire.UI;

/// <summary>The toss, and the start of each innings.</summary>
public partial class UICoinFlipWidget : Component
{
    public enum State { SelectCoinSide, FirstInningsStart, SecondInningsStart }

    public Button battingButton = null!, bowlingButton = null!, actionButton = null!;
    public Node[] statContainers = [], coinTossContainers = [];
    public Node[] playerWillBowlContainers = [], playerWillBatContainers = [];
    public Label outcomeWinLabel = null!, outcomeLabel = null!;
    public UIPlayerStats[] batters = [];
    public UIPlayerStats bowler = null!;
    private Node mLineUp = null!;
    private Label mTargetLabel = null!;
    private State mState;

    private static SimData match => LiveMatch.match;

    private bool playerBats =>
        (mState == State.SecondInningsStart ? match.inningSecondHalf : match.inningFirstHalf).battingTeam.isPlayerTeam;

    public void OnStart()
    {
        battingButton.Clicked += OnBattingButton;
        bowlingButton.Clicked += OnBowlingButton;
        actionButton.Clicked += OnActionButton;
    }

    /// <summary>The short presentations toss for the player and start at once.</summary>
    public void Setup()
    {
        if (LiveMatch.isLongMode)
        {
            SetState(State.SelectCoinSide);
        }
        else if (Enum.IsDefined(LiveMatch.mode))
        {
            // Call shows the widget and OnActionButton hides it again straight after, so no press
            // is needed. A mode outside the enumeration starts nothing.
            Call(inWantsToBowlFirst: !RandomUtility.GetCoinFlip());
            OnActionButton();
        }
    }

    public void OnBattingButton() => Call(inWantsToBowlFirst: false);

    public void OnBowlingButton() => Call(inWantsToBowlFirst: true);

    public void OnInnersSecondHalf() => SetState(State.SecondInningsStart);

    public void SetState(State inState)
    {
        mState = inState;
        // The state goes in as its number, so State and statContainers must keep the same order.
        InterfaceUtility.SetActive(statContainers, true, (int)inState);
        InterfaceUtility.SetActive(coinTossContainers, inState != State.SecondInningsStart);
        if (inState == State.FirstInningsStart)
        {
            match.SetState(SimData.MatchState.CoinFlip);
            outcomeWinLabel.Text = (match.coinLandedTails == match.playerPickedTails ? Texts.TossWon : Texts.TossLost).Localise();
        }
        else if (inState == State.SecondInningsStart)
        {
            mTargetLabel.Text = Texts.TossTarget.Localise(Scoring.RunsNeeded(match.inningSecondHalf), SimData.oversPerInning);
        }

        mLineUp.Active = inState != State.SelectCoinSide;
        RefreshPlayerOrder();
        Node.Active = true;
    }

    public void OnActionButton()
    {
        // Without this, an unanswered toss would start the second half, since the choice below
        // takes every state but FirstInningsStart that way.
        if (mState == State.SelectCoinSide)
            return;

        Node.Active = false;
        match.SetState(
            mState == State.FirstInningsStart ? SimData.MatchState.InningFirstHalf : SimData.MatchState.InningSecondHalf);
        AudioManager.instance?.Play(AudioManager.Sound.RefWhistleFirstHalfStart);
    }

    /// <summary>Shows who will open for the player.</summary>
    public void RefreshPlayerOrder()
    {
        if (mState == State.SelectCoinSide)
            return;

        outcomeLabel.Text = (playerBats ? Texts.IntroBattingTitle : Texts.IntroBowlingTitle).Localise();
        InterfaceUtility.SetActive(playerWillBatContainers, playerBats);
        InterfaceUtility.SetActive(playerWillBowlContainers, !playerBats);
        if (!playerBats)
        {
            bowler.Setup(LiveMatch.playerSide.GetEligibleBowlers(true)[0], Cricketer.Position.Bowler, false);
            return;
        }

        // Zip stops at the shorter list: with two panels and five batters left, only the first two
        // batters are shown.
        foreach (var (panel, batter) in batters.Zip(LiveMatch.playerSide.GetRemainingBatters()))
            panel.Setup(batter, Cricketer.Position.Batter, false);
    }

    private void Call(bool inWantsToBowlFirst)
    {
        // The pick must be recorded first, because SetState compares it with the coin to word the
        // result. The side is tails each time, so only who bowls first varies.
        match.SetPlayerPick(inPickedTails: true, inWantsToBowlFirst);
        SetState(State.FirstInningsStart);
    }
}
