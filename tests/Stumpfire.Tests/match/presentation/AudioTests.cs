/*
 * Runs the audio manager in a hosted scene and moves time on by hand. Sounds that are asked for
 * wait in a queue until a frame starts them, so the tests step or play before they look. Setup
 * comes before any playing, whereas takes and samples are read without it.
 */
using Stumpfire.Tests.Foundations;
using static Stumpfire.Match.AudioManager;

namespace Stumpfire.Tests;

public class AudioTests : HostedTest
{
    private readonly AudioManager audio = Scenes.Persistent.Add(new Node()).Add<AudioManager>();

    [Fact]
    public void Queued_sounds_start_one_a_frame_and_only_once()
    {
        audio.Setup();
        // If the second Applause were kept, it would use up the next frame and MatchWin would not
        // yet be heard at the second check.
        foreach (var sound in new[] { Sound.Applause, Sound.Applause, Sound.MatchWin })
            audio.Play(sound);

        Host.Step(0.01f);
        Assert.Equal((true, false), (IsPlaying(Sound.Applause), IsPlaying(Sound.MatchWin)));
        Host.Step(0.01f);
        Assert.True(IsPlaying(Sound.MatchWin));
        Assert.Null(audio.GetSound(Sound.Count));
    }

    [Fact]
    public void The_music_obeys_its_switch_and_gives_way_to_the_crowd_for_a_match()
    {
        Preferences.SetInt(PREF_AUDIO_MUSIC, 0);
        audio.Setup();
        audio.StartMusic();
        Play(1);
        Assert.False(audio.music.isPlaying);

        audio.UnMute(AudioType.Music);
        Play(0.1f);
        // StopAll must leave the music running.
        audio.StopAll();
        Assert.True(audio.music.isPlaying);

        audio.OnMatchStart();
        Play(60);
        Assert.Equal((false, true), (audio.music.isPlaying, IsPlaying(Sound.AmbientCrowd)));
        audio.OnMatchEnd();
        Play(2);
        Assert.Equal((true, false), (audio.music.isPlaying, IsPlaying(Sound.AmbientCrowd)));
    }

    [Fact]
    public void Every_take_is_heard_before_any_is_repeated()
    {
        var bat = audio.GetSound(Sound.BallKick)!;
        // Each group of three must hold every take once, in whatever order, hence the sorting.
        // Repeating it makes a lucky pass unlikely.
        for (var round = 0; round < 5; round++)
            Assert.Equal([0, 1, 2], new[] { bat.GetClipID(), bat.GetClipID(), bat.GetClipID() }.Order());
    }

    [Fact]
    public void Every_effect_is_audible_and_unclipped_and_ends_without_a_click()
    {
        // Sounds that share their first clip are checked once.
        foreach (var sound in audio.sounds.DistinctBy(sound => sound.audioClips[0]))
        {
            var samples = sound.audioClips[0].Samples;
            Assert.InRange(samples.Max(Math.Abs), 0.5f, 1);
            // A loop is let off, since it runs on into its own beginning and has no end to click.
            Assert.True(sound.loop || Math.Abs(samples[^1]) < 0.05f, sound.Node.Name);
        }
    }

    private bool IsPlaying(Sound sound) => audio.GetSound(sound)!.isPlaying;
}
