using static Stumpfire.Rules.Match.BallPlayState;

namespace Stumpfire.Tests;

/// <summary>A seeded engine on which a test plays matches between practice sides. Any logged error fails the test.</summary>
public abstract class SimulationTest : IDisposable
{
    private readonly HeadlessHost host = new(Directory.CreateTempSubdirectory("stumpfire-").FullName);
    private readonly List<string> errors = [];

    protected SimulationTest()
    {
        Log.Written += Collect;
        FrameLoop.Start(host);
        User = PracticeSide.Create(true, 0.5f);
        Opponent = PracticeSide.Create(false, 0.5f);
    }

    protected SimTeam User { get; }

    protected SimTeam Opponent { get; }

    protected SimData Match { get; } = new();

    protected OverPlayState Over => Match.GetCurrentInning().GetCurrentOver();

    /// <summary>Starts the first innings with the user batting.</summary>
    protected void Start()
    {
        Match.mForceStartBatting = true;
        Match.OnStart([User, Opponent]);
        Match.SetState(SimData.MatchState.CoinFlip);
        Match.SetState(SimData.MatchState.InningFirstHalf);
    }

    /// <summary>Bowls forced deliveries as the driver would in a watched match.</summary>
    protected void Bowl(Outcome outcome, int times = 1) => Bowl(outcome, times, byes: null);

    /// <summary>Bowls byes or leg byes that run the given number.</summary>
    protected void Bowl(Outcome outcome, int times, int? byes)
    {
        for (var i = 0; i < times; i++)
        {
            var over = Over;
            var ball = over.GetCurrentBall();
            ball.CalculateOutcome(false, true, outcome);
            if (byes is { } run)
                ball.runs = ball.extraRuns = run;
            ball.visualsShown = true;
            Match.OnUpdate();
            over.OnOverComplete();
        }
    }

    public void Dispose()
    {
        SimManager.skipMatch = SimManager.autoSelectPlayers = false;
        DebugUtility.Reset();
        FrameLoop.Stop();
        Log.Written -= Collect;
        Directory.Delete(host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            errors.Add(entry.Message);
    }
}
