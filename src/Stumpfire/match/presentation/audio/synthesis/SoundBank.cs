/*
 * Synthesises the effects from code: each row of the table gives a volume, a length and one or
 * more takes, and Once or Loop turns it into a recipe with a clip for each take. Behaviour then
 * wraps the recipe of one sound for AudioManager, which asks for every sound except Count, so a
 * new sound needs a row here or the lookup throws.
 */
using static Stumpfire.Match.AudioManager.Sound;
using static Stumpfire.Match.Timbre;

namespace Stumpfire.Match;

/// <summary>The recipe of every sound effect.</summary>
public static class SoundBank
{
    /// <summary>
    /// The volume becomes the behaviour's clipVolume, so 1 is not the final level: AudioBehaviour
    /// multiplies it by its base of 0.8.
    /// </summary>
    private sealed record Recipe(float volume, bool loop, AudioClip[] clips);

    /// <summary>
    /// Each row is spread over its sounds, so ConfirmClick and TutorialClick are two keys to the
    /// same recipe and the same clips. A sound listed in two rows would make ToDictionary throw
    /// while the class is being initialised, and no sound could then be looked up.
    /// </summary>
    private static readonly Dictionary<AudioManager.Sound, Recipe> Recipes = new (AudioManager.Sound[] sounds, Recipe recipe)[]
    {
        // The interface.
        ([ConfirmClick, TutorialClick], Once(0.3f, 0.09f, s => s.Note(0, 0.09f, 81, Soft, inBend: -5))),
        ([Clacking, VerticalScroll, VerticalScrollStadium], Once(0.2f, 0.05f, s => s.Note(0, 0.05f, 84, Wood))),
        ([ScreenTransition, ScrollSwoosh], Once(0.12f, 0.25f, s => s.Hiss(0, 0.25f, 500, 2400, inPeak: 0.35f))),
        ([CameraTransition, PitchPatternChange, SubPlayer], Once(0.2f, 0.6f, s => s.Hiss(0, 0.6f, 1500, 300, inPeak: 0.3f))),
        ([TutorialHighlight, ChatNotification, TweetPopup], Once(0.3f, 0.5f, s => s.Run(Soft, 0.08f, 79, 84))),
        ([TacticsNotification, NewsPopup, NewsAnim], Once(0.3f, 0.6f, s => s.Run(Pluck, 0.07f, 74, 74, 81))),
        ([MentalityAttack],
            Once(0.35f, 0.5f, s => s.Note(0, 0.5f, 57, Brass, inBend: 12).Hiss(0, 0.4f, 600, 3000, inPeak: 0.4f))),
        ([MentalityDefend], Once(0.35f, 0.4f, s => s.Note(0, 0.4f, 55, Pluck, inBend: -7))),
        ([RushClock], Once(0.3f, 0.8f, s => s.Run(Wood, 0.06f, 84, 79, 84, 79, 86, 81, 88, 91))),

        // Rewards.
        ([MoneyGain], Once(0.3f, 0.5f, s => s.Run(Bell, 0.07f, 83, 88))),
        ([MoneySpend], Once(0.3f, 0.5f, s => s.Run(Bell, 0.06f, 88, 84, 79))),
        ([MoneyCashed], Once(0.25f, 1.2f, s => s.Sprinkle(22, 0.9f, (at, luck) => s.Note(at, 0.25f, 88 + luck * 7, Bell)))),
        ([BankXP, TrainingGain], Once(0.3f, 0.7f, s => s.Run(Soft, 0.05f, 72, 76, 79, 84, 88))),
        ([TutorialPositive, CollectCareerRoad, AudioManager.Sound.ScoutedFootballer],
            Once(0.35f, 0.8f, s => s.Run(Pluck, 0.09f, 72, 76, 79))),
        ([TutorialPositive2, AchievementGained], Once(0.35f, 1.1f, s => s.Run(Bell, 0.09f, 74, 79, 83, 86))),
        ([CollectPlayer, SignedFootballer],
            Once(0.4f, 1, s => s.Run(Pluck, 0.06f, 67, 74, 79, 83).Hiss(0, 0.3f, 800, 3500, inPeak: 0.5f))),
        ([PlayerUpgrade, StadiumUpgrade, ProPlayerUpgrade],
            Once(0.4f, 1.3f, s => s.Run(Pluck, 0.07f, 60, 64, 67, 72, 76, 79, 84))),
        ([CollectLegendaryPlayer, ProPlayerCollect, StadiumUpgradeComplete], Once(0.5f, 2.6f, s => Sparkle(Fanfare(s, 62)))),
        ([ConfettiCannon], Once(0.45f, 0.9f, s => s.Note(0, 0.2f, 48, Soft, 1, -18).Hiss(0, 0.9f, 3500, 1500, 0.5f))),
        ([OpponentReveal], Once(0.45f, 1.2f, s => s.Note(0, 0.7f, 40, Soft, 2, -10).Chord(0, 1.2f, Brass, 0.3f, 45, 52, 57))),
        ([LogoSting, GoalScoredAnim], Once(0.4f, 1.6f, s => Sparkle(s.Run(Pluck, 0.11f, 62, 69, 74, 78)))),
        ([MatchWin, CupWin, Promotion], Once(0.5f, 3, s => Fanfare(s, 60).Claps(1.2f))),
        ([MatchDrawLoss, CupDrawLoss], Once(0.35f, 2, s => s.Run(Brass, 0.28f, 62, 60, 58, 55))),

        // Bat, ball and stumps.
        ([BallKick], Once(0.6f, 0.12f, s => Knock(s, 76), s => Knock(s, 78), s => Knock(s, 74))),
        ([ShotBallKick], Once(1, 0.6f, s => Crack(s, 82), s => Crack(s, 84))),
        ([PenaltyBallKick], Once(0.5f, 0.14f, s => s.Note(0, 0.14f, 50, Soft, 1, -8).Hiss(0, 0.06f, 1400, 600, 1.5f))),
        ([BallBounce], Once(0.25f, 0.09f, s => s.Note(0, 0.09f, 52, Soft, 1, -9).Hiss(0, 0.03f, 700, 400))),
        ([GoalPostHit],
            Once(0.85f, 0.5f, s => Knock(s, 79)
            .Sprinkle(6, 0.3f, (at, luck) => s.Note(at, 0.09f, 82 + luck * 9, Wood, 0.6f - at)))),
        ([RefWhistleFirstHalfStart, RefWhistleSecondHalfStart], Once(0.35f, 2, s => s.Run(Bell, 0.35f, 76, 76, 76))),
        ([RefWhistleFirstHalfEnd, RefWhistleSecondHalfEnd], Once(0.35f, 2, s => s.Run(Bell, 0.4f, 76, 69))),

        // The ground.
        ([Applause], Once(0.35f, 2.6f, s => s.Claps(1))),
        ([CrowdExcited], Once(0.5f, 2.8f, s => s.Shout(CrowdVoices.Ah, 1.08f).Claps(1.4f))),
        ([CrowdGoal], Once(0.75f, 4, s => s.Shout(CrowdVoices.Ah, 1.2f).Claps(1.2f).Whistles())),
        ([CrowdMiss], Once(0.35f, 1.4f, s => s.Shout(CrowdVoices.Ooh, 1.25f))),
        ([CrowdUpset], Once(0.5f, 2.2f, s => s.Shout(CrowdVoices.Ooh, 0.7f))),
        ([AmbientCrowd], Loop(0.2f, 9, s => s.Murmur(320, 1100))),
        ([CrowdGoalLoop], Loop(0.45f, 5, s => s.Murmur(650, 1500))),
        ([AmbientLocation, LocationCity, LocationTown, LocationRural], Loop(0.08f, 6, s => s.Murmur(90, 260))),
        ([Rain], Loop(0.15f, 4, s => s.Murmur(2500, 4000))),
    }.SelectMany(row => row.sounds.Select(sound => (sound, row.recipe))).ToDictionary();

    /// <summary>
    /// Gives a new behaviour at each call, with its own shuffle bag, though the clip array is
    /// shared by all sounds of the row.
    /// </summary>
    public static AudioBehaviour Behaviour(AudioManager.Sound inSound)
    {
        var (volume, loop, clips) = Recipes[inSound];
        return new AudioBehaviour { audioClips = clips, clipVolume = volume, loop = loop };
    }

    /// <summary>
    /// Several takes give the shuffle bag something to vary: BallKick has three, at pitches 76, 78
    /// and 74, and plays all of them before drawing one again.
    /// </summary>
    private static Recipe Once(float inVolume, float inSeconds, params Action<Synth>[] inTakes) =>
        new(inVolume, false, [.. inTakes.Select(take => Synth.Clip("Effect", inSeconds, take))]);

    private static Recipe Loop(float inVolume, float inSeconds, Action<Synth> inTake) =>
        Once(inVolume, inSeconds, inTake) with { loop = true };

    /// <summary>
    /// The dry contact sound in BallKick, GoalPostHit and Crack: a short tone with a noise burst a
    /// quarter as long at its start.
    /// </summary>
    private static Synth Knock(Synth inSynth, int inPitch) => inSynth.Note(0, 0.08f, inPitch, Wood).Hiss(0, 0.02f, 3000, 1500, 2);

    // The stands throw the sound back a moment later.
    private static Synth Crack(Synth inSynth, int inPitch) =>
        Knock(inSynth, inPitch).Note(0, 0.12f, 55, Soft, 1, -10).Hiss(0.02f, 0.5f, 1500, 800, 0.25f)
            .Note(0.19f, 0.12f, inPitch, Wood, 0.12f);

    /// <summary>
    /// Three repeated notes, a two-note chord and a closing chord held to the end of the clip. With
    /// a root of 60 that is 67 three times, then 65 with 69, then 60, 67, 72 and 76. The last chord
    /// begins at 0.74 seconds, so the clip has to be longer; in one of 3 seconds it lasts 2.26.
    /// </summary>
    private static Synth Fanfare(Synth inSynth, int inRoot) => inSynth
        .Note(0, 0.3f, inRoot + 7, Brass, 0.5f).Note(0.14f, 0.3f, inRoot + 7, Brass, 0.5f)
        .Note(0.28f, 0.3f, inRoot + 7, Brass, 0.5f)
        .Chord(0.44f, 0.7f, Brass, 0.3f, inRoot + 5, inRoot + 9)
        .Chord(0.74f, inSynth.seconds - 0.74f, Brass, 0.3f, inRoot, inRoot + 7, inRoot + 12, inRoot + 16);

    /// <summary>
    /// Leaves room for the notes to finish: in a clip of 1.6 seconds the span is 0.8, so a note
    /// placed at its end starts at 1.1 and stops at 1.5.
    /// </summary>
    private static Synth Sparkle(Synth inSynth) =>
        inSynth.Sprinkle(12, inSynth.seconds - 0.8f,
            (at, luck) => inSynth.Note(at + 0.3f, 0.4f, luck < 0.5f ? 93 : 98, Bell, 0.15f));
}
