/*
 * Shows the stored music and sound effect choices as two switches, and carries a change to both
 * the audio manager and the preferences. Both handlers go through Apply and differ only in the
 * audio type and key they pass.
 */
namespace Stumpfire.UI;

/// <summary>Switches the music and the sound effects.</summary>
public class UIAudioPanelWidget : OptionsPanelWidget
{
    public Toggle musicToggle = null!;
    public Toggle sfxToggle = null!;

    public override void Setup()
    {
        base.Setup();
        // A player who has never stored a choice gets the default of 1, so the switch starts as
        // on.
        musicToggle.IsOn = Preferences.GetInt(AudioManager.PREF_AUDIO_MUSIC, 1) == 1;
        sfxToggle.IsOn = Preferences.GetInt(AudioManager.PREF_AUDIO_SFX, 1) == 1;
    }

    protected override Node BuildContent() =>
        Section(
            Texts.OptionsSound,
            Setting("music-notes", Texts.OptionsMusic, OnOff(OnMusicValueChanged).As(out musicToggle)),
            Setting("speaker-high", Texts.OptionsEffects, OnOff(OnSFXValueChanged).As(out sfxToggle)));

    private static void OnMusicValueChanged(bool value) =>
        Apply(AudioManager.AudioType.Music, AudioManager.PREF_AUDIO_MUSIC, value);

    private static void OnSFXValueChanged(bool value) => Apply(AudioManager.AudioType.Sfx, AudioManager.PREF_AUDIO_SFX, value);

    private static void Apply(AudioManager.AudioType inType, string inKey, bool inIsOn)
    {
        if (inIsOn)
            AudioManager.instance.UnMute(inType);
        else
            AudioManager.instance.Mute(inType);

        Store(inKey, inIsOn);
    }
}
