/*
 * Lays out the editing form with name and country above a scrolling grid of emblems and the cancel
 * and save buttons, using NameEntry and CountryButton from the base class, which assign its fields
 * as they build.
 */
namespace Stumpfire.UI;

public partial class EditClubScreen
{
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Detail() with { mode = UINavigation.Mode.ShowTopBar, addToBackStack = false },
            Header(Title(Texts.EditClubTitle)),
            Panel(NameEntry(), SectionLabel(Texts.ClubCountryCaption), CountryButton()),
            SectionLabel(Texts.ClubEmblemCaption),
            Scroll(Grid(4).OneOf().Listing(out emblemGrid, () => new UIEmblemSelectionEntry().Build(220))),
            Row(
                    QuietButton(Texts.Cancel).Sized(300, Space.BigButton).As(out cancelButton),
                    PrimaryButton(Texts.LooksSave).Flex().As(out confirmButton))
                .Pad(0, Space.Small));
}
