/*
 * Checks the core services that other code leans on: the JSON reader and writer, the event
 * dispatcher, singletons and the master clock. HostedTest supplies the host whose frames move the
 * clock, and the errors that a test expects are collected with TakeErrors.
 */
using Stumpfire.Tests.Foundations;
using Tarnwick.Core;
using CompactJson = Tarnwick.Core.Json;
using TimeManager = Tarnwick.Core.TimeManager;

namespace Stumpfire.Tests.Reporting;

public class CoreServiceTests : HostedTest
{
    /// <summary>
    /// Stray or missing commas and text after the end are forgiven, an unknown escape such as \q is
    /// dropped, -x reads as 0 and a bare word as null. A missing colon or an unclosed bracket makes
    /// the whole result null.
    /// </summary>
    [Theory]
    [InlineData("""{"b":[1,,2,], "a":null "b":[true 3000000000]} rest""", """{"b":[true,3000000000],"a":null}""")]
    [InlineData("""["é\u000b\/\q\t\"", 1e3, 0.1, 1e20, -x, word]""", """["\u00e9\u000b/\t\"",1000,0.1,1E+20,0,null]""")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("[1, 2", "null")]
    [InlineData("[}", "null")]
    [InlineData("", "null")]
    public void Json_is_read_leniently_and_written_compactly(string text, string expected) =>
        Assert.Equal(expected, CompactJson.Serialize(CompactJson.Deserialize(text)));

    [Fact]
    public void Subscribers_are_held_by_key_and_outlast_each_others_failures()
    {
        var (dispatcher, heard) = (new EventDispatcher(), new List<string>());
        dispatcher.AddSubscriber("outer", (_, _) => heard.Add("replaced"), "key");
        dispatcher.AddSubscriber("outer", (_, _) => throw new InvalidOperationException());
        // Takes the place of the first subscriber, which has the same event and key. It gets an
        // array of one element although Publish was given no arguments, hence the 1 in "inner 1".
        dispatcher.AddSubscriber("outer", (_, arguments) => dispatcher.Publish("inner", [arguments.Length]), "key");
        dispatcher.AddSubscriber("inner", (name, arguments) => heard.Add($"{name} {arguments[0]}"), "key");

        dispatcher.Publish("outer");
        // Also ends the subscription to "inner", so the publish that follows is heard by nobody.
        dispatcher.RemoveSubscriber("key");
        dispatcher.Publish("inner");

        Assert.Equal(["inner 1"], heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_singleton_keeps_its_first_instance_and_is_not_made_again()
    {
        var first = UpdateEvents.Instance!;
        Assert.True(Show(new UpdateEvents()).IsDestroyed);
        Assert.Single(TakeErrors());
        Assert.Same(first, UpdateEvents.Instance);

        // Reading Instance after this must give null and not build a new one.
        first.Destroy();
        Assert.Null(UpdateEvents.Instance);
    }

    [Fact]
    public void Pauses_of_the_master_clock_nest_and_a_hitch_counts_for_little()
    {
        var clock = TimeManager.Instance!.MasterSource!;
        // A frame of a whole second counts as a twelfth of one.
        Host.Step(1);
        Assert.Equal(1f / 12, clock.TotalTime, 0.001);

        clock.Pause();
        Host.ReportPause(true);
        // Undoes one of two pauses; the host's own still holds the clock, so the second played
        // next adds nothing.
        clock.Resume();
        Play(1);
        Assert.Equal((0, 0), (Time.Scale, TimeManager.DeltaTime));

        Host.ReportPause(false);
        Host.Step(0.05f);
        Assert.Equal((1f / 12) + 0.05f, TimeManager.Time, 0.001);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Slow_motion_steps_follow_each_other_and_can_be_called_off()
    {
        var clock = TimeManager.Instance!.MasterSource!;
        // The scale is 0.2 at once, then glides to 0.6 over one second and to 2 over the next.
        // Halfway through the first glide it is 0.2 + 0.4 / 2 = 0.4, and halfway through the
        // second 0.6 + 1.4 / 2 = 1.3.
        clock.PlaySloMo(0.2f, 0);
        clock.QueueSloMo(0.6f, 1);
        clock.QueueSloMo(2, 1);
        Play(0.5f);
        Assert.Equal(0.4f, Time.Scale, 0.02);

        Play(1);
        Assert.Equal(1.3f, Time.Scale, 0.06);

        clock.StopSloMo();
        Assert.Equal(1, Time.Scale);
    }
}
