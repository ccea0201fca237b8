namespace Stumpfire.UI;

/// <summary>The name and day of a round, above its column.</summary>
public class UIKnockoutHeaderEntry : Component
{
    public Label roundLabel = null!, dateLabel = null!;
    public Node timeContainer = null!;

    public Node Build() =>
        Row(
                Heading().FontSize(34).As(out roundLabel),
                Row(Icon("calendar-blank", 28, Palette.Quiet), Caption().FontSize(25).As(out dateLabel)).Gap(6)
                    .As(out timeContainer))
            .Centred().Width(UIKnockoutGroup.ColumnWidth).With(this);

    public void Setup(int inRound, int inMaxRound, DateTime inDate)
    {
        Node.Active = true;
        roundLabel.Text = UILeagueWidgetBase.GetRoundText(inRound, inMaxRound);
        var days = StringVariableParser.intValue1 = (inDate.Date - TimeManager.UTCNow().Date).Days;
        dateLabel.Text = (days switch { 0 => Texts.Today, 1 => Texts.Tomorrow, _ => Texts.InDays }).Localise();
        timeContainer.Active = days >= 0;
    }
}
