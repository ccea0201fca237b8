/*
 * Shows the fans' income as a tile that is either ready to claim or counting down to the next
 * claim. Setup hides the tile when there are no fans, and otherwise reads the next collect time
 * and picks the state. OnFrame updates the countdown and switches to Collect once the time has
 * passed. A click claims through the reward manager, which receives Setup as its callback so that
 * the tile can be set up again. Build must run first, because the other methods use the nodes it
 * assigns.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

/// <summary>Collects what the fans have paid since the last time.</summary>
public class UIHomeScreenPassiveIncomeWidget : Component
{
    public Node[] stateContainers = [];
    public Label[] income = [];
    public Button claimButton = null!;

    /// <summary>What the cash cap would keep of the income, said under it.</summary>
    public Label keptBackLabel = null!;

    /// <summary>What the cap would keep is written in the smallest type, and the tile's money gives way to it.</summary>
    private const float KeptBack = 24, ArtBesideKeptBack = TileArt - 16;

    private Node mArt = null!;
    private Label mWaitLabel = null!;
    private State mState;
    private DateTime mNextCollectDateTime;

    public enum State { Collect, Collected }

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    /// <summary>
    /// Negative once the collect time has passed: a time of 12:00 read at 12:01 gives minus one
    /// minute.
    /// </summary>
    private TimeSpan wait => mNextCollectDateTime - TimeManager.UTCNow();

    public Node Build() =>
        Layers(
            Tile(
                    Picture("Art/Currency/money_2").Sized(TileArt).As(out mArt),
                    Column(
                            TileLabel().Into(ref income),
                            CashCap.Figure(KeptBack, out keptBackLabel, inSaid: false))
                        .Gap(-4))
                .Ripe().Tappable()
                .Named("collectIncome").As(out claimButton).Into(ref stateContainers),
            Tile("hand-coins", Palette.Quiet, TileLabel().Tinted(Palette.Quiet).As(out mWaitLabel)).Into(ref stateContainers))
        .With(this);

    public void Setup()
    {
        if (Game.instance.financesManager.fans <= 0)
        {
            Hide();
            return;
        }

        // The stored number is a count of ticks, read here as UTC to match the clock in wait.
        mNextCollectDateTime = new DateTime(rewards.freeRewardUserData.nextPassiveIncomeTimeUTC, DateTimeKind.Utc);
        SetState(wait < TimeSpan.Zero ? State.Collect : State.Collected);
        Show();
    }

    public void SetState(State inState)
    {
        mState = inState;
        // The state's number is the container's index, so Build must add the Collect tile before
        // the Collected one.
        SetActive(stateContainers, true, (int)inState);
        claimButton.Interactable = inState == State.Collect;
        var money = rewards.GetFansPassiveIncome();
        SetTextOptional(income, Amounts.Money(money, inSigned: true));
        // Only a claimable sum is held against the cap. While waiting, kept is 0 and the picture
        // goes back to its full size.
        var kept = inState == State.Collect ? CashCap.KeptBackOf(money) : 0;
        CashCap.Show(keptBackLabel, kept);
        mArt.Sized(kept > 0 ? ArtBesideKeptBack : TileArt);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClaimButton() => rewards.ClaimPassiveIncome(Setup);

    protected override void OnCreated() => claimButton.Clicked += OnClaimButton;

    protected override void OnFrame()
    {
        // The state starts as Collect, the enum's zero value, so no countdown is written before
        // Setup has read a time.
        if (!Game.isActive || mState != State.Collected)
            return;

        mWaitLabel.Text = Amounts.TimeLeft(wait);
        if (wait < TimeSpan.Zero)
            SetState(State.Collect);
    }
}
