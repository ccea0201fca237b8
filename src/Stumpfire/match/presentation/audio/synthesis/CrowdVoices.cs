namespace Stumpfire.Match;

/// <summary>The sounds of many people: noise shaped by the resonances of a vowel, with claps and whistles on top.</summary>
public static class CrowdVoices
{
    public static readonly float[] Ah = [720, 1150, 2500];
    public static readonly float[] Ooh = [340, 700];

    private const float VowelWidth = 0.35f;
    private const int ClapsPerSecond = 110;

    /// <summary>A shout that swells and fades while its pitch moves by a factor.</summary>
    public static Synth Shout(this Synth inSynth, float[] inVowel, float inRise)
    {
        static float Swell(float share) => Spatial.Smooth(share * 9) * Spatial.Smooth((1 - share) * 1.4f);
        foreach (var formant in inVowel)
            inSynth.Noise(0, inSynth.seconds, share => formant * float.Lerp(1, inRise, share),
                share => Swell(share) * inVowel[0] / formant, VowelWidth);
        return inSynth;
    }

    /// <summary>An endless murmur, made of overlapping swells.</summary>
    public static Synth Murmur(this Synth inSynth, float inLowest, float inHighest)
    {
        const int Swells = 14;
        for (var i = 0; i < Swells; i++)
        {
            var hertz = float.Lerp(inLowest, inHighest, Spatial.Scatter(i));
            inSynth.Noise(inSynth.seconds * i / Swells, inSynth.seconds / 3, _ => hertz, share => MathF.Sin(share * MathF.PI),
                VowelWidth);
        }
        return inSynth;
    }

    public static Synth Claps(this Synth inSynth, float inLevel)
    {
        var span = inSynth.seconds - 0.1f;
        return inSynth.Sprinkle((int)(span * ClapsPerSecond), span, (start, luck) =>
            inSynth.Hiss(start, 0.04f, 900 + luck * 1700, 1100, inLevel * Spatial.Smooth(start * 5) * (1 - start / span)));
    }

    public static Synth Whistles(this Synth inSynth) =>
        inSynth.Sprinkle(4, inSynth.seconds / 2,
            (start, luck) => inSynth.Note(start, 0.8f, 93 + luck * 6, Timbre.Pad, 0.04f, inBend: 5));
}
