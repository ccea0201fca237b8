/*
 * Lays out the club profile as two layers: the scrolling card with the all-time record, and a
 * spinner on a solid background that covers it until the team has loaded. Both share one fixed
 * height, so the dialog keeps its size when the spinner goes.
 */
namespace Stumpfire.UI;

public partial class UIPlayerProfileDialogBox
{
    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        return Frame(
            Row(
                Heading(Texts.ClubProfileTitle).Flex(),
                SecondaryButton(Texts.OptionsTitle, "gear").Height(Space.Target).OnTap(OnOptionsButton).As(out optionsButton)),
            Layers(
                    Scroll(Club(), SectionLabel(Texts.ClubProfileAllTime), new UIPlayerStatsData().Build().As(out allTimeStats))
                        .As(out profileScroll),
                    Row(Spinner()).Centred().Backed(Surface.Flat(Palette.PanelBottom)).As(out loadingContainer))
                .Height(1120));
    }

    /// <summary>
    /// Puts the club card together from single parts of one UITeamData instead of a ready-made row.
    /// The figure labels are written into that same object, which is also teamData, so a later
    /// teamData.Setup fills what is built here. With ties it to the column.
    /// </summary>
    private Node Club()
    {
        var club = teamData = new UITeamData();
        return Column(
                Row(
                        club.EmblemPart(200),
                        Column(club.NamePart(44), Row(club.FlagPart(36), club.ManagerPart(30)), club.LeaguePart())
                            .Gap(Space.Tiny)
                            .Flex(),
                        club.KitPart(170))
                    .Gap(Space.Medium),
                Split(
                    FigureTile(Texts.ClubProfileLevel, Score().Tinted(Palette.Money).As(out club.xpLevelLabel)),
                    FigureTile(Texts.ClubProfileRating, Score().As(out club.teamRatingLabel)),
                    FigureTile(Texts.ClubProfileFans, Score().Tinted(Palette.Fans).As(out club.fansLabel))))
            .Gap(Space.Medium)
            .With(club);
    }
}
