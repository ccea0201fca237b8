namespace Stumpfire.Engine;

/// <summary>Sums the playing voices for the audio device.</summary>
internal sealed class Mixer
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    private readonly List<Voice> voices = [];

    /// <summary>The mixer that is being listened to; null headless and where there is no audio device.</summary>
    public static Mixer? Current { get; set; }

    public void Add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }
}
