/*
 * Shows the advert rewards as rows, one for each tier, with a countdown to the reset. SetupDialog
 * hands each row its reward for the highest league reached, then UpdateDialogs sets the row states
 * and what the cash cap would keep back. OnFrame renews the countdown and switches the node off
 * once no time is left.
 */
namespace Stumpfire.UI;

/// <summary>The ladder of rewards that adverts unlock, one after another, until it resets.</summary>
public class UIUnlockRewardDialogBox : UIDialogBox
{
    public UIUnlockRewardDialogBoxEntry[] rewardEntries = [];
    public Label timeToFreeMoneyResetLabel = null!;
    public Node keptBackWords = null!;

    private const float KeptBack = 32;

    private Action? mOnCloseCallback;

    public void SetupDialog(Action? onClose)
    {
        mOnCloseCallback = onClose;
        var rewards = FreeRewardDesignData.instance.GetEntries(Game.instance.leagueManager.leagueUserData.highestLeagueReached);
        // A row beyond the end of the reward list gets null, which SetupEntry accepts.
        foreach (var (tier, row) in rewardEntries.Index())
            row.SetupEntry(rewards.ElementAtOrDefault(tier));

        UpdateDialogs();
    }

    public void UpdateDialogs()
    {
        foreach (var (tier, row) in rewardEntries.Index())
            row.UpdateEntry(tier);

        // The rungs are collected in turn, each paid before the next can be.
        var tiersLeft = Game.isActive ? Game.instance.freeRewardManager.freeRewardUserData.currentVideoRewardTier : 0;
        // Collected rungs pass 0 rather than being left out, so that kept stays in step with the
        // rows. At tier 2, rows 0 and 1 pass 0 and the rest pass their own money.
        var kept = CashCap.KeptBackInTurn(rewardEntries.Select((row, tier) => tier >= tiersLeft ? row.money : 0));
        foreach (var (tier, row) in rewardEntries.Index())
            row.ShowKeptBack(kept[tier]);

        keptBackWords.Active = kept.Any(amount => amount > 0);
    }

    public override void Hide()
    {
        base.Hide();
        mOnCloseCallback?.Invoke();
    }

    protected override void OnFrame()
    {
        var timeLeft = Game.isActive ? Game.instance.freeRewardManager.GetTimeToVideoRewardunlock() : TimeSpan.Zero;
        timeToFreeMoneyResetLabel.Text = Amounts.TimeLeft(timeLeft);
        Node.Active = timeLeft > TimeSpan.Zero;
    }

    /// <summary>
    /// Rows are added to rewardEntries from the first tier up, so a row's position in the array is
    /// its tier.
    /// </summary>
    protected override Node Build() =>
        Frame(
            Heading(Texts.VideoLadderTitle),
            Paragraph(Texts.VideoLadderBody).LeftAligned(),
            Column([.. Enumerable.Range(0, FreeRewardUserData.VideosPerDraw)
                .Select(_ => new UIUnlockRewardDialogBoxEntry().Build().Into(ref rewardEntries))]),
            CashCap.Words(KeptBack).Hidden().As(out keptBackWords),
            Fact(Texts.VideoLadderResets, Strong().As(out timeToFreeMoneyResetLabel)));
}
