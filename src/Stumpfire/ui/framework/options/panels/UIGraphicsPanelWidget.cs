/*
 * Holds a chosen quality level until the player continues, then applies it behind a loading
 * dialog. A tab calls OnToggleChange, which only notes the level; the continue button of
 * OptionsScreen calls ApplyIfChanged, which starts the routine that does the work. When the
 * quality manager reports the change finished, OptionsScreen hides the dialog. Levels, tabs and
 * array positions share one numbering.
 */
using System.Collections;
using Quality = Stumpfire.Match.GraphicsQualityManager.GraphicsQualitySetting;

namespace Stumpfire.UI;

/// <summary>Chooses the graphics quality, which waits on the panel until the player continues.</summary>
public class UIGraphicsPanelWidget : OptionsPanelWidget
{
    public const string PREF_GRAPHICS_2DMODE = "Graphics_2DMode";
    private const int FramesBeforeApplying = 30;

    public Toggle[] qualityToggles = [];
    public Node selectedQualityWarningContainer = null!;
    public Quality benchMarkedQuality = Quality.VeryHigh;

    private int mCurrentQualityIndex;
    private bool mIsQualityChanged;

    private static int appliedQuality => (int)App.instance.qualityManager.currentQuality;

    public override void Setup()
    {
        base.Setup();
        qualityToggles[appliedQuality].IsOn = true;
        // Called directly, so that the warning and the change flag are right even if setting the
        // toggle raised no event; repeating it gives the same result.
        OnToggleChange(true, appliedQuality);
    }

    public void OnToggleChange(bool isOn, int quality)
    {
        if (isOn)
        {
            selectedQualityWarningContainer.Active = (int)benchMarkedQuality < quality;
            mCurrentQualityIndex = quality;
            mIsQualityChanged = quality != appliedQuality;
        }
    }

    public void OnValueChanged(bool isOn) => Store(PREF_GRAPHICS_2DMODE, isOn);

    /// <summary>True when there was a change, which is then on its way.</summary>
    public bool ApplyIfChanged()
    {
        if (!mIsQualityChanged)
            return false;

        // Cleared before the wait, so a second continue meanwhile starts no second routine.
        mIsQualityChanged = false;
        App.instance.StartRoutine(WaitFramesAndApplyQuality());
        return true;
    }

    // The quality manager reads the two levels in between as the ones below them, so those are not offered.
    protected override Node BuildContent() =>
        Section(
            Texts.OptionsGraphics,
            Tabs(
                Level(Texts.OptionsQualityLow),
                Level(default).Hidden(),
                Level(Texts.OptionsQualityMedium),
                Level(default).Hidden(),
                Level(Texts.OptionsQualityHigh)),
            Caption(Texts.OptionsQualityHint).Wrapped(),
            Caption(Texts.OptionsQualityWarning).Wrapped().Tinted(Palette.Warning).As(out selectedQualityWarningContainer));

    private Node Level(Words inName)
    {
        // The array's length before this tab joins it is the tab's level: Low gets 0, Medium 2 and
        // High 4, as the hidden tabs take 1 and 3. Without those, Setup would pick the wrong tab.
        var quality = qualityToggles.Length;
        return Tab(inName)
            .Named($"quality{(Quality)quality}")
            .Set<Toggle>(toggle => toggle.ValueChanged += isOn => OnToggleChange(isOn, quality))
            .Into(ref qualityToggles);
    }

    private IEnumerator WaitFramesAndApplyQuality()
    {
        UILoadingDialogBox.ShowDialog();
        for (var frame = 0; frame < FramesBeforeApplying; frame++)
            yield return null;

        // The field is read only now, so a level picked during the wait is the one applied.
        App.instance.qualityManager.ApplyQuality((Quality)mCurrentQualityIndex, inUserInput: true);
    }
}
