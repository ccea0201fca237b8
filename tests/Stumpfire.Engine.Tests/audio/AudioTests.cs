/*
 * Checks that sources keep time by the frame loop and that the mixer turns voices into samples.
 * Sources reach a mixer through the static Mixer.Current, which a test sets before playing and
 * must clear afterwards; the last test feeds voices to a mixer directly.
 */
namespace Stumpfire.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Theory]
    [InlineData(0, 1, false, 4)]
    [InlineData(0.5f, 1, false, 6)]
    [InlineData(0, 2, false, 2)]
    [InlineData(0, 1, true, 20)]
    public void ASourceKeepsTimeWithoutADevice(float delay, float pitch, bool loop, int quarterSeconds)
    {
        // The loader throws, so the timing has to come from the stated length of one second: four
        // frames of 0.25, six after a delay of 0.5, two at double pitch. A loop runs into the cap
        // of 20.
        var clip = new AudioClip("Crowd", 1, () => throw new InvalidOperationException("Nobody is listening."));
        var source = Scenes.Persistent.Add(new Node()).Add(new AudioSource { Clip = clip, Pitch = pitch, Loop = loop });

        source.Play(delay);
        var frames = 0;
        for (; source.IsPlaying && frames < 20; frames++)
            FrameLoop.Step(0.25f);

        Assert.Equal(quarterSeconds, frames);
    }

    [Theory]
    [InlineData(false, false, 0, true)]
    [InlineData(true, false, 0, false)]
    [InlineData(false, true, 0, false)]
    [InlineData(false, false, 0.5f, false)]
    public void MutingMinimisingOrADelayKeepTheSpeakersQuiet(bool mute, bool minimised, float delay, bool heard)
    {
        var mixer = Mixer.Current = new Mixer();
        try
        {
            var tone = new AudioClip("Tone", Enumerable.Repeat(0.5f, AudioClip.DefaultSampleRate).ToArray());
            var source = Scenes.Persistent.Add(new Node()).Add(new AudioSource { Clip = tone, Mute = mute });
            Driver.Host.ReportPause(minimised);
            source.Play(delay);
            FrameLoop.Step(0.1f);

            var output = new float[Mixer.SampleRate / 10];
            mixer.Mix(output);
            Assert.Equal(heard, output.Any(sample => sample != 0));
        }
        finally
        {
            // The mixer is static, and would otherwise stay in place for the tests that follow.
            Mixer.Current = null;
        }
    }

    [Fact]
    public void TheMixerSumsLoopsClampsAndLetsStoppedVoicesGo()
    {
        var mixer = new Mixer();
        var bed = new Voice(new AudioClip("Bed", [0.5f, -0.5f]), delay: 0) { Gain = 0.5f, Loop = true };
        mixer.Add(bed);
        mixer.Add(new Voice(new AudioClip("Knock", [1, 1]), delay: 0) { Gain = 1 });
        var output = new float[4];

        mixer.Mix(output);
        // The bed gives 0.25 and -0.25 in turn and the knock adds 1 to the first two samples, so
        // the first sum, 1.25, is clamped to 1.
        Assert.Equal([1, 0.75f, 0.25f, -0.25f], output);

        bed.IsStopped = true;
        mixer.Mix(output);
        // Only the second buffer after the stop has to be silent.
        mixer.Mix(output);
        Assert.Equal(new float[4], output);
    }
}
