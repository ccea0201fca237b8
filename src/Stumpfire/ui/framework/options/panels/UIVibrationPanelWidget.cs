/*
 * Keeps a vibration level from 0 to the strongest and shows it as a word and a row of pips. Setup
 * reads the level from the haptic manager; both buttons go through Step, which hands the new one
 * back, plays a sample and redraws.
 */
namespace Stumpfire.UI;

/// <summary>Steps the strength of vibrations up and down, with a sample of each, on a device that can vibrate.</summary>
public class UIVibrationPanelWidget : OptionsPanelWidget
{
    private const int Strongest = (int)HapticManager.MMVibrationLevel.High;

    /// <summary>
    /// Indexed by level, so the names must run in order from 0 to Strongest; one pip is built for
    /// each.
    /// </summary>
    private static readonly TextId[] LevelNames =
        [Texts.VibrationOff, Texts.VibrationLow, Texts.VibrationMedium, Texts.VibrationHigh];

    public Label levelLabel = null!;
    public Button increaseButton = null!;
    public Button decreaseButton = null!;
    public Node[] counterContainers = [];

    private int mVibrationLevel;

    public override void Setup()
    {
        base.Setup();
        // The and-assignment can only hide the panel, never bring back one already hidden.
        Node.Active &= App.instance.platform.Haptics is not NoHaptics;
        mVibrationLevel = (int)HapticManager.level;
        UpdateUI();
    }

    public void OnIncreaseButton() => Step(1);

    public void OnDecreaseButton() => Step(-1);

    protected override Node BuildContent() =>
        Single(Setting(
            "vibrate",
            Texts.OptionsVibration,
            IconButton("minus-bold").OnTap(OnDecreaseButton).As(out decreaseButton),
            Column(Body().Centred().As(out levelLabel), Split([.. LevelNames.Select(_ => Pip())]).Gap(6).Height(12))
                .Gap(Space.Tiny)
                .Width(180),
            IconButton("plus-bold").OnTap(OnIncreaseButton).As(out increaseButton)));

    private Node Pip() => Layers(Shape(Palette.Ground), Shape(Palette.Gain).Into(ref counterContainers));

    private void Step(int inBy)
    {
        mVibrationLevel = Math.Clamp(mVibrationLevel + inBy, 0, Strongest);
        // Set before the sample, so that the player feels the new level.
        HapticManager.SetVibrationLevel(mVibrationLevel);
        HapticManager.Vibrate(HapticManager.MMVibration.Medium);
        UpdateUI();
    }

    private void UpdateUI()
    {
        levelLabel.Text = LevelNames[mVibrationLevel].Localise();
        // The pip of level 0 stays lit: level 2 lights three of the four.
        foreach (var (level, pip) in counterContainers.Index())
            pip.Active = level <= mVibrationLevel;
    }
}
