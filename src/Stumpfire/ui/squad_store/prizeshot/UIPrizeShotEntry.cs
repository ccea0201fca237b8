/*
 * Wraps a prize face in a button and reports taps by slot index. Setup stores the prize and
 * callback and passes the prize on to the face; it can be called again to change the prize without
 * rebuilding.
 */
namespace Stumpfire.UI;

/// <summary>One target of the prize shot.</summary>
public class UIPrizeShotEntry : Component
{
    public Button selectButton = null!;
    public UIPrizeShotRewardData rewardData = null!;

    private PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry? mEntry;
    private Action<int>? mCallback;
    private int mIndex = -1;

    /// <summary>
    /// The white disabled shade keeps the prizes at full colour while the slots cannot be tapped,
    /// as during the setup.
    /// </summary>
    public Node Build() =>
        Layers(new UIPrizeShotRewardData().Build().As(out rewardData)).Tappable().OnTap(OnSelectButton).As(out selectButton)
            .Set<Button>(button => button.DisabledShade = Color.White).With(this);

    public void Setup(
        int inIndex,
        PrizeShotRewardDatabase.PrizeShotRewardDatabaseEntry inEntry,
        Action<int>? inCallback,
        int inSeed,
        bool inIsPremium)
    {
        (mIndex, mEntry, mCallback) = (inIndex, inEntry, inCallback);
        rewardData.Setup(inEntry, inSeed, inIsPremium);
    }

    public void ShowReward() => rewardData.ShowReward();

    public void HideReward() => rewardData.HideReward();

    public void SetInteractable(bool inInteractable) => selectButton.Interactable = inInteractable;

    public int GetEntryID() => mEntry?.ID ?? -1;

    /// <summary>
    /// Reads the ID from the card, where the face's Setup put the chosen cricketer, so the slot
    /// must be set up first. Other prizes give -1.
    /// </summary>
    public int GetFootballerID() =>
        mEntry?.itemType == PrizeShotRewardDatabase.RewardType.Footballer ? rewardData.uiPlayerData.footballer.databaseId : -1;

    public void OnSelectButton() => mCallback?.Invoke(mIndex);
}
