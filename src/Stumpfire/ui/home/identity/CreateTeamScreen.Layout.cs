/*
 * Builds the emblem page and the name page, stacked above one shared row of back and continue
 * buttons. The page arrays are indexed by Step, so their null slots keep the places of Kit and
 * Reveal. Emblem and country tiles are collected in the order they are made, and the rest of the
 * class matches data to them by that position.
 */
namespace Stumpfire.UI;

public partial class CreateTeamScreen
{
    /// <summary>
    /// Fills four rows of four. SetupEmblems pairs tiles with emblems, so an unlocked emblem past
    /// the sixteenth gets no tile.
    /// </summary>
    private const int EmblemTiles = 16;

    protected override Node Build()
    {
        containers = [null, EmblemPage(), null, NamePage()];
        pageContainers = [null, Progress(inDone: 1), null, Progress(inDone: 2)];
        return Page(
                UINavigationScreenOptions.Bare(),
                Title(Texts.FoundClubTitle).FontSize(76).Centred(),
                Layers(pageContainers),
                Layers(containers).Flex(),
                Row(
                    QuietButton().Sized(260, Space.BigButton).As(out backButton).As(out backButtonLabel),
                    PrimaryButton().Flex().As(out continueButton).As(out continueButtonLabel)))
            .Pad(Space.Margin, Space.Large);
    }

    /// <summary>
    /// The first bar is always lit and the second only from 2 upwards, so 1 shows one lit bar and 2
    /// shows both.
    /// </summary>
    private static Node Progress(int inDone) =>
        Row(Shape(Palette.Gain).Sized(120, 12), Shape(inDone > 1 ? Palette.Gain : Palette.Outline).Sized(120, 12)).Centred();

    private static Node Spotlit(Node inEmblem) =>
        Layers(
                Glow(Palette.Selected).Sized(620).Pinned(0.5f, 0.5f),
                Rays(Palette.Fans.WithAlpha(0.22f), 640),
                inEmblem.Sized(360).Placed(Align.Center, Align.Center).Animated(clips => clips.State("Show", 0.25f).PopIn()))
            .Flex();

    private Node EmblemPage() =>
        Column(
                Spotlit(new UITeamEmblemWidget().Build().As(out selectedTeamEmblem)),
                Paragraph(Texts.FoundClubEmblem),
                Grid(4, [.. Enumerable.Range(0, EmblemTiles).Select(EmblemTile)]).OneOf())
            .Named("emblemPage").Gap(Space.Medium);

    /// <summary>
    /// The first tile made becomes emblemSelections[0], the one that ForceInitialEmblem switches.
    /// </summary>
    private Node EmblemTile(int inIndex) => new UIEmblemSelectionEntry().Build(200).Into(ref emblemSelections);

    /// <summary>
    /// NameEntry and CountryButton assign the name box, flag and related fields of the base class,
    /// so this page must exist before ShowName or UpdateFlag runs.
    /// </summary>
    private Node NamePage() =>
        Column(
                Spotlit(new UITeamEmblemWidget().Build().As(out badge)),
                Paragraph(Texts.FoundClubName),
                Panel(NameEntry()).MinHeight(280).Aligned(Align.Stretch, Align.Center),
                Panel(
                    SectionLabel(Texts.ClubCountryCaption),
                    Grid(5, [.. HighlightedCountries.Select(CountryTile)]).OneOf().As(out nationalityToggleGroup),
                    CountryButton()))
            .Named("namePage").Gap(Space.Medium);

    /// <summary>
    /// Appending keeps each tile at its country's index in HighlightedCountries, which
    /// UpdateCountry uses to turn the lit tile back into a country.
    /// </summary>
    private Node CountryTile(Nationality.Country inCountry) =>
        TabOf(Column(Picture(UIFlags.instance.GetFlag(inCountry)).Sized(100)).Centred(), Surface.Well)
            .Named($"country{inCountry}").Height(140).Into(ref nationalityToggles);
}
