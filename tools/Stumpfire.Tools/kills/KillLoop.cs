namespace Stumpfire.Tools;

/// <summary>
/// Plays a career as <see cref="CareerPlayer"/> does and cuts the power a few frames after a call that moves something of value,
/// or while a match's result is on show; or there closes the window as a player would. Each time it lets the backend finish
/// what had reached it, kills the game, starts it again and compares what comes back with what the player was shown (a result
/// counting as paid), or, with an answer still on its way, with what the backend had answered. Before the career, it leaves
/// the tutorial's friendlies on their results in the same two ways.
/// </summary>
public sealed partial class KillLoop(int seed)
{
    public enum Moment
    {
        Match,
        Pack,
        Purchase,
        Claim,
        SeasonEnd,

        /// <summary>The power goes while a match's result is on show.</summary>
        Result,

        /// <summary>The window is closed while a match's result is on show.</summary>
        Quit,

        /// <summary>The power goes while the result of one of the tutorial's friendlies is on show.</summary>
        FriendlyResult,

        /// <summary>The window is closed while the result of one of the tutorial's friendlies is on show.</summary>
        FriendlyQuit,

        /// <summary>The X server is killed in the first seconds of a first start on a new machine.</summary>
        DisplayLost,

        /// <summary>The data folder is copied while the backend writes a call, and the copy started; the game runs on.</summary>
        Copied,

        /// <summary>Another career's journal is put beside a copy of the save, and the copy started; the game runs on.</summary>
        ForeignJournal,

        /// <summary>A few bytes are taken out of a copy of the journal at a random place, and the copy started.</summary>
        JournalCut,

        /// <summary>Another program folds the journal of a copy of the save into it, as a kill left the two, and the copy is started.</summary>
        Folded,

        /// <summary>A pipe is left among the copies of the save in a copy of the folder, and the copy started.</summary>
        PipeAmongCopies,
    }

    private static readonly Moment[] ResultMoments = [Moment.Result, Moment.Quit];

    /// <summary>Met once for each friendly of a tutorial, or once a start, so never sought among the career's moments.</summary>
    private static readonly Moment[] ApartMoments = [Moment.FriendlyResult, Moment.FriendlyQuit, Moment.DisplayLost];

    /// <summary>Where in a call's name its moment shows, the first that matches winning.</summary>
    private static readonly (string Word, Moment Moment)[] Words =
    [
        ("SeasonEnd", Moment.SeasonEnd), ("EndStarSeason", Moment.SeasonEnd), ("SeasonStart", Moment.SeasonEnd),
        ("MatchEnd", Moment.Match), ("MatchRewards", Moment.Match), ("Purchase", Moment.Purchase), ("Pack", Moment.Pack),
        ("Claim", Moment.Claim), ("Collect", Moment.Claim), ("Reward", Moment.Claim),
    ];

    private const int LatestKillFrame = 30;

    /// <summary>A result stays on show for some frames only, since the player goes on from it at once.</summary>
    private const int LatestResultFrame = 8;
    private const int TrailLength = 6;
    private const int MostTimesStuck = 5;
    private const int ShortMessage = 400;
    private const int FramesForTheLastAnswers = 6;
    private const int SeasonsAtMost = 40;
    private const float SecondsToSettle = 5;
    private const double SoughtChance = 0.9, OtherChance = 0.05;

    /// <summary>Answers held back by up to this many frames, as by a slow disk, so that some kills find one on its way.</summary>
    private const int MostLagFrames = 12;

    private readonly Random random = new(seed);
    private GameDriver game = null!;
    private readonly Queue<string> trail = [];
    private (Moment Moment, string Call, int FramesLeft)? planned;
    private int lagFrames;
    private bool wasResultOnShow;

    public Dictionary<Moment, int> Kills { get; } = Enum.GetValues<Moment>().ToDictionary(moment => moment, _ => 0);

    /// <summary>Kills on a screen that presents a prize paid already, which come back with more than was shown.</summary>
    public int Withheld { get; private set; }

    public int InFlight { get; private set; }

    /// <summary>Starts after a kill that carried on what the kill broke off, such as a season's end.</summary>
    public int CarriedOn { get; private set; }

    /// <summary>Kills in the middle of loading the career, whose balances and squad were not on show to compare.</summary>
    public int Unsettled { get; private set; }

    public List<string> LostConfirmations { get; } = [];

    public List<string> DoubleGrants { get; } = [];

    /// <summary>Times that the player could not go on without quitting, each with the kills before it.</summary>
    public List<string> Stuck { get; } = [];

    public int Total => Kills.Values.Sum();

    /// <summary>The last kills, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Adds a step, numbered by the kills so far, to the last few that a stuck game is told with.</summary>
    private void Remember(string inStep)
    {
        trail.Enqueue($"{Total}: {inStep}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    public void Run(GameDriver career, int wanted)
    {
        game = career;
        var player = new CareerPlayer(game);
        game.CallSent += Plan;
        game.BeforeFrame = Tick;
        for (var seasons = 0; Total < wanted && seasons < SeasonsAtMost;)
        {
            try
            {
                HurrySeasonEndsIfFew(wanted);
                player.PlaySeason();
                seasons++;
            }
            catch (PowerCut cut)
            {
                Judge(cut.Moment, cut.Message);
            }
            catch (DriverException stuck) when (Stuck.Count < MostTimesStuck)
            {
                // The player quits and comes back, as one would; what held them up is reported.
                Stuck.Add($"{string.Join('\n', trail)}\n{stuck.Message[..Math.Min(stuck.Message.Length, ShortMessage)]}");
                JudgeCopyIfMade(waits: true);
                game.BeforeFrame = null;
                game.Restart();
                game.BeforeFrame = Tick;
            }
        }

        JudgeCopyIfMade(waits: true);
    }

    /// <summary>The career is loaded and on show, so that its balances and squad can be read.</summary>
    private static bool IsCareerShown =>
        Game.isActive && !App.instance.isReloading && GameDriver.Club.squadManager.cricketers.Count > 0;

    /// <summary>Cloud functions by their names; of the other calls, only the steps of a purchase.</summary>
    private static Moment? MomentOf(BackendCall call)
    {
        var name = call switch
        {
            FunctionCall function => function.Name,
            StartPurchaseCall or PayForPurchaseCall or ConfirmPurchaseCall => call.GetType().Name,
            _ => "",
        };
        return Array.Find(Words, word => name.Contains(word.Word, StringComparison.Ordinal)) is { Word: not null } found
            ? found.Moment
            : null;
    }

    private Moment Sought => Kills.Where(kill => !ApartMoments.Contains(kill.Key)).MinBy(kill => kill.Value).Key;

    /// <summary>Season ends come once a season; skipping to the last match brings the next one sooner.</summary>
    private void HurrySeasonEndsIfFew(int wanted)
    {
        if (Sought == Moment.SeasonEnd && Total < wanted)
            game.SkipToLastMatch();
    }

    private void Plan(BackendCall call)
    {
        if (planned is not null || MomentOf(call) is not { } moment)
            return;

        // A copy of the folder is made instead when its turn comes, the game going on; never while one is still being made.
        if (copying is null && Sought == Moment.Copied && random.NextDouble() < SoughtChance)
        {
            CopyFolder($"{(call as FunctionCall)?.Name ?? call.GetType().Name}");
            return;
        }

        if (tampering is null && IsTamper(Sought) && random.NextDouble() < SoughtChance)
        {
            tampering = Sought;
            return;
        }

        // The moment with the fewest kills so far is the one sought; others are struck now and then.
        if (random.NextDouble() < ChanceOf(moment))
            planned = (moment, $"{(call as FunctionCall)?.Name ?? call.GetType().Name}", random.Next(LatestKillFrame));
    }

    private double ChanceOf(Moment moment) => moment == Sought ? SoughtChance : OtherChance;

    // Once for each result that comes on show.
    private void PlanOnResult()
    {
        var isOnShow = GameDriver.IsResultOnShow && GameDriver.IsResultOwed;
        var (hasAppeared, moment) = (isOnShow && !wasResultOnShow, ResultMoments.MinBy(kill => Kills[kill]));
        wasResultOnShow = isOnShow;
        if (hasAppeared && planned is null && random.NextDouble() < ChanceOf(moment))
            planned = (moment, "the result", random.Next(LatestResultFrame));
    }

    private void Tick()
    {
        JudgeCopyIfMade();
        TamperIfDue();
        game.Line.LagFrames = lagFrames;
        PlanOnResult();
        if (planned is not { } plan)
            return;

        planned = plan with { FramesLeft = plan.FramesLeft - 1 };
        if (plan.FramesLeft <= 0)
        {
            planned = null;
            throw new PowerCut(plan.Moment, $"{plan.Call} on {GameDriver.CurrentScreen?.GetType().Name}");
        }
    }

    /// <summary>
    /// Follows the tutorial of a new career on another game and leaves each friendly on its result, killed and closed in turn.
    /// Each start after it is judged as the career's are, and the tutorial must go on past the friendly whose result was shown.
    /// </summary>
    public void LeaveFriendlies(GameDriver tutorial, bool killsFirst)
    {
        game = tutorial;
        try
        {
            for (var (kills, left) = (killsFirst, new HashSet<int>()); ; kills = !kills)
            {
                game.FollowTutorialUntil(() => GameDriver.IsPastTutorial || IsFriendlysResultOnShow);
                if (GameDriver.IsPastTutorial)
                    return;

                var friendly = TutorialGameData.SeriesMatchIndex + 1;
                if (!left.Add(friendly))
                {
                    LostConfirmations.Add($"Friendly {friendly + 1} played again after the start that followed its result");
                    return;
                }

                // Once its rows have come in, so that what they tell is judged.
                game.Settle();
                Judge(kills ? Moment.FriendlyResult : Moment.FriendlyQuit, $"the result of friendly {friendly + 1}");
            }
        }
        catch (DriverException stuck) when (Stuck.Count < MostTimesStuck)
        {
            Stuck.Add($"{string.Join('\n', trail)}\n{stuck.Message[..Math.Min(stuck.Message.Length, ShortMessage)]}");
        }
    }

    private static bool IsFriendlysResultOnShow => GameDriver.IsResultOnShow && SimData.instance is { isTutorial: false };

    private void Judge(Moment moment, string where)
    {
        JudgeCopyIfMade(waits: true);
        var watch = game.BeforeFrame;
        var (inFlight, withholding) = (game.Line.Unanswered > 0, GameDriver.IsWithholding);
        var (shown, told) = IsCareerShown ? (GameDriver.Owed, GameDriver.OwedAsShown) : (null, null);
        var quits = moment is Moment.Quit or Moment.FriendlyQuit;
        Remember($"{(quits ? "quit" : "killed")} after {where}{(inFlight ? ", an answer on its way" : "")}");

        game.BeforeFrame = null;
        wasResultOnShow = false;
        var answered = quits ? null : CutThePower();
        if (quits)
            game.Stop();
        else
            game.Kill();
        var carriedOn = new List<string>();
        void Note(BackendCall call)
        {
            if (MomentOf(call) is not null)
                carriedOn.Add($"{(call as FunctionCall)?.Name ?? call.GetType().Name}");
        }

        game.CallSent += Note;
        game.StartAgain();
        game.CallSent -= Note;
        game.BeforeFrame = watch;
        lagFrames = random.Next(MostLagFrames + 1);
        Kills[moment]++;

        // Closing the window sends what was waiting to go, whose answers the game never sees.
        var (expected, found) = (inFlight && !quits ? answered : shown, GameDriver.Tally);

        // A loss is judged by what the screen told the player; a double grant by what the backend had paid.
        var owed = inFlight && !quits ? answered : told;
        if (withholding)
            Withheld++;
        else if (expected is null)
            Unsettled++;
        else if (inFlight)
            InFlight++;

        if (carriedOn.Count > 0)
            CarriedOn++;

        if (withholding || expected is null || owed is null || (!found.FallsShortOf(owed) && !expected.FallsShortOf(found)))
            return;

        var report = $"{moment} kill, {(inFlight ? "an answer on its way" : "all answered")}" +
            $"{(carriedOn.Count > 0 ? $", carried on at start with {string.Join(", ", carriedOn)}" : "")}:" +
            $"\n  shown    {owed}\n  expected {expected}\n  found    {found}";
        if (found.FallsShortOf(owed))
            LostConfirmations.Add(report);

        // What the start carries on (a season's end, a cup's rewards) pays for the first time then; only a loss can be judged.
        else if (carriedOn.Count == 0 && !(quits && inFlight))
            DoubleGrants.Add(report);
    }

    // What had reached the backend is written whatever happens to the game; its answers say what that was.
    private Possessions? CutThePower()
    {
        game.Line.IsCut = true;
        game.RunFrames(MostLagFrames + FramesForTheLastAnswers);
        return game.TryRunUntil(() => IsCareerShown, SecondsToSettle) ? GameDriver.Owed : null;
    }

    private sealed class PowerCut(Moment moment, string where) : Exception(where)
    {
        public Moment Moment => moment;
    }
}
