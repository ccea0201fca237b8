/*
 * Shows the number of fans and either the money ready to collect or the time still to wait. Show
 * reads the next collect time once, and dueState compares it with the clock to choose the state.
 * While the state is Collected, OnFrame chooses again in each frame of a running game, which
 * renews the remaining time and turns the dialog over to Collect when the wait ends.
 */
namespace Stumpfire.UI;

/// <summary>The club's fans, and the money that they bring in once in every period.</summary>
public partial class UIFansDialogBox : UIDialogBox
{
    public Node[] stateContainers = [];
    public Label[] fansLabels = [];
    public Label[] fansCapLabels = [];
    public Label[] income = [];
    public Label[] remainingTime = [];
    public Button collectButton = null!;
    public Slider collectSlider = null!;

    private DateTime mNextCollectDateTime;
    private State mState;

    /// <summary>
    /// The values are indexes into stateContainers, so their order is tied to Build.
    /// </summary>
    public enum State { Collect, Collected }

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private TimeSpan timeLeft => mNextCollectDateTime - TimeManager.UTCNow();

    private State dueState => timeLeft < TimeSpan.Zero ? State.Collect : State.Collected;

    public override void Show()
    {
        mNextCollectDateTime = new DateTime(rewards.freeRewardUserData.nextPassiveIncomeTimeUTC, DateTimeKind.Utc);
        SetState(dueState);
        var level = App.instance.databases.careerXPDatabase.GetEntry(Game.instance.player.team.careerXPUserData.level);
        InterfaceUtility.SetTextOptional(fansLabels, Crowd(Game.instance.financesManager.fans));
        InterfaceUtility.SetTextOptional(fansCapLabels, Crowd(level?.fansCap ?? 0));
        // The elapsed share of the period: with 8 hours in all and 2 left, 1 - 2/8 gives 0.75.
        collectSlider.Value = 1 - (float)(timeLeft.TotalHours / FreeRewardDesignData.instance.collectPassiveIncomeHours);
        base.Show();
    }

    public void SetState(State inState)
    {
        mState = inState;
        InterfaceUtility.SetActive(stateContainers, true, (int)inState);
        if (inState == State.Collected)
            InterfaceUtility.SetTextOptional(remainingTime, Amounts.TimeLeft(timeLeft));
        else
            InterfaceUtility.SetTextOptional(income, Amounts.Money(rewards.GetFansPassiveIncome()));
    }

    /// <summary>
    /// Refreshing and closing wait for the claim's callback, so the dialog stays open until then.
    /// </summary>
    public void OnCollectButton() => rewards.ClaimPassiveIncome(() =>
    {
        UIManager.instance.RefreshCurrentScreen();
        OnCloseButton();
    });

    protected override void OnFrame()
    {
        if (mState == State.Collected && Game.isActive)
            SetState(dueState);
    }

    private static string Crowd(int inFans) =>
        GameUtility.GetAutoScaledCurrencyString(inFans, GameUtility.CurrencyMode.Thousands);
}
