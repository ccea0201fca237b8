namespace Stumpfire.Match;

/// <summary>The voice of a pitched note: its overtones as (frequency ratio, level), and how fast it starts.</summary>
public sealed record Timbre(float attack, params (float ratio, float level)[] partials)
{
    public static readonly Timbre Soft = new(0.006f, (1, 1), (2, 0.12f));
    public static readonly Timbre Bell = new(0.002f, (1, 1), (2.76f, 0.3f), (5.4f, 0.1f));
    public static readonly Timbre Pluck = new(0.004f, (1, 1), (2, 0.45f), (3, 0.22f), (4, 0.08f));
    public static readonly Timbre Brass = new(0.03f, (1, 1), (1.004f, 0.5f), (2, 0.7f), (3, 0.45f), (4, 0.25f), (5, 0.12f));
    public static readonly Timbre Pad = new(0.25f, (1, 1), (1.006f, 0.7f), (2, 0.2f));
    public static readonly Timbre Wood = new(0.0005f, (1, 1), (1.58f, 0.7f), (2.41f, 0.5f), (3.9f, 0.3f));
}

/// <summary>
/// A stretch of sound that notes and noises are mixed into. What runs past the end wraps round, so loops are seamless.
/// </summary>
public sealed class Synth
{
    public const int SampleRate = 24000;

    private const float Headroom = 0.9f;

    // Pitches are numbered in semitones from a tuning note: the A above middle C, at 440 Hz.
    private const double TuningHertz = 440;
    private const float TuningPitch = 69;
    private const float SemitonesPerOctave = 12;

    /// <summary>How many gaps a note of a run rings on under the notes after it.</summary>
    private const int RingingGaps = 5;

    /// <summary>The noise filter's step is capped here, beyond which the filter would become unstable.</summary>
    private const float SteepestTuning = 1.1f;

    /// <summary>A sound has died away once it has decayed by this many powers of e.</summary>
    private const float Decay = 5;

    private readonly float[] mSamples;
    private int mNoiseSeed;

    private Synth(float inSeconds) => mSamples = new float[(int)(inSeconds * SampleRate)];

    public float seconds => mSamples.Length / (float)SampleRate;

    /// <summary>A clip that is composed when first heard and brought to full level.</summary>
    public static AudioClip Clip(string inName, float inSeconds, Action<Synth> inCompose) => new(inName, inSeconds, () =>
    {
        var synth = new Synth(inSeconds);
        inCompose(synth);
        var gain = Headroom / synth.mSamples.Max(Math.Abs);
        return Array.ConvertAll(synth.mSamples, sample => sample * gain);
    }, SampleRate);

    /// <param name="inPitch">In semitones; 60 is middle C.</param>
    /// <param name="inBend">Semitones that the pitch slides over the note.</param>
    public Synth Note(float inStart, float inLength, float inPitch, Timbre inTimbre, float inLevel = 1, float inBend = 0)
    {
        var step = TuningHertz * Math.Pow(2, (inPitch - TuningPitch) / SemitonesPerOctave) / SampleRate;
        var slide = Math.Pow(2, inBend / SemitonesPerOctave / (inLength * SampleRate));
        var phase = 0d;
        return Mix(inStart, inLength, share =>
        {
            phase += step *= slide;
            var sample = 0f;
            foreach (var (ratio, level) in inTimbre.partials)
                sample += level * MathF.Sin((float)(phase * ratio % 1) * MathF.Tau);
            return sample * inLevel * Envelope(share, inTimbre.attack / inLength);
        });
    }

    /// <summary>Notes one after another, the last ringing on to the end of the clip.</summary>
    public Synth Run(Timbre inTimbre, float inGap, params int[] inPitches)
    {
        for (var i = 0; i < inPitches.Length; i++)
        {
            var ringing = i == inPitches.Length - 1 ? seconds : inGap * RingingGaps;
            Note(i * inGap, Math.Min(ringing, seconds - i * inGap), inPitches[i], inTimbre);
        }
        return this;
    }

    public Synth Chord(float inStart, float inLength, Timbre inTimbre, float inLevel, params int[] inPitches)
    {
        foreach (var pitch in inPitches)
            Note(inStart, inLength, pitch, inTimbre, inLevel);
        return this;
    }

    /// <summary>A burst of noise in a band that slides between two frequencies, peaking after a share of its length.</summary>
    public Synth Hiss(float inStart, float inLength, float inFromHertz, float inToHertz, float inLevel = 1,
        float inPeak = 0.01f) =>
        Noise(inStart, inLength, share => float.Lerp(inFromHertz, inToHertz, share), share => inLevel * Envelope(share, inPeak));

    /// <summary>Band-passed noise whose centre frequency and level follow the share of its length played.</summary>
    public Synth Noise(float inStart, float inLength, Func<float, float> inHertz, Func<float, float> inLevel,
        float inWidth = 0.9f)
    {
        var (low, band, index, seed) = (0f, 0f, 0, ++mNoiseSeed);
        return Mix(inStart, inLength, share =>
        {
            var tuning = Math.Min(SteepestTuning, MathF.Tau * inHertz(share) / SampleRate);
            low += tuning * band;
            band += tuning * (Spatial.Scatter(index++, seed) * 2 - 1 - low - inWidth * band);
            return band * inLevel(share);
        });
    }

    /// <summary>Scatters a short sound over the clip, handing it a start time and a number from 0 to 1 to vary by.</summary>
    public Synth Sprinkle(int inCount, float inUntil, Action<float, float> inSound)
    {
        for (var i = 0; i < inCount; i++)
            inSound(Spatial.Scatter(i, inCount) * inUntil, Spatial.Scatter(i, -inCount));
        return this;
    }

    private static float Envelope(float inShare, float inPeak) => inShare < inPeak
        ? Spatial.Smooth(inShare / inPeak)
        : (MathF.Exp(-Decay * (inShare - inPeak) / (1 - inPeak)) - MathF.Exp(-Decay));

    private Synth Mix(float inStart, float inLength, Func<float, float> inSampleAt)
    {
        var (first, count) = ((int)(inStart * SampleRate), (int)(inLength * SampleRate));
        for (var i = 0; i < count; i++)
            mSamples[(first + i) % mSamples.Length] += inSampleAt(i / (float)count);
        return this;
    }
}
