/*
 * Shows a club's country, with its flag, and its founding date; Build creates the labels and the
 * image, so it must run before Setup writes to them.
 */
namespace Stumpfire.UI;

/// <summary>Where a club is from, and since when.</summary>
public class UIClubDetailsData : Component
{
    public Label dateFoundedLabel = null!, countryLabel = null!;
    public Image countryFlag = null!;

    public Node Build() =>
        Column(
                Fact(Texts.ClubCountryCaption, Row(Strong().As(out countryLabel), Picture().Sized(44).As(out countryFlag))),
                Fact(Texts.ClubFounded, Strong().As(out dateFoundedLabel)))
            .With(this);

    public void Setup(Team inTeam)
    {
        var country = inTeam.teamUserData.GetNationality();
        countryLabel.Text = country.GetText();
        countryFlag.Sprite = UIFlags.instance.GetFlag(country);
        // FoundingOf gives null when the club has no profile or no creation date, and a dash then
        // stands in.
        dateFoundedLabel.Text = UIPlayerStatsData.FoundingOf(inTeam) is { } founded ? Localisation.FormatDate(founded) : "-";
    }
}
