/*
 * Describes the league the club plays in now: its badge, name, description and the numbers of
 * clubs, promotions and relegations. Build creates the two data components and ties them to their
 * nodes, and Show fills them and the labels from the league manager each time the dialog opens. A
 * button closes it and opens the full ladder in its place.
 */
namespace Stumpfire.UI;

/// <summary>Says what the club's league is like, and leads on to the whole ladder.</summary>
public class UILeagueInfoDialogBox : UIDialogBox
{
    public UILeagueData leagueData = null!;
    public UICompetitionsData competitionsData = null!;
    public Button allTiersButton = null!;

    private Label mDescription = null!;
    private Label mClubs = null!;
    private Label mPromoted = null!;
    private Label mRelegated = null!;

    public override void Show()
    {
        base.Show();
        var leagues = Game.instance.leagueManager;
        var league = leagues.GetCurrentLeagueDatabaseEntry();
        // The badge goes by the league ID in the career record, while the name and figures come
        // from the database entry, so both sources must speak of the same league. Career data has
        // to exist by now.
        leagueData.Setup(leagues.leagueUserData.careerLeagueData!.leagueID);
        competitionsData.Setup(league);
        mDescription.Text = league.GetDescription();
        mClubs.Text = $"{league.teamCount}";
        mPromoted.Text = $"{league.promotionCount}";
        mRelegated.Text = $"{league.relegationCount}";
    }

    protected override Node Build()
    {
        (leagueData, competitionsData) = (new UILeagueData(), new UICompetitionsData());
        // The components must be created before this layout, because IconPart and Into store their
        // nodes in them.
        return NoticeCard(
            leagueData.IconPart(260).With(leagueData),
            Title().Into(ref competitionsData.nameLabels).With(competitionsData),
            Paragraph().As(out mDescription),
            Split(
                FigureTile(Texts.PrizesClubs, Score().As(out mClubs)),
                FigureTile(Texts.LeagueInfoPromoted, Score().Tinted(Palette.Gain).As(out mPromoted)),
                FigureTile(Texts.LeagueInfoRelegated, Score().Tinted(Palette.Loss).As(out mRelegated))),
            SecondaryButton(Texts.LeagueInfoAllTiers).OnTap(OnAllTiersButton).As(out allTiersButton),
            CornerClose());
    }

    /// <summary>
    /// Closes this dialog before the ladder opens, so the two don't stack.
    /// </summary>
    private void OnAllTiersButton()
    {
        Hide();
        UIManager.Dialog<LeagueSystemDialogBox>().Show();
    }
}
