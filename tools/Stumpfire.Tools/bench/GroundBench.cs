/*
 * For each quality in turn, opens a fresh window, sets the quality, starts a match between two
 * practice sides and times its frames one by one. The window is closed and its folder deleted
 * before the figures are worked out. StartMatch must come before TimeFrame, which only runs a
 * frame and reads the clock and the allocation counter around it.
 */
using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>What the 3D ground alone costs in the real window while an over is bowled, at each quality on offer.</summary>
public sealed class GroundBench : IBench
{
    private const int WarmUpFrames = 60;
    private const int Frames = 600;
    private const float FrameSeconds = 1f / 60;

    private static readonly (string Name, GraphicsQualityManager.GraphicsQualitySetting Level)[] Qualities =
    [
        ("low", GraphicsQualityManager.GraphicsQualitySetting.VeryLow),
        ("medium", GraphicsQualityManager.GraphicsQualitySetting.Medium),
        ("high", GraphicsQualityManager.GraphicsQualitySetting.VeryHigh),
    ];

    public string Name => "ground";

    public IEnumerable<Figure> Measure() => Qualities.SelectMany(quality => Measure(quality.Name, quality.Level));

    private static Figure[] Measure(string name, GraphicsQualityManager.GraphicsQualitySetting level)
    {
        var folder = Directory.CreateTempSubdirectory();
        (double Milliseconds, long Bytes)[] frames;
        using (var window = new WindowHost("Bench", folder.FullName, new Vector2(540, 960)) { WarmUp = FirstScreensWarmUp.List })
        {
            new GraphicsQualityManager().ApplyQuality(level, false);
            StartMatch(window);
            // ToArray must stay before Skip: it forces all 660 frames to run, whereas Skip on the
            // lazy sequence may pass over the first 60 without running them.
            frames = [.. Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => TimeFrame(window)).ToArray().Skip(WarmUpFrames)];
        }
        folder.Delete(recursive: true);
        return
        [
            Figure.P99($"ground_{name}_frame_p99_ms", frames.Select(frame => frame.Milliseconds)),
            Figure.Median($"ground_{name}_frame_median_ms", frames.Select(frame => frame.Milliseconds)),
            Figure.Median($"ground_{name}_frame_median_bytes", frames.Select(frame => (double)frame.Bytes)),
        ];
    }

    private static void StartMatch(WindowHost window)
    {
        Scenes.Persistent.Add(Presentation.Build());
        ArtSceneManager.instance.LoadBootScenes();
        // Frames are run until the scenes report ready, as the match container is fetched from the
        // stadium scene next.
        while (!ArtSceneManager.instance.isReady)
            window.RunFrame(FrameSeconds);

        var match = ArtSceneManager.instance.ChangeScene<StadiumScene>()!.matchActiveContainers[0];
        // One assignment sets both flags; autoSelectPlayers is static, so it stays true for the
        // later qualities.
        match.Active = SimManager.autoSelectPlayers = true;
        var driver = match.Get<SimManager>()!;
        // The sides are handed over before the state moves through the coin flip to the first
        // innings.
        driver.OnStart([PracticeSide.Create(true, 0.6f), PracticeSide.Create(false, 0.6f)], null);
        driver.simData.SetState(SimData.MatchState.CoinFlip);
        driver.simData.SetState(SimData.MatchState.InningFirstHalf);
    }

    private static (double Milliseconds, long Bytes) TimeFrame(WindowHost window)
    {
        // The counter covers this thread alone, so allocations made on other threads are not in
        // the figure.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        // Watched, as a match is, so that every frame draws the ground.
        window.StayAwake();
        window.RunFrame(FrameSeconds);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
