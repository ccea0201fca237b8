/*
 * Shows the player's own starting eleven with the club's row and total rating. Build creates the
 * cards in order, and Show refills them from the current team before the dialog appears.
 */
namespace Stumpfire.UI;

/// <summary>The starting eleven at a glance, with its total rating.</summary>
public class UISquadDialogBox : UIDialogBox
{
    public UISquadFootballerWidget[] startingElevenPlayers = [];
    public Label teamRatingLabel = null!;
    public UITeamData teamData = null!;

    public override void Show()
    {
        var club = Game.instance.player.team;
        teamRatingLabel.Text = $"{club.squadManager.GetStartingElevenRating()}";
        // The card's index is its place in the eleven. With too few cricketers the remaining cards
        // get the default value instead of an exception, so they do not keep an earlier cricketer.
        foreach (var (place, card) in startingElevenPlayers.Index())
            card.Setup(club.squadManager.startingEleven.ElementAtOrDefault(place), SquadManager.SquadList.StartingEleven);

        teamData.Setup(club);
        base.Show();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Detail;
        return Frame(
            new UITeamData().BuildRow(Space.Target).As(out teamData),
            Grid(4, [
                .. Enumerable.Range(0, Team.startingElevenCount)
                    .Select(_ => new UISquadFootballerWidget().Build().Into(ref startingElevenPlayers)),
                FigureTile(Texts.SquadDialogTotal, Score().FontSize(64).As(out teamRatingLabel)),
            ]));
    }
}
