/*
 * Shows every league in the database as a scrolling ladder. Build makes one entry per league in
 * reverse database order, and Show sets the entries up, lays out the canvas and centres on the
 * league of the player's career.
 */
namespace Stumpfire.UI;

/// <summary>The ladder of leagues, from the summit down, opened at the club's own rung.</summary>
public class LeagueSystemDialogBox : UIDialogBox
{
    public UILeagueTierEntry[] tierEntries = [];

    private ScrollView mLadder = null!;

    public override void Show()
    {
        base.Show();
        Array.ForEach(tierEntries, entry => entry.Setup());
        var current = Game.instance.leagueManager.leagueUserData.careerLeagueData!.leagueID;
        // Centring reads positions, so it must follow both the entries' setup and this layout
        // pass. First throws if no entry has the career's league ID.
        Canvas.LayOutAll();
        mLadder.CenterOn(tierEntries.First(entry => entry.tierID == current).Node);
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.LeagueLadderTitle),
            Scroll([.. App.instance.databases.leaguesDatabase.data.Reverse()
                    .Select(league => new UILeagueTierEntry { tierID = league.ID }.Build().Into(ref tierEntries))])
                .Height(1300)
                .Flex(0)
                .As(out mLadder));
}
