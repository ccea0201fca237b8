using Stumpfire.Engine;

namespace Stumpfire.Platform.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    private static readonly DateTime Noon = new(2030, 3, 5, 12, 0, 0, DateTimeKind.Utc);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_reminder_shows_once_when_due_and_a_later_one_with_its_id_replaces_it()
    {
        List<string> shown = [];
        var notifications = new DesktopNotifications(reminder => shown.Add(reminder.Text));
        notifications.Schedule(new(1, "channel", "Title", "replaced", Noon));
        notifications.Schedule(new(1, "channel", "Title", "second", Noon.AddHours(2)));
        notifications.Schedule(new(2, "channel", "Title", "first", Noon.AddHours(1)));
        notifications.Schedule(new(3, "channel", "Title", "cancelled", Noon.AddHours(5)));

        foreach (var hour in new[] { 0, 1, 2, 3 })
            notifications.Update(Noon.AddHours(hour));

        notifications.CancelAll();
        notifications.Update(Noon.AddDays(1));
        Assert.Equal(["first", "second"], shown);
    }

    [Fact]
    public void A_launch_link_waits_for_a_listener_and_other_arguments_are_not_links()
    {
        var links = new LaunchLinks(["--fullscreen", "/home/player/file", "https://example.test/0/hello"]);
        List<Uri> received = [];
        links.Update();
        links.LinkReceived += received.Add;
        links.Update();
        links.Update();

        Assert.Equal([new Uri("https://example.test/0/hello")], received);
    }

    [Theory]
    [InlineData("""{ "test_page": "from the file" }""", null, "from the file")]
    [InlineData("""{ "test_page": "from the file" }""", "from the variable", "from the variable")]
    [InlineData("""{ "test_page": " " }""", null, null)]
    [InlineData("{ damaged", null, null)]
    public void Settings_come_from_the_file_unless_a_variable_overrides_them(string file, string? variable, string? expected)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), file);
        Environment.SetEnvironmentVariable("STUMPFIRE_TEST_PAGE", variable);
        var settings = Settings.Load(folder);
        Environment.SetEnvironmentVariable("STUMPFIRE_TEST_PAGE", null);

        Assert.Equal(expected, settings["test_page"]);
    }

    [Fact]
    public void The_watchdog_reports_a_stall_once()
    {
        var clock = new VirtualClock(Noon);
        var watchdog = new StallWatchdog(clock);
        watchdog.Start();
        clock.Advance(TimeSpan.FromSeconds(4));
        Assert.Null(watchdog.TakeReport());

        clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Contains("6000 ms", watchdog.TakeReport());
        Assert.Null(watchdog.TakeReport());
    }
}
