/*
 * Gathers the match rewards that the player takes and sends them as one claim when the dialog is
 * hidden. Entries report each tap through OnCollectedPress, which marks the index and sets
 * mIsDirty. While that flag is set, Hide sends the claim instead of closing. The answer arrives in
 * OnResult, which applies it and calls Hide again, and this time the dialog closes.
 */
namespace Stumpfire.UI;

/// <summary>Lists a day's match rewards to collect, and has what was collected sent when it closes.</summary>
public class UIMatchRewardsDialogBox : UIDialogBox
{
    public GridList matchEntries = null!;

    private bool mIsDirty;
    /// <summary>
    /// One slot for each reward, in the order of inRewards. The entries hand back the same index
    /// that they were given in Setup.
    /// </summary>
    private bool[] mCollected = [];
    private bool[] mCollectedVIP = [];
    private Action? mOnComplete;
    private Action<RequestDailyMatchReward, Action?>? mSend;

    /// <param name="inRewards">Each match, with its plain and its VIP money.</param>
    /// <param name="inSend">Sends the claim with the action as its custom data, and gives the answer to
    /// <see cref="OnResult"/>.</param>
    public void Setup(
        IReadOnlyList<(MatchRewardData data, int money, int vipMoney)> inRewards, Action<RequestDailyMatchReward, Action?> inSend)
    {
        (mCollected, mCollectedVIP, mSend) = (new bool[inRewards.Count], new bool[inRewards.Count], inSend);
        matchEntries.Fill<UIMatchRewardEntry, int>(Enumerable.Range(0, inRewards.Count), (entry, index) =>
        {
            (var data, entry.mMoneyReward, entry.mVIPMoneyReward) = inRewards[index];
            entry.Setup(this, data, index);
        });
    }

    public void OnCollectedPress(int inIndex, bool isVIP)
    {
        (isVIP ? mCollectedVIP : mCollected)[inIndex] = true;
        mIsDirty = true;
    }

    public override void Hide() => Hide(null);

    public void Hide(Action? inAction)
    {
        // With marks still unsent the dialog stays open and only remembers the action. The action
        // then travels with the claim and is run from OnResult.
        if (mIsDirty)
        {
            mOnComplete = inAction;
            OnDirty();
            return;
        }

        base.Hide();
        UIManager.instance.RefreshCurrentScreen();
        inAction?.Invoke();
    }

    public void OnVIPButton() => Hide(OpenVIPDialog);

    /// <summary>
    /// The stored action comes back as custom data and runs before the dialog closes. After a VIP
    /// tap with unsent marks, OpenVIPDialog runs here once, since the Hide that follows carries no
    /// action.
    /// </summary>
    public void OnResult(ExecuteFunctionResult inResult)
    {
        var result = inResult.Read<DailyMatchRewardResult>()!;
        Game.instance.financesManager.ParseResult(result.financeResult, null, Node);
        Game.instance.leagueManager.ParseData(result.leagueUserData);
        UILoadingDialogBox.HideDialog();
        (inResult.customData as Action)?.Invoke();
        Hide();
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.MatchRewardsTitle),
            Column().Listing(out matchEntries, () => new UIMatchRewardEntry().Build()),
            TextButton(Surface.Violet, Texts.MatchRewardsGoVip, "crown").OnTap(OnVIPButton));

    private static void OpenVIPDialog() => UIVipDialogBox.Offer();

    private void OnDirty()
    {
        // Cleared before sending, so that the Hide call in OnResult closes the dialog instead of
        // sending the claim a second time.
        mIsDirty = false;
        UILoadingDialogBox.ShowDialog();
        mSend?.Invoke(new RequestDailyMatchReward { collected = mCollected, collectedVIP = mCollectedVIP }, mOnComplete);
    }
}
