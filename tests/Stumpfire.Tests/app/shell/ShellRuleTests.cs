/*
 * Checks the small rules of the game's shell: version order, title checking, UTC parsing,
 * vibration levels, reminder booking, stepped animations and the reset of debug switches. xUnit
 * makes a new instance for each case, so each gets its own temporary folder and its own Driver
 * over a HeadlessHost, and Dispose takes both away. The vibration level and the DebugUtility
 * switches are static and outlive an instance, so a test that depends on them sets them first.
 */
using System.Runtime.CompilerServices;
using static Stumpfire.Shell.AppNotifications.NotificationType;
using static Stumpfire.Shell.HapticManager;

namespace Stumpfire.Tests;

public sealed class ShellRuleTests : IDisposable
{
    private static readonly DateTime Today = new(2030, 3, 5);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Driver driver;

    public ShellRuleTests() => driver = new Driver(new HeadlessHost(folder));

    public void Dispose()
    {
        // The driver goes first, because its host was opened on the folder that is deleted next.
        driver.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Parts compare as numbers: 1.10.0 is above 1.9.5 because 10 &gt; 9, where plain text order
    /// would put it below. A missing part counts as zero, so 1.2 equals 1.2.0, and an empty version
    /// is below 0.0.1.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", "1.10.0", 1)]
    [InlineData("1.10.0", "1.9.5", 1)]
    [InlineData("2024.1.10", "2024.2.0", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("", "0.0.1", -1)]
    public void Versions_compare_part_by_part(string first, string second, int order) =>
        Assert.Equal(order, ClientVersionManager.CompareVersions(first, second));

    [Theory]
    [InlineData(null, null)]
    [InlineData("STDEV", null)]
    [InlineData("stump", "The setting title_id is \"stump\", but this game knows only STUMP and STDEV: remove it or set one of those.")]
    public void A_title_that_no_branch_answers_to_is_refused_before_the_game_starts(string? title, string? refusal)
    {
        var settings = new Settings(title is null ? [] : new Dictionary<string, string> { ["title_id"] = title });
        // Null when nothing is thrown, so one assertion covers both accepted and refused titles. A
        // missing setting is accepted, and the match is case-sensitive: "stump" is refused
        // although STUMP is known.
        var failure = Record.Exception(() => ClientVersionManager.RequireKnownTitle(settings));

        Assert.Equal(refusal, failure?.Message);
        Assert.True(failure is null or StartupException);
    }

    [Theory]
    [InlineData("2030-03-05T12:00:00Z", 0)]
    [InlineData("2030-03-05T12:00:00.250Z", 250)]
    [InlineData("2030-03-05T14:00:00+02:00", 0)]
    public void Backend_times_are_read_as_utc(string text, int milliseconds) =>
        Assert.Equal(Today.AddHours(12).AddMilliseconds(milliseconds), TimeUtility.ParseUTC(text));

    /// <summary>
    /// The level can silence a request, pass it or swap it: VeryLow is dropped at level 1, Low
    /// passes at 2, Warning turns into Failure at 3, and at -2 even Failure is silent.
    /// </summary>
    [Theory]
    [InlineData(-2, MMVibration.Failure, MMVibration.None)]
    [InlineData(1, MMVibration.VeryLow, MMVibration.None)]
    [InlineData(2, MMVibration.Low, MMVibration.Low)]
    [InlineData(3, MMVibration.Warning, MMVibration.Failure)]
    [InlineData(7, MMVibration.Failure, MMVibration.Failure)]
    public void Vibration_follows_the_players_level(int level, MMVibration asked, MMVibration played)
    {
        SetVibrationLevel(level);
        Assert.Equal(played, AdjustVibrationForPlayerPrefs(asked));
    }

    [Fact]
    public void General_reminders_are_dropped_when_past_clashing_or_third_in_a_day()
    {
        // The clock stands at 10:00 and each booking depends on those before it, so the order of
        // the calls matters. 9:00 is past; 11:00 is booked up to half an hour late; 11:45 then
        // lies too close to it; 15:00 is the second general reminder of the day, and 19:00 would
        // be the third. Only PlayerAction still gets 19:00, and exactly on time.
        var timetable = new ReminderTimetable(Today.AddHours(10));

        Assert.Null(timetable.Book(Today.AddHours(9), General));
        Assert.InRange(timetable.Book(Today.AddHours(11), General)!.Value, Today.AddHours(11), Today.AddHours(11.5));
        Assert.Null(timetable.Book(Today.AddHours(11.75), General));
        Assert.NotNull(timetable.Book(Today.AddHours(15), General));
        Assert.Null(timetable.Book(Today.AddHours(19), General));
        Assert.Null(timetable.Book(Today.AddHours(19), Competition));
        Assert.Equal(Today.AddHours(19), timetable.Book(Today.AddHours(19), PlayerAction));
    }

    [Theory]
    [InlineData(12, 13.25, 13.25)]
    [InlineData(21.5, 33, 34)]
    [InlineData(3, 9, 10)]
    public void A_clashing_pack_reminder_moves_on_into_waking_hours(double firstHour, double earliest, double latest)
    {
        var timetable = new ReminderTimetable(Today);
        timetable.Book(Today.AddHours(firstHour), PlayerAction);

        // Asked for a quarter of an hour after the first. At 12:15 it moves to 13:15; at 21:45 it
        // lands between 9:00 and 10:00 the next morning (hours 33 to 34); at 3:15 it waits until
        // 9:00 to 10:00 the same day.
        var second = timetable.Book(Today.AddHours(firstHour + 0.25), PlayerAction)!.Value;

        Assert.InRange(second, Today.AddHours(earliest), Today.AddHours(latest));
    }

    [Fact]
    public void An_instruction_set_shows_one_step_at_a_time()
    {
        float[] lengths = [1, 2, 1];
        var set = new AnimationInstructionSet { instructions = [.. lengths.Select(Step)] };
        Routines.Start(set.CompleteInstructions());
        // Half a second in, the samples fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds, clear of the
        // step changes at 1, 3 and 4. The second step lasts two seconds and so is seen twice; -1
        // means that no container is active any more.
        driver.RunFor(0.5f);

        foreach (var shown in new[] { 0, 1, 1, 2, -1 })
        {
            Assert.Equal(shown, set.instructions.FindIndex(step => step.action.container!.Active));
            driver.RunFor(1);
        }

        Assert.True(set.isFinished);

        static AnimationInstruction Step(float seconds) => new()
        {
            animationLength = seconds,
            action = { animationType = AnimationAction.AnimationType.Container, container = new Node("Step") },
        };
    }

    /// <summary>A tool or a test plays one game after another in a process: what one switched on must not carry into the next.</summary>
    [Fact]
    public void A_game_that_closes_leaves_the_next_its_debug_switches_at_their_start_values()
    {
        // Runs App's static initialiser if nothing has yet, so that whatever it sets up is in
        // place before the switches change.
        RuntimeHelpers.RunClassConstructor(typeof(App).TypeHandle);
        (DebugUtility.useAI, DebugUtility.skipMatches, DebugUtility.dspOverride) = (false, true, 3);
        DebugUtility.overrideExpertise[0] = true;

        // The test class disposes the driver again afterwards, so Driver.Dispose has to bear a
        // second call.
        driver.Dispose();

        Assert.Equal((true, false, -1), (DebugUtility.useAI, DebugUtility.skipMatches, DebugUtility.dspOverride));
        Assert.DoesNotContain(true, DebugUtility.overrideExpertise);
    }
}
