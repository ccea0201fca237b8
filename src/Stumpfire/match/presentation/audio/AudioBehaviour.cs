/*
 * Drives a single source: Play draws a clip, TryStart loads and starts the source, and routines on
 * the component move the volume frame by frame. A fade-out ends in Stop, and the state this leaves
 * behind tells PlayNext that the silence is wanted. Clips must be assigned before the component is
 * attached, because attaching fills the shuffle bag from them; attaching also mutes the source, so
 * nothing sounds until UnMute is called.
 */
using System.Collections;

namespace Stumpfire.Match;

/// <summary>One audio source that draws its clips from a shuffle bag, and can fade, swell and change track.</summary>
public class AudioBehaviour : Component
{
    public enum State
    {
        None,
        Play,
        Stop,
    }

    /// <summary>
    /// A delay of 3 comes to 0.15 seconds.
    /// </summary>
    private const float DelayStep = 0.05f;
    private const float ShortestFade = 1e-5f;

    /// <summary>
    /// Multiplied into each volume set here: a clipVolume of 0.5 reaches the source as 0.4.
    /// </summary>
    public static readonly float baseVolume = 0.8f;

    public AudioManager.AudioType audioType;
    public AudioClip[] audioClips = [];
    public float clipVolume = 1;
    public bool loop;

    private readonly List<int> mAvailableClipIDs = [];
    private AudioSource mAudioSource = null!;
    private State mState;
    private float mFadeTimer;
    private float mFadeDuration;
    private bool mPlayingNext;
    private bool mFlucating;

    public virtual bool isPlaying => mAudioSource.IsPlaying;

    public void Play(float inFadeDuration, int inDelay) => Play(GetClipID(), inFadeDuration, inDelay);

    /// <param name="inDelay">In twentieths of a second.</param>
    public virtual void Play(int inClipID, float inFadeDuration, int inDelay)
    {
        if (!TryStart(mAudioSource, inClipID, inDelay))
            return;
        FadeIn(inFadeDuration);
        SetState(State.Play);
    }

    /// <summary>
    /// A duration of zero is ignored and does not stop the sound; Stop does that.
    /// </summary>
    public virtual void FadeOut(float inFadeDuration)
    {
        if (isPlaying && TakesTime(inFadeDuration))
            StartRoutine(DoFadeOut(inFadeDuration));
    }

    public virtual IEnumerator DoFadeIn(float inFadeDuration) => Glide(inFadeDuration, 0, clipVolume);

    public virtual IEnumerator DoFadeOut(float inFadeDuration) => Glide(inFadeDuration, clipVolume, 0, Stop);

    public virtual void Stop()
    {
        mAudioSource.Stop();
        SetState(State.Stop);
    }

    public virtual void Mute() => mAudioSource.Mute = true;

    public virtual void UnMute() => mAudioSource.Mute = false;

    public virtual void ChangeVolume(float inVolume) => mAudioSource.Volume = baseVolume * inVolume;

    public void SetState(State inState) => mState = inState;

    /// <summary>
    /// Silence counts as 1, a finished track, which is how AudioManager notices that the music
    /// needs its next one.
    /// </summary>
    public float GetNormalizedProgress() =>
        mAudioSource is { IsPlaying: true, Clip: { } clip } ? mAudioSource.Position / clip.Length : 1;

    /// <summary>Every clip is drawn once before any is drawn again.</summary>
    public int GetClipID()
    {
        var id = mAvailableClipIDs[RandomUtility.GetRandom(0, mAvailableClipIDs.Count)];
        RemoveAvailableClipID(id);
        return id;
    }

    /// <summary>
    /// Refills as soon as the last ID goes, so the bag is not left empty while there are clips.
    /// With three clips the third draw refills it, and the fourth may repeat the third.
    /// </summary>
    public void RemoveAvailableClipID(int inClipID)
    {
        mAvailableClipIDs.Remove(inClipID);
        if (mAvailableClipIDs.Count == 0)
            ResetAvailableClipIDs();
    }

    public void ResetAvailableClipIDs()
    {
        mAvailableClipIDs.Clear();
        for (var id = 0; id < audioClips.Length; id++)
            mAvailableClipIDs.Add(id);
    }

    /// <summary>
    /// The flag drops a request made during a swell, so swells do not stack.
    /// </summary>
    public void FluctuateVolume(float inFadeDuration, float inChange)
    {
        if (isPlaying && !mFlucating && TakesTime(inFadeDuration))
            StartRoutine(DoVolumeFluctuate(inFadeDuration, inChange));
    }

    public IEnumerator DoVolumeFluctuate(float inFlucuateDuration, float inChange)
    {
        mFlucating = true;
        yield return Glide(inFlucuateDuration / 2, clipVolume, clipVolume + inChange);
        yield return Glide(inFlucuateDuration / 2, clipVolume + inChange, clipVolume);
        mFlucating = false;
    }

    /// <summary>
    /// A source that ran out by itself is still in Play and gets a new clip at once; one that was
    /// stopped stays silent until Play is called. A source muted since it was attached is still in
    /// None, so each call tries again and succeeds once it is unmuted.
    /// </summary>
    public void PlayNext(float inFadeOut, float inFadeIn)
    {
        if (mPlayingNext)
            return;
        if (isPlaying)
            StartRoutine(ProcessChange(inFadeOut, inFadeIn));
        else if (mState != State.Stop)
            Play(inFadeIn, 0);
    }

    public IEnumerator ProcessChange(float inFadeOut, float inFadeIn)
    {
        mPlayingNext = true;
        FadeOut(inFadeOut);
        // The fade-out ends in Stop, so the new clip waits for silence; mPlayingNext turns away
        // further calls meanwhile.
        yield return Wait.While(() => isPlaying);
        Play(inFadeIn, 0);
        mPlayingNext = false;
    }

    protected override void OnAttached()
    {
        mAudioSource = Node.GetOrAdd<AudioSource>();
        ResetAvailableClipIDs();
        Mute();
    }

    /// <summary>A muted source is not started at all, and a running loop is not restarted.</summary>
    protected bool TryStart(AudioSource inSource, int inClipID, int inDelay)
    {
        if (inSource.Mute || inSource is { Loop: true, IsPlaying: true })
            return false;
        (inSource.Clip, inSource.Volume, inSource.Loop) = (audioClips[inClipID], clipVolume * baseVolume, loop);
        inSource.Play(inDelay * DelayStep);
        return true;
    }

    protected void FadeIn(float inFadeDuration)
    {
        if (TakesTime(inFadeDuration))
            StartRoutine(DoFadeIn(inFadeDuration));
    }

    private static bool TakesTime(float inDuration) => Math.Abs(inDuration) >= ShortestFade;

    private IEnumerator Glide(float inDuration, float inFrom, float inTo, Action? inOnArrival = null)
    {
        (mFadeTimer, mFadeDuration) = (0, inDuration);
        while (mFadeTimer < mFadeDuration)
        {
            mFadeTimer += Time.Delta;
            ChangeVolume(Maths.Lerp(inFrom, inTo, mFadeTimer / mFadeDuration));
            yield return null;
        }
        // Sets the exact end value, since the last frame can overshoot the duration.
        ChangeVolume(inTo);
        inOnArrival?.Invoke();
        yield return null;
    }
}
