/*
 * Shows one weekly objective from its criteria and the player's record of it. Setup evaluates the
 * criteria, reads the first logic statement as progress and an optional second one as a win rate,
 * then shows the reward. The values come as loose objects, so Reached and AsNumber turn them into
 * numbers, or null where that fails. OnClaimButton uses the record that Setup stored, so Setup
 * must have run before a claim.
 */
using System.Globalization;

namespace Stumpfire.UI;

/// <summary>One weekly objective: its progress, a win rate that it may also ask for, and its reward to claim.</summary>
public partial class UIWeeklyObjectiveScreenWidget : Component
{
    /// <summary>
    /// Only targets above this get separated thousands; 10000 itself is still written plainly.
    /// </summary>
    private const float LargestPlainTarget = 10000;

    public Node[] stateContainers = [];
    public Button claimButton = null!;
    public Label description = null!;
    public Label barText = null!;
    public Slider barSlider = null!;
    public Node[] rewardContainers = [];
    public Label[] rewardTexts = [];

    /// <summary>What the cash cap would keep of a reward of money that can be claimed, said under it.</summary>
    public Label keptBackLabel = null!;
    public Image[] footballerPackImage = [];
    public Node[] winRateContiners = [];
    public Label[] winRateTexts = [];
    public Node[] winRateAchievedContainers = [];
    public FreeRewardUserData.WeeklyObjectiveUserData userData = null!;

    public void Setup(WeeklyObjectiveCriteriaData inCriteriaData, FreeRewardUserData.WeeklyObjectiveUserData inUserData)
    {
        userData = inUserData;
        var isDone = inCriteriaData.Evaluate();
        // The criteria need at least one statement, since the first is read without a check.
        var statements =
            App.instance.criteriaManager.GetExpressionData(inCriteriaData.criteria).logicExpressionData!.logicStatements;
        ShowProgress(statements[0], isDone);
        ShowWinRate(statements.ElementAtOrDefault(1));
        // Index 1 is the claim button and 0 the progress row. A collected objective goes back to
        // its progress row.
        InterfaceUtility.SetActive(stateContainers, true, isDone && !userData.collected ? 1 : 0);
        ShowReward(inCriteriaData.reward);
        var isMoneyToClaim = isDone && !userData.collected && inCriteriaData.reward.itemType == RewardItemType.SC;
        // The label is written on each call, with 0 when nothing applies, so that no figure from
        // an earlier objective is left.
        CashCap.Show(keptBackLabel, isMoneyToClaim ? CashCap.KeptBackOf(inCriteriaData.reward.amount) : 0);
        description.Text = Localisation.Localise(inCriteriaData.description);
        Node.Active = true;
    }

    /// <summary>
    /// The screen is refreshed in the callback of the claim, not straight after the call.
    /// </summary>
    public void OnClaimButton() =>
        Game.instance.weeklyObjectiveManager.ClaimWeeklyObjectiveReward(
            userData.id, () => UIManager.instance.RefreshCurrentScreen());

    /// <summary>
    /// Writes and parses with the invariant culture, so that a decimal point means the same under
    /// each language setting. Null becomes an empty text, which does not parse and gives null.
    /// </summary>
    private static float? AsNumber(object? inValue) =>
        float.TryParse(Convert.ToString(inValue, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private static float? Reached(LogicExpressionData.LogicStatement inStatement) =>
        AsNumber(inStatement.firstParameter?[0].GetData());

    private void ShowProgress(LogicExpressionData.LogicStatement inStatement, bool inIsDone)
    {
        // A value that is not a number has no share to show, so the bar is either full or empty.
        if (Reached(inStatement) is not { } current)
        {
            barSlider.Value = inIsDone ? 1 : 0;
            barText.Text = (inIsDone ? Texts.ObjectiveComplete : Texts.ObjectiveInProgress).Localise();
        }
        else if (AsNumber(inStatement.GetData<string>()) is { } target)
        {
            // A current value of 30 with a target of 40 fills the bar to 0.75 and reads 30/40.
            barSlider.Value = current / target;
            barText.Text = target > LargestPlainTarget
                ? $"{GameUtility.ConvertToNumberWithCommas((int)current)}/{GameUtility.ConvertToNumberWithCommas((int)target)}"
                : string.Create(Localisation.numberFormatter, $"{current}/{target}");
        }
    }

    private void ShowWinRate(LogicExpressionData.LogicStatement? inStatement)
    {
        // The row is switched in both cases, so a win rate from an earlier objective disappears.
        InterfaceUtility.SetActive(winRateContiners, inStatement is not null);
        if (inStatement is null)
            return;

        var rate = Reached(inStatement);
        // An unreadable rate is logged and then shown as 0, so the panel still appears.
        if (rate is null)
            Log.Error("Cannot parse criteria into WinRate: " + inStatement.firstParameter?[0].criteriaString);

        // The rate is a share from 0 to 1: 0.65 is written as 65.
        StringVariableParser.stringValue1 = $"{Maths.RoundToInt((rate ?? 0) * 100)}";
        InterfaceUtility.SetTextOptional(winRateTexts, Texts.ObjectiveWinRate);
        // The tick follows this statement alone, so it can show before the whole objective is
        // done.
        InterfaceUtility.SetActive(winRateAchievedContainers, inStatement.GetResult());
    }

    private void ShowReward(RewardItemData inReward)
    {
        InterfaceUtility.SetTextOptional(rewardTexts, inReward.GetRewardText());
        InterfaceUtility.SetActive(rewardContainers, true, (int)inReward.itemType);
        // Only a pack needs its picture looked up; the other rewards have fixed ones.
        if (inReward.itemType == RewardItemType.Pack)
        {
            var pack = App.instance.databases.packDatabase.GetPack(inReward.itemID);
            InterfaceUtility.SetSpriteOptional(footballerPackImage, Amounts.PackPicture(pack));
        }
    }
}
