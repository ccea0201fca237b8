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
        var now = TimeManager.UTCNow();
        var days = StringVariableParser.intValue1 = (inDate.Date - now.Date).Days;
        dateLabel.Text = (days switch { 0 => Texts.Today, 1 => Texts.Tomorrow, _ => Texts.InDays }).Localise();

        // A round that has begun, earlier today as much as on a day before, is dated no more.
        timeContainer.Active = inDate >= now;
    }
}
