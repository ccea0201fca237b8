namespace Stumpfire.UI;

/// <summary>The club's money as it would stand after a pending amount.</summary>
public class UIMoneyWidget : Component
{
    public Label? wageBudgetLabel;
    public Node? outOfBudgetBacking;

    public void Setup(int inDisplayOffset)
    {
        var money = Game.instance.financesManager.money + inDisplayOffset;
        wageBudgetLabel?.Text = GameUtility.GetAutoScaledCurrencyString(money);
        outOfBudgetBacking?.Active = money < 0;
    }
}
