/*
 * Shows the competition, the opponent's badge and a reason for a declined match. Callers use the
 * overload of Show with arguments, which fills the widgets before it calls the plain Show.
 */
namespace Stumpfire.UI;

/// <summary>Says that an opponent has turned a match down.</summary>
public class UIRejectedMatchInviteDialogBox : UIDialogBox
{
    public UICompetitionsData competitionsData = null!;
    public UITeamData teamData = null!;
    public Label descriptionLabel = null!;

    public void Show(CompetitionsDatabase.Competition inCompetition, string inOpponentPlayfabID, string? inDescription)
    {
        // A null or empty reason falls back to the standard localised sentence.
        descriptionLabel.Text = string.IsNullOrEmpty(inDescription) ? Texts.InviteRejectedBody.Localise() : inDescription;
        competitionsData.Setup(inCompetition);
        teamData.Setup(inOpponentPlayfabID);
        Show();
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.InviteRejectedTitle),
            CompetitionBanner.Build(90).Centred().As(out competitionsData),
            new UITeamData().BuildBadge().As(out teamData),
            Paragraph().As(out descriptionLabel));
}
