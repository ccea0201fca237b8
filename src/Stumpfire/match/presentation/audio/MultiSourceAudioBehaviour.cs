/*
 * Applies each start, stop, mute and volume change to all of audioSources in place of the base
 * class's single source, while the shuffle bag, the fades and the delay steps are inherited. The
 * array has to be filled before these calls do anything.
 */
namespace Stumpfire.Match;

/// <summary>A sound played through several sources at once.</summary>
public class MultiSourceAudioBehaviour : AudioBehaviour
{
    public AudioSource[] audioSources = [];

    public override bool isPlaying => audioSources.Any(source => source.IsPlaying);

    public override void Play(int inClipID, float inFadeDuration, int inDelay)
    {
        // Count tries every source, where Any would stop at the first that starts.
        if (audioSources.Count(source => TryStart(source, inClipID, inDelay)) > 0)
            FadeIn(inFadeDuration);
    }

    public override void Stop() => Array.ForEach(audioSources, source => source.Stop());

    public override void Mute() => Array.ForEach(audioSources, source => source.Mute = true);

    public override void UnMute() => Array.ForEach(audioSources, source => source.Mute = false);

    public override void ChangeVolume(float inVolume) =>
        Array.ForEach(audioSources, source => source.Volume = baseVolume * inVolume);

    /// <summary>
    /// An index outside the array is ignored.
    /// </summary>
    public void ChangeVolume(int inIndex, float inVolume) => audioSources.ElementAtOrDefault(inIndex)?.Volume =
        baseVolume * inVolume;

    public void ResetSources() => Array.ForEach(audioSources, source => source.Enabled = true);

    public void SetSourceState(int inIndex, bool inState) => audioSources.ElementAtOrDefault(inIndex)?.Enabled = inState;
}
