namespace Stumpfire.Engine;

/// <summary>A sound as mono samples between -1 and 1.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, (float)samples.Length / sampleRate, () => samples, sampleRate)
    {
    }

    /// <summary>A clip that is synthesised when it is first heard, so a silent game never pays for it.</summary>
    public AudioClip(string name, float seconds, Func<float[]> synthesise, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Length = seconds;
        SampleRate = sampleRate;
        samples = new Lazy<float[]>(synthesise);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }
    public float[] Samples => samples.Value;

    /// <summary>
    /// Synthesises the clips in the background, if anything can be heard, so that playing one never stalls a frame.
    /// </summary>
    public static void Prepare(params AudioClip[] clips)
    {
        if (Mixer.Current is not null)
            Task.Run(() => Array.ConvertAll(clips, clip => clip.Samples));
    }
}
