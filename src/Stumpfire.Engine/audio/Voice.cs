namespace Stumpfire.Engine;

/// <summary>One playing of a clip. The game's thread turns its knobs while the audio thread reads them.</summary>
internal sealed class Voice(AudioClip clip, float delay)
{
    private readonly float[] samples = clip.Samples;
    private double position = -delay * clip.SampleRate;
    private float? lastGain;

    public float Gain { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds its next stretch to <paramref name="output"/>; false once there is no more.</summary>
    public bool AddTo(Span<float> output)
    {
        // The gain glides across the buffer, because a step would click.
        var ending = IsStopped;
        var gain = ending ? 0 : Gain;
        var from = lastGain ?? gain;
        lastGain = gain;

        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length; i++, position += position < 0 ? step : step * Pitch)
        {
            if (position < 0)
                continue;
            if (position >= samples.Length && (!Loop || samples.Length == 0))
                return false;
            position %= samples.Length;
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            output[i] += sample * float.Lerp(from, gain, (float)i / output.Length);
        }
        return !ending;
    }
}
