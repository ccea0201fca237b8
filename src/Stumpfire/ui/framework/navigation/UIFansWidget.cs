/*
 * Draws the fans balance through the base widget and then the cap for the career level read at
 * that moment, with 0 as the cap when the database has no entry for the level.
 */
namespace Stumpfire.UI;

/// <summary>The fans counter, which also shows how many the club's level allows.</summary>
public class UIFansWidget : UICurrencyWidget
{
    public Label outOfLabel = null!;

    public override void SetText()
    {
        base.SetText();
        var level = Game.instance.careerXPManager.careerXPUserData.level;
        var cap = App.instance.databases.careerXPDatabase.GetEntry(level)?.fansCap ?? 0;
        outOfLabel.Text = "/" + GameUtility.GetAutoScaledCurrencyString(cap, GameUtility.CurrencyMode.Thousands);
    }

    public override void OnMoneySpent(int newValue) => OnValueChange(newValue);

    protected override Node Trailer() => Caption().FontSize(24).As(out outOfLabel);
}
