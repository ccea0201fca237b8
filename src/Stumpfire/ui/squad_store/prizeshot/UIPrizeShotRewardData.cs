/*
 * Fills a target's face with a prize and turns it face up or down. Setup chooses the backing and
 * the prize panel and writes the figures or the cricketer's card, while ShowReward and HideReward
 * go through Turn. Describe puts a prize into words for the face and for the odds list.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.UI;

/// <summary>The face of a target: its prize, or the cover that hides it.</summary>
public partial class UIPrizeShotRewardData : Component
{
    public Node[] rewardContainers = [];
    public Label cashLabel = null!, tokenLabel = null!, packQuantityLabel = null!;

    /// <summary>What the cash cap would keep of a prize of money, said under it.</summary>
    public Label keptBackLabel = null!;
    public UIPlayerData uiPlayerData = null!;
    public Image packSprite = null!;
    public Node basicUnknownContainer = null!, premiumUnknownContainer = null!;
    public Node basicBackingContainer = null!, premiumBackingContainer = null!;

    private Node mFace = null!;
    private bool mIsPremium;

    public static string Describe(PrizeShotRewardDatabaseEntry inPrize) => inPrize.itemType switch
    {
        RewardType.Pack => $"{Shop.PackOf((PackType)inPrize.itemValue).GetName()} {Shop.CountText(inPrize.itemQuantity)}",
        RewardType.Footballer => Texts.PrizeShotCricketer.Localise(Localisation.Localise((Cricketer.Rarity)inPrize.itemValue)),
        RewardType.Token => Shop.ExactGainText(inPrize.itemValue, FinanceKinds.Currency.Influence),
        RewardType.Cash => Shop.GainText(inPrize.itemValue),
        _ => "?",
    };

    /// <summary>
    /// Does not turn the face, so a covered slot stays covered when it is dealt a new prize. The
    /// premium flag is kept because Turn needs it to choose the cover.
    /// </summary>
    public void Setup(PrizeShotRewardDatabaseEntry inEntry, int inSeed, bool inIsPremium)
    {
        mIsPremium = inIsPremium;
        basicBackingContainer.Active = !inIsPremium;
        premiumBackingContainer.Active = inIsPremium;
        SetActive(rewardContainers, true, (int)inEntry.itemType);
        // Other prizes pass 0, since the slot is reused and may have shown money before.
        CashCap.Show(keptBackLabel, inEntry.itemType == RewardType.Cash ? CashCap.KeptBackOf(inEntry.itemValue) : 0);
        switch (inEntry.itemType)
        {
            case RewardType.Pack:
                packSprite.Sprite = Shop.IconOf(Shop.PackOf((PackType)inEntry.itemValue));
                packQuantityLabel.Text = $"X{inEntry.itemQuantity}";
                break;
            case RewardType.Footballer:
                // The backend makes the same choice from the same seed.
                var candidates = Databases.current.playerDatabase.GetWrittenCricketersOfRarity((Cricketer.Rarity)inEntry.itemValue);
                // A generator made from the same seed picks the same element from the same
                // candidates, so setting up the slot again for this rarity gives the same
                // cricketer.
                uiPlayerData.Setup(new Cricketer(candidates.GetRandomElement(new RandomGenerator(inSeed)), inSeed));
                break;
            default:
                // Covers tokens, cash and random prizes. Both labels can take the same text
                // because each sits in its own panel, and the prize type selects the panel.
                cashLabel.Text = tokenLabel.Text = Describe(inEntry);
                break;
        }
    }

    public void ShowReward() => Turn(inFaceUp: true);

    public void HideReward() => Turn(inFaceUp: false);

    /// <summary>
    /// Exactly one of the three nodes is active: the face, or the cover that matches the shot type.
    /// </summary>
    private void Turn(bool inFaceUp)
    {
        mFace.Active = inFaceUp;
        basicUnknownContainer.Active = !inFaceUp && !mIsPremium;
        premiumUnknownContainer.Active = !inFaceUp && mIsPremium;
    }
}
