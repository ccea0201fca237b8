/*
 * Arranges each tune into one sixteen-bar clip from small tables of chords and digits. Arrange
 * walks the bars in steps of an eighth note, lays a pad chord under each bar and hands every step
 * to PlayRhythm and PlayMelody, which turn it into notes at absolute times in seconds. Pitches in
 * the tables are semitones relative to the tune's key. The melody waits for one full round of
 * chords, and the last bar thins out to a single step so the loop can breathe before it starts
 * again.
 */
namespace Stumpfire.Match;

/// <summary>The menu music: short, laid-back tunes over a four-chord round.</summary>
public static class Soundtrack
{
    public const float Volume = 0.28f;

    private const int Bars = 16;
    private const int StepsPerBar = 8;

    /// <summary>A melody is two bars of eighth notes: digits pick from the scale and dots are rests.</summary>
    private sealed record Tune(string name, float beatsPerMinute, int key, int[][] chords, string call, string answer)
    {
        /// <summary>
        /// Seconds per eighth note, which is half of 60 / beatsPerMinute: 104 beats a minute gives
        /// about 0.288 s.
        /// </summary>
        public float step => 30 / beatsPerMinute;
    }

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16];
    private static readonly int[] BassSteps = [0, 3, 6];

    /// <summary>
    /// Must stay above Tracks, whose initialiser reads it, because static initialisers run in
    /// textual order.
    /// </summary>
    private static readonly Tune[] Tunes =
    [
        new("Floodlights", 104, 62, [[0, 4, 7], [-3, 0, 4], [-7, -3, 0], [-5, -1, 2]], "2.3.5..43.2.0.1.", "4.5.4..31...2.1."),
        new("Long Shadows", 94, 57, [[-3, 0, 4], [-7, -3, 0], [0, 4, 7], [-5, -1, 2]], "4..57.6.5..4..3.", "2..35.3.1..3.1.."),
    ];

    public static AudioClip[] Tracks { get; } =
        [.. Tunes.Select(tune => Synth.Clip(tune.name, Bars * StepsPerBar * tune.step, synth => Arrange(synth, tune)))];

    private static void Arrange(Synth inSynth, Tune inTune)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Array.ConvertAll(inTune.chords[bar % inTune.chords.Length], pitch => pitch + inTune.key);
            var start = bar * StepsPerBar * inTune.step;
            var isLast = bar == Bars - 1;
            // A pad lasts two bars and so overlaps the next chord; in the last bar it lasts one,
            // or it would wrap round onto the opening.
            inSynth.Chord(start, inTune.step * (isLast ? StepsPerBar : StepsPerBar * 2), Timbre.Pad, 0.13f, chord);
            for (var step = 0; step < (isLast ? 1 : StepsPerBar); step++)
            {
                var at = start + step * inTune.step;
                PlayRhythm(inSynth, at, step, chord);
                if (bar >= inTune.chords.Length && !isLast)
                    PlayMelody(inSynth, inTune, at, bar * StepsPerBar + step);
            }
        }
    }

    private static void PlayRhythm(Synth inSynth, float inAt, int inStep, int[] inChord)
    {
        if (BassSteps.Contains(inStep))
            inSynth.Note(inAt, 0.8f, inChord[0] - 12, Timbre.Soft, 0.6f).Note(inAt, 0.18f, 45, Timbre.Soft, 0.5f, inBend: -20);
        if (inStep % 4 == 2)
            inSynth.Hiss(inAt, 0.14f, 1900, 1400, 0.3f).Chord(inAt, 0.3f, Timbre.Pluck, 0.08f, inChord);
        inSynth.Hiss(inAt, 0.05f, 4000, 4000, inStep % 2 == 1 ? 0.1f : 0.05f);
    }

    private static void PlayMelody(Synth inSynth, Tune inTune, float inAt, int inStep)
    {
        var phrase = inTune.call + inTune.answer;
        // The digit indexes the scale, so only 0 to 7 are valid: '5' in key 62 gives 62 + 12 + 12
        // = 86.
        if (phrase[inStep % phrase.Length] is var degree and not '.')
            inSynth.Note(inAt, 0.9f, inTune.key + 12 + Pentatonic[degree - '0'], Timbre.Pluck, 0.2f);
    }
}
