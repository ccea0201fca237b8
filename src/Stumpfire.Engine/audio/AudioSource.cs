namespace Stumpfire.Engine;

/// <summary>
/// Plays one clip at a time. It keeps time by the frame clock, so it behaves the same when nothing can be heard.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private AudioClip? playing;

    /// <summary>Negative while it waits out a delay.</summary>
    private float position;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>True during a delay too.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position => Math.Max(0, position);

    /// <summary>Starts the clip from its beginning. A source that is disabled or hidden stays silent.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (!IsRunning || Clip is not { Length: > 0 })
            return;

        playing = Clip;
        position = -Math.Max(0, delaySeconds);
        if (Mixer.Current is { } mixer)
        {
            voice = new Voice(Clip, -position);
            TuneVoice();
            mixer.Add(voice);
        }
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, playing, position) = (null, null, 0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnLateFrame()
    {
        if (playing is null)
            return;

        TuneVoice();
        position += Time.UnscaledDelta * (position < 0 ? 1 : Pitch);
        if (position < playing.Length)
            return;

        // The device runs a little behind the frame clock, so a voice is left to finish by itself.
        if (Loop)
            position %= playing.Length;
        else
            (voice, playing, position) = (null, null, 0);
    }

    private void TuneVoice()
    {
        voice?.Gain = Mute || Host.Current.IsPaused ? 0 : Maths.Clamp01(Volume);
        voice?.Pitch = Pitch;
        voice?.Loop = Loop;
    }
}

/// <summary>Marks where the game is heard from. Sound is not positional, so it changes nothing that is heard.</summary>
public sealed class AudioListener : Component;
