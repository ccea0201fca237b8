/*
 * Builds one muted behaviour per sound and one for the music on attaching, publishes itself as
 * instance once created, and waits for Setup to unmute the types the player has switched on.
 * Queued requests leave in OnFrame, one each frame; Play with a fade goes straight to the
 * behaviour. OnFrame also keeps the music going by asking for another track whenever none is
 * running.
 */
namespace Stumpfire.Match;

/// <summary>The music and one behaviour for each sound. Requests are queued and start one a frame.</summary>
public partial class AudioManager : Component
{
    public const string PREF_AUDIO_MUSIC = "Audio_MusicOn";
    public const string PREF_AUDIO_SFX = "Audio_SFXOn";

    private const float MatchFade = 1.5f;
    private const float TrackChangeFade = 0.5f;

    private static readonly (AudioType type, string key)[] Switches =
        [(AudioType.Music, PREF_AUDIO_MUSIC), (AudioType.Sfx, PREF_AUDIO_SFX)];

    private static readonly Sound[] MatchAmbience =
        [Sound.AmbientCrowd, Sound.AmbientLocation, Sound.CrowdGoalLoop, Sound.CrowdExcited];

    public static AudioManager instance = null!;

    public AudioBehaviour music = null!;
    public AudioBehaviour[] sounds = [];
    public AudioListener[] listeners = [];

    private readonly Queue<Sound> mQueuedSounds = [];
    /// <summary>
    /// Counts the direct starts in this frame and serves as their delay: the first gets 0, the
    /// third 2, which is a tenth of a second.
    /// </summary>
    private int mActivePlayCalls;

    /// <summary>
    /// Only switches on, relying on the behaviours having muted themselves when attached.
    /// </summary>
    public void Setup()
    {
        foreach (var (type, _) in Switches.Where(setting => IsOn(setting.key)))
            UnMute(type);
    }

    public void ReloadMuteStateFromPrefs()
    {
        foreach (var (type, key) in Switches)
            ForEach(type, IsOn(key) ? behaviour => behaviour.UnMute() : behaviour => behaviour.Mute());
    }

    /// <summary>
    /// A sound already waiting is not queued again, so repeated requests in one frame play once,
    /// while three different sounds take three frames to start.
    /// </summary>
    public void Play(Sound inSound)
    {
        if (!mQueuedSounds.Contains(inSound))
            mQueuedSounds.Enqueue(inSound);
    }

    /// <summary>Starts the sound without queuing, a little after any other started this frame.</summary>
    public void Play(Sound inSound, float inFadeDuration) => GetSound(inSound)?.Play(inFadeDuration, mActivePlayCalls++);

    /// <summary>
    /// The enum value is the index; a value outside the array gives null.
    /// </summary>
    public AudioBehaviour? GetSound(Sound sound) => sounds.ElementAtOrDefault((int)sound);

    public void Stop(Sound inSound) => GetSound(inSound)?.Stop();

    /// <summary>Stops the effects; the music plays on.</summary>
    public void StopAll() => ForEach(AudioType.Sfx, behaviour => behaviour.Stop());

    public void Mute(AudioType inAudioType) => ForEach(inAudioType, behaviour => behaviour.Mute());

    public void UnMute(AudioType inType) => ForEach(inType, behaviour => behaviour.UnMute());

    public void ChangeListener(ListenerType inType)
    {
        for (var i = 0; i < listeners.Length; i++)
            listeners[i].Enabled = i == (int)inType;
    }

    public void StartMusic() => music.Play(0, 0);

    public void PlayNextMusicTrack() => music.PlayNext(TrackChangeFade, 0);

    /// <summary>
    /// The fade ends in Stop, which keeps OnFrame from starting a new track until OnMatchEnd plays
    /// the music again.
    /// </summary>
    public void OnMatchStart()
    {
        music.FadeOut(MatchFade);
        Play(Sound.AmbientLocation, MatchFade);
        Play(Sound.AmbientCrowd, MatchFade);
    }

    public void OnMatchEnd()
    {
        music.Play(MatchFade, 0);
        foreach (var sound in MatchAmbience)
            GetSound(sound)?.FadeOut(MatchFade);
    }

    protected override void OnAttached()
    {
        music = new AudioBehaviour
        {
            audioType = AudioType.Music,
            audioClips = Soundtrack.Tracks,
            clipVolume = Soundtrack.Volume,
        };
        Node.AddChild("Music").Add(music);
        // Values come in ascending order, so the positions agree with GetSound as long as Sound
        // counts up from zero without gaps.
        sounds = [.. Enum.GetValues<Sound>().Where(sound => sound != Sound.Count)
            .Select(sound => Node.AddChild($"{sound}").Add(SoundBank.Behaviour(sound)))];
        listeners = [.. Enum.GetValues<ListenerType>()
            .Select(type => Node.Add(new AudioListener { Enabled = type == ListenerType.All }))];
    }

    protected override void OnCreated()
    {
        instance = this;
        AudioClip.Prepare([.. sounds.SelectMany(sound => sound.audioClips)]);
        Array.ForEach(music.audioClips, track => AudioClip.Prepare(track));
    }

    protected override void OnDestroyed() => instance = null!;

    protected override void OnFrame()
    {
        if (music.GetNormalizedProgress() >= 1)
            PlayNextMusicTrack();
        if (mQueuedSounds.TryDequeue(out var sound))
            Play(sound, 0);
        // Cleared last, so the next frame's first start has no delay.
        mActivePlayCalls = 0;
    }

    /// <summary>
    /// A switch that was never saved counts as on.
    /// </summary>
    private static bool IsOn(string inKey) => Preferences.GetInt(inKey, 1) == 1;

    private void ForEach(AudioType inType, Action<AudioBehaviour> inAction)
    {
        foreach (var behaviour in sounds.Prepend(music).Where(behaviour => behaviour.audioType == inType))
            inAction(behaviour);
    }
}
