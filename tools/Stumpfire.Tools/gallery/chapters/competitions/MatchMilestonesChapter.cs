/*
 * Brings about rare batting feats in a match of one over a side and photographs their banners,
 * then the tie and two player cards. The batters are lifted to just below each mark and play on
 * until the banner shows. What was added is noted per batter and subtracted again before the end,
 * so the final score holds only runs that were really made.
 */
namespace Stumpfire.Tools;

using static Stumpfire.Rules.Match.BallPlayState.Outcome;
using static Stumpfire.UI.Layouts;
using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;

/// <summary>What few matches bring: a fifty, a hundred, a long stand and a tie.</summary>
public sealed class MatchMilestonesChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var screen = game.StartMatch();
        var match = SimData.instance;
        SimData.oversPerInning = 1;
        game.FixOvers(SingleRun, NoRuns);
        // The batting side is read only once play has begun.
        game.PlayMatchUntil(() => match.isInPlay);
        var side = match.inningFirstHalf.battingTeam;

        // The runs are given by hand for the banners, and taken back before the match ends, since it is reported then.
        Dictionary<SimPlayer, int> given = [];
        void Give(int runs) => Array.ForEach(side.currentBatters, batter =>
        {
            // Must come before the runs are overwritten. A batter on 3 given 49 is noted with 46;
            // after a single he has 50, and giving 99 makes the note 46 + 99 - 50 = 95. If he
            // reaches 100, taking 95 back leaves the 5 he made.
            given[batter] = given.GetValueOrDefault(batter) + runs - batter.runs;
            batter.runs = runs;
        });

        Give(49);
        ShootBanner(Banner.HalfCentury, "fifty");
        Give(99);
        // Both are on 99 now, so both are marked as past their fifty, whichever of them had the
        // banner.
        Array.ForEach(side.currentBatters, batter => batter.halfCentury = true);
        ShootBanner(Banner.Century, "century");
        Array.ForEach(side.currentBatters, batter => batter.runsWithCurrentPartner = 99);
        ShootBanner(Banner.Partnership100, "partnership");
        // Subtracting the noted runs, instead of restoring an old score, keeps what was scored in
        // between.
        foreach (var (batter, runs) in given)
            (batter.runs, batter.halfCentury) = (batter.runs - runs, false);

        ShootBanner(Banner.GameComplete, "tieBanner");
        game.SkipToResult();
        game.RunFor(1);
        camera.Shoot("tie");
        ShootCards(game, camera);

        void ShootBanner(Banner banner, string state)
        {
            game.PlayMatchUntil(() => screen.matchNotification.outcomeContainers[(int)banner].ActiveInTree);
            game.RunFor(0.6f);
            camera.Shoot(state);
        }
    }

    private static void ShootCards(GameDriver game, Photographer camera)
    {
        var (panel, row) = (new UIMatchScreenPlayerPanelWidget(), new UIMatchScreenPlayerSelectedWidget());
        // The widgets are built and placed in the tree first and filled with players afterwards.
        GameDriver.CurrentScreen!.Node.AddChild(Modal(panel.Build(), row.Build()).OnLayer(SortOrders.Popup));
        panel.Setup(GameDriver.Club.startingEleven[0], inCanBeSubbed: false);
        row.Setup(GameDriver.Club.startingEleven[1]);
        game.Settle();
        camera.ShootAs(nameof(UIMatchScreenPlayerPanelWidget));
    }
}
