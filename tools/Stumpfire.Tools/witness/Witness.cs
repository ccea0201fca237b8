namespace Stumpfire.Tools;

/// <summary>A figure that the screens showed and the save did not keep, or the other way round.</summary>
public sealed record Disagreement(string What, string Where, string Shown, string Saved)
{
    public override string ToString() => $"{What} at {Where}: shown {Shown}, saved {Saved}";
}

/// <summary>
/// Watches a game from the hub back to the hub. On the way it reads what each screen and dialog shows as gained or lost and,
/// before each call to the backend, what the call before it changed in the save; back at the hub it sets the one against the
/// other.
/// </summary>
public sealed partial class Witness
{
    private const int FramesBetweenLooks = 3;

    /// <summary>
    /// The calls whose changes a screen tells of: a match's result, and a pack's reveal. The others change what the player
    /// chose to pay for, or bring what no screen here is read for yet.
    /// </summary>
    private static readonly string[] Told =
    [
        nameof(AzureFunction.OnMatchEnd), nameof(AzureFunction.RequestMatchRewards), nameof(AzureFunction.RequestOpenPack),
        nameof(AzureFunction.RequestClaimGeneratedXPRewards),
        nameof(AzureFunction.RequestPurchasePack), nameof(AzureFunction.RequestOpenMatchRewardPack),
        nameof(AzureFunction.RequestDailyPack), nameof(AzureFunction.RequestMatchPrizePack),
        nameof(AzureFunction.ClaimCompetitionEntryRewards), nameof(AzureFunction.RequestClaimCareerXPRewards),
        nameof(AzureFunction.OnSeasonEnd), nameof(AzureFunction.ClaimCompetitionRewards),
        nameof(AzureFunction.RequestClaimPassiveIncome), nameof(AzureFunction.ClaimBonusTarget),
        nameof(AzureFunction.ClaimWeeklyObjectiveReward), nameof(AzureFunction.RequestClaimDailyReward),
        nameof(AzureFunction.RequestPlayerLevelUp), nameof(AzureFunction.RequestDailyLoginReward),
        nameof(AzureFunction.RequestPrizeShotReward),
    ];

    /// <summary>
    /// Calls whose screen tells of some of what they bring: the prize shot writes money and influence as figures, and shows a
    /// cricketer's card or a pack's picture without a count.
    /// </summary>
    private static readonly Dictionary<string, string[]> ToldInPart = new()
    {
        [nameof(AzureFunction.RequestPrizeShotReward)] = [Shown.Money, Shown.Influence],
    };

    /// <summary>
    /// Calls told of here only where they lead to a pack's reveal. A level's prize in money, influence or fans is shown on the
    /// hub's bar while the level is being earned, and the bar shows the level-up button alone once it is; the day's login
    /// reward in money or influence is shown on its own calendar, which is not read.
    /// </summary>
    private static readonly string[] ToldByReveal =
        [nameof(AzureFunction.RequestPlayerLevelUp), nameof(AzureFunction.RequestDailyLoginReward)];

    private readonly GameDriver game;
    private readonly List<Showing> showings = [];
    private readonly List<(string Call, Dictionary<string, int> Gains)> calls = [];
    private readonly List<string> sent = [];
    private List<Statement> atHub = [];
    private Saved? last;
    private string? unread;
    private int frame;
    private bool isPastTutorial;

    public Witness(GameDriver game)
    {
        this.game = game;
        game.CallSent += OnCall;
        var after = game.AfterFrame;
        game.AfterFrame = () =>
        {
            after?.Invoke();
            Look();
        };
    }

    public List<Disagreement> Disagreements { get; } = [];

    /// <summary>By screen, the times that it said what the money cap kept back of what it showed: a figure of money lost.</summary>
    public Dictionary<string, int> AtTheCap { get; } = [];

    /// <summary>The trips away from the hub on which the save changed in a way that a screen tells of.</summary>
    public int Trips { get; private set; }

    /// <summary>Is told of each trip away from the hub: what was shown, and what the save changed.</summary>
    public Action<string>? Diary { get; init; }

    /// <summary>A screen, or a dialog over it, with what it showed last before it went.</summary>
    internal sealed record Showing(string Name)
    {
        public List<Statement> Statements { get; set; } = [];

        /// <summary>What it offered to be collected at the last look.</summary>
        public List<Offer> Offered { get; set; } = [];

        /// <summary>What it offered once and offers no longer, each collection counting.</summary>
        public List<Statement> Collected { get; } = [];

        public IEnumerable<Statement> Told => Statements.Concat(Collected);
    }

    /// <summary>The hub with nothing over it but a notice, such as that the club's safe is full, which tells of no gain.</summary>
    private static bool IsQuietHub =>
        GameDriver.CurrentScreen is HomeScreen && GameDriver.IsIdle
        && UIManager.instance.dialogBoxManager.openDialogs.All(dialog => dialog is UILoadingDialogBox or UISmallInfoDialogBox);

    private static string? ShowingName =>
        GameDriver.CurrentScreen is { } screen
            ? string.Join(" + ", UIManager.instance.dialogBoxManager.openDialogs.Select(dialog => dialog.GetType().Name)
                .Where(name => name != nameof(UILoadingDialogBox)).Prepend(screen.GetType().Name))
            : null;

    private void OnCall(BackendCall call)
    {
        if (!isPastTutorial)
            return;

        ReadSave();
        RememberBoardTaken(call);
        sent.Add((call as FunctionCall)?.Name.Split('_')[0] ?? call.GetType().Name);
        if (call is FunctionCall { Name: var name } claim
            && name.Split('_')[0] is nameof(AzureFunction.RequestClaimCareerXPRewards) or nameof(AzureFunction.RequestClaimGeneratedXPRewards))
            RememberRoadClaim(claim);

        unread = call is FunctionCall function && Told.Contains(function.Name.Split('_')[0]) ? function.Name.Split('_')[0] : null;
    }

    private void ReadSave()
    {
        if (game.ReadSave() is not { } now)
            return;

        if (last is not null && unread is not null)
        {
            var gains = last.GainsTo(now);
            if (ToldInPart.TryGetValue(unread, out var told))
                gains = gains.Where(gain => told.Contains(gain.Key)).ToDictionary();

            if (gains.Count > 0)
                calls.Add((unread, gains));
        }

        (last, unread) = (now, null);
    }

    private void Look()
    {
        if (++frame % FramesBetweenLooks != 0 || !Game.isActive || UIManager.instance is not { isReady: true } || ShowingName is not { } name)
            return;

        // The tutorial's own steps are checked by its tests; a career is watched from its first visit to the hub.
        isPastTutorial |= GameDriver.IsPastTutorial;
        if (!isPastTutorial)
            return;

        LookAtStandings(name);
        LookAtRevealProgress(name);

        if (IsQuietHub && game.Line.Unanswered == 0)
        {
            // The hub tells of what it pays by the figure on the tile that is collected, which then goes.
            var now = Shown.Read();
            if (showings.All(showing => showing.Name.StartsWith(nameof(HomeScreen), StringComparison.Ordinal)))
                showings.Add(new Showing(nameof(HomeScreen)) { Statements = CollectedAtHub(Gone(atHub, now)) });

            atHub = now;
            Judge();
            RememberLevelPrize();
            return;
        }

        // A dialog that opens or closes over a screen leaves its offers as they were: one collected as the dialog opens counts.
        if (showings.LastOrDefault() is var before && before?.Name != name)
            showings.Add(new Showing(name) { Offered = before is not null && ScreenOf(before.Name) == ScreenOf(name) ? before.Offered : [] });

        // The hub's own figures are read once it is quiet; a dialog over it tells of its own.
        if (GameDriver.CurrentScreen is not HomeScreen || name != nameof(HomeScreen))
        {
            var (showing, offered) = (showings[^1], Shown.Offers());
            showing.Statements =
                Union(showing.Statements, GameDriver.CurrentScreen is HomeScreen ? Shown.ReadDialogs() : Shown.Read());
            showing.Collected.AddRange(CollectedOf(showing.Offered, offered));
            showing.Offered = offered;
        }
    }

    private void Judge()
    {
        ReadSave();
        JudgeLevelPrizes();
        CountTrip(showings);
        var hasReveal = showings.Exists(showing => showing.Name.StartsWith(nameof(PackRevealScreen), StringComparison.Ordinal));
        var told = calls.Where(call => hasReveal || !ToldByReveal.Contains(call.Call)).ToList();
        var saved = told.SelectMany(call => call.Gains).GroupBy(gain => Saved.Named(gain.Key))
            .ToDictionary(group => group.Key, group => group.Sum(gain => gain.Value));
        if (showings.All(showing => !showing.Told.Any()) && saved.Count == 0)
        {
            showings.Clear();
            calls.Clear();
            return;
        }

        Trips += saved.Count > 0 ? 1 : 0;
        foreach (var showing in showings.Where(showing => showing.Told.Any(IsKeptBack)))
            AtTheCap[showing.Name] = AtTheCap.GetValueOrDefault(showing.Name) + 1;

        var shown = ShownOver(showings);
        var where = string.Join(" > ", showings.Select(showing => showing.Name).Where(name => name != nameof(HomeScreen)));
        foreach (var what in shown.Keys.Union(saved.Keys))
        {
            var figure = shown.GetValueOrDefault(what) ?? new Statement(what, 0, 0);
            if (!figure.Covers(saved.GetValueOrDefault(what)))
                Disagreements.Add(new Disagreement(
                    what, where == "" ? nameof(HomeScreen) : where, figure.ToString(), Statement.Signed(saved.GetValueOrDefault(what))));
        }

        Diary?.Invoke($"    seen {string.Join(" > ", showings.Select(showing => $"{showing.Name} [{string.Join(", ", showing.Told.Select(s => $"{s.What} {s}"))}]"))}");
        Diary?.Invoke($"    saved {string.Join("; ", told.Select(call => $"{call.Call} {Describe(call.Gains)}"))}");
        Diary?.Invoke($"    sent {string.Join(", ", sent)}");
        sent.Clear();
        showings.Clear();
        calls.Clear();
    }

    /// <summary>
    /// What the cap would keep of the hub's income follows the balance, so that it may go while the income stays: it was
    /// collected only with the income.
    /// </summary>
    private static List<Statement> CollectedAtHub(List<Statement> gone) => gone.All(IsKeptBack) ? [] : gone;

    /// <summary>
    /// The offers whose gain went since the last look, each with what the cap would have kept of it then. What the cap would keep
    /// follows the balance, so that it changes on an offer that stays when another is collected.
    /// </summary>
    private static IEnumerable<Statement> CollectedOf(List<Offer> before, List<Offer> now) =>
        before.SelectMany(offer =>
        {
            var gains = offer.Figures.Where(figure => !IsKeptBack(figure)).ToList();
            var stays = now.Find(after => after.Where == offer.Where)?.Figures.Where(figure => !IsKeptBack(figure)).ToList() ?? [];
            var gone = Gone(gains, stays);
            return gone.Count == 0 ? [] : gone.Concat(offer.Figures.Where(IsKeptBack));
        });

    private static string ScreenOf(string showing) => showing.Split(" + ")[0];

    private static bool IsKeptBack(Statement statement) => statement is { What: Shown.Money, High: < 0 };

    private static string Describe(Dictionary<string, int> gains) =>
        string.Join(", ", gains.Select(gain => $"{Saved.Named(gain.Key)} {Statement.Signed(gain.Value)}"));

    /// <summary>
    /// Screens in a row that show the same figure (the experience of a match, on its result and on the screen after) tell of it
    /// once; figures on one screen, or on screens with a screen between them that shows none, are added together. Each offer
    /// collected is a payment of its own: two targets that pay alike, collected on either side of a notice, are two payments;
    /// and a collection is told again only by its own screen, or a notice over it, so that the store's gift and a prize shot
    /// after it that pay alike are two payments too.
    /// </summary>
    internal static Dictionary<string, Statement?> ShownOver(List<Showing> seen)
    {
        var total = new Dictionary<string, Statement?>();
        var run = new List<(Statement Told, bool IsCollected, string Screen)>();
        foreach (var showing in seen.Append(new Showing("")))
        {
            if (!showing.Told.Any())
            {
                foreach (var (statement, _, _) in run)
                    Add(total, statement);

                run.Clear();
                continue;
            }

            var unmatched = run.ToList();
            foreach (var (statement, isCollected) in showing.Statements.Select(told => (told, false))
                .Concat(showing.Collected.Select(told => (told, true))))
            {
                var same = unmatched.FindIndex(earlier => earlier.Told == statement
                    && !(earlier.IsCollected && (isCollected || earlier.Screen != ScreenOf(showing.Name))));
                if (same >= 0)
                    unmatched.RemoveAt(same);
                else
                    run.Add((statement, isCollected, ScreenOf(showing.Name)));
            }
        }

        return total;
    }

    /// <summary>What the hub showed and shows no longer: the figure on a tile that has been collected.</summary>
    private static List<Statement> Gone(List<Statement> before, List<Statement> now)
    {
        var gone = before.ToList();
        foreach (var statement in now)
            gone.Remove(statement);

        return gone;
    }

    /// <summary>What a screen has shown so far: a figure that it shows again, or still shows, is the same figure.</summary>
    private static List<Statement> Union(List<Statement> earlier, List<Statement> now)
    {
        var union = earlier.ToList();
        var unmatched = earlier.ToList();
        foreach (var statement in now)
        {
            if (unmatched.Find(seen => seen == statement) is { } same)
                unmatched.Remove(same);
            else
                union.Add(statement);
        }

        return union;
    }

    private static void Add(Dictionary<string, Statement?> total, Statement statement) =>
        total[statement.What] = total.GetValueOrDefault(statement.What) is { } sum
            ? sum with { Low = sum.Low + statement.Low, High = sum.High + statement.High }
            : statement;
}
