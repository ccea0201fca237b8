/*
 * Builds the nodes of the league welcome and stores them in the fields that Show later fills. Each
 * helper creates a data component, lets it make or collect its own parts, and attaches it to the
 * node around them. Because of that, switching off the component's node hides the whole block,
 * which is how Show drops a missing rival or an unused favourite.
 */
namespace Stumpfire.UI;

public partial class UIWelcomeToLeagueDialogBox
{
    /// <summary>
    /// The number of slots is fixed here; with fewer clubs, ShowFavourites hides the slots left
    /// over.
    /// </summary>
    private const int Favourites = 3;

    protected override Node Build() =>
        Frame(
            Heading().As(out seasonStartHeader),
            League(),
            Split(
                Aim("target", Texts.WelcomeGoal, Strong().As(out seasonGoalLabel)),
                Aim("megaphone", Texts.WelcomeFansExpect, Strong().As(out fanExpectationsLabel))),
            Rival(),
            Column(SectionLabel(Texts.WelcomeFavourites), Split([.. Enumerable.Range(0, Favourites).Select(_ => Favourite())]))
                .As(out seasonFavouritesContainer),
            Column(Caption().Wrapped().As(out resetLabel), Meter(Palette.Fans).As(out resetSlider)).As(out leagueResetContainer),
            Fact(Texts.StarSeasonEndsIn, Strong().As(out seasonResetTimeLabel)),
            AnswerRow(
                SecondaryButton(Texts.PrizesTitle, "trophy").OnTap(OnPrizesButton).As(out showPrizesButton),
                TextButton(Surface.Go, Texts.Continue).Named("welcomeContinue").Into(ref closeButtons)));

    private static Node Aim(string inIcon, TextId inCaption, Node inValue) =>
        Well(Icon(inIcon, 56, Palette.Money), Column(Caption(inCaption), inValue).Gap(0).Flex());

    /// <summary>
    /// Both components come first because the layout writes the badge and the name label into them.
    /// </summary>
    private Node League()
    {
        (leagueData, competitionsData) = (new UILeagueData(), new UICompetitionsData());
        return Column(
                Layers(Glow(Palette.Money.WithAlpha(0.5f)).Filling(-Space.Large), leagueData.IconPart(230)).With(leagueData),
                Title().Centred().Into(ref competitionsData.nameLabels).With(competitionsData))
            .Centred();
    }

    /// <summary>
    /// The prize sits inside the rival's own well, so it disappears together with the rival.
    /// </summary>
    private Node Rival()
    {
        rivalTeamData = new UITeamData();
        return Well(
                rivalTeamData.EmblemPart(110),
                Column(Caption(Texts.WelcomeBeatRival), rivalTeamData.NamePart(36)).Gap(0).Flex(),
                RivalPrize())
            .Outlined(Palette.Loss, 3)
            .With(rivalTeamData);
    }

    /// <summary>
    /// Offers only a text label for the reward, which ShowRival fills through rivalReward.Setup.
    /// </summary>
    private Node RivalPrize()
    {
        rivalReward = new UICompetitionsRewardsEntry();
        return Row(Score().As(out rivalReward.rewardLabel)).With(rivalReward);
    }

    /// <summary>
    /// Each call adds one slot to seasonFavoritesTeamData, so the array runs from left to right and
    /// its index serves as the club's rank.
    /// </summary>
    private Node Favourite()
    {
        var club = new UITeamData();
        return Column(club.EmblemPart(110), club.NamePart(26).Centred(), club.RatingPart(25))
            .Gap(Space.Tiny)
            .Centred()
            .Pad(Space.Small)
            .Backed(Surface.Well, Space.SmallCorner)
            .With(club)
            .Into(ref seasonFavoritesTeamData);
    }
}
