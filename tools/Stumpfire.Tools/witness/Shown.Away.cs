namespace Stumpfire.Tools;

// What the missed results tell a claim brings, and the match pack on a result.
public static partial class Shown
{
    public const string MatchPacks = "match packs";

    /// <summary>The rows of a competition in the missed results that tell what claiming brings; its banner tells of its prizes.</summary>
    private static readonly string[] AwayRows = ["mPrizeShelf", "mFansRow", "mExperienceRow", "cashCapKept"];

    private static UIMissedResultsDialogBox? watchedAway;
    private static List<Statement> claimedAway = [];

    /// <summary>What a dialog over the hub tells of; the hub's own figures are read once it is quiet.</summary>
    public static List<Statement> ReadDialogs() => AwayDialogOnShow();

    /// <summary>The match packs that stand ready in the club's slots.</summary>
    public static int ReadyMatchPacks(PackUserData packs) =>
        packs.matchRewards.Count(job => job?.completeCount >= DesignData.instance.matchPackCompleteCount);

    /// <summary>
    /// What the missed results said as their claim was pressed: each signed figure behind its icon, and a match played for
    /// each result listed. They are told once, to the look after the press; closed unclaimed, the dialog told of nothing.
    /// </summary>
    private static List<Statement> AwayDialogOnShow()
    {
        if (UIManager.instance.dialogBoxManager.openDialogs.OfType<UIMissedResultsDialogBox>().FirstOrDefault() is { } dialog
            && dialog != watchedAway)
        {
            watchedAway = dialog;
            dialog.claimRewardsButton.Clicked += () => claimedAway = ClaimOn(dialog);
        }

        var told = claimedAway;
        claimedAway = [];
        return told;
    }

    private static List<Statement> ClaimOn(UIMissedResultsDialogBox dialog)
    {
        var nodes = dialog.Node.SelfAndDescendants().Where(Canvas.Shows).ToList();
        var told = nodes.Where(node => AwayRows.Contains(node.Name)).SelectMany(row => row.SelfAndDescendants())
            .Where(Canvas.Shows).Select(node => node.Get<Label>()).OfType<Label>().Select(label => FigureOf(label, null))
            .OfType<Statement>().ToList();
        var results = nodes.Count(node => node.Get<UIMissedResultsFixtureEntry>() is not null);
        if (results > 0)
            told.Add(new Statement(Played, results, results));
        return told;
    }

    /// <summary>The pack that a match's result says that it has put in a slot.</summary>
    private static IEnumerable<Statement> MatchPackOnShow()
    {
        if (GameDriver.CurrentScreen is MatchScreen { matchCompleteWidget: { shownPack: not null } result }
            && Canvas.Shows(result.packContainer))
            yield return new Statement(MatchPacks, 1, 1);
    }
}
