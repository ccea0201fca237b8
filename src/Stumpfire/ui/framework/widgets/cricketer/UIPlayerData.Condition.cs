/*
 * Fills the parts of the card that follow a cricketer's current state: training, fitness, form,
 * pitch type and rating modifiers. The private methods run from Setup, which has stored the
 * cricketer first. Fitness and form read the condition property, so they vanish together when the
 * static switch is off or he has no team; the modifiers read his record directly and ignore that
 * switch.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UIPlayerData
{
    private const float OtherPitchAlpha = 0.2f;

    public Node? formBacking;
    public Node[] formContainers = [];
    public Label[] formTexts = [];
    public Node[] fitnessContainers = [], injuryContainers = [];
    public SliderHLW? fitnessBar;
    public Label? fitnessText;
    public Node[] pitchTypeContainers = [];
    public NodeGroup? pitchTypeCanvas;
    public Label[] pitchTypeTexts = [];
    public UISquadStatModifierEntry[] statModifiers = [];
    public ContainerArray[] trainingStateContainers = [];
    public Image? trainingFillImage;

    /// <summary>The record whose fitness and form are shown, if they are.</summary>
    private CricketerUserData? condition => s_showFitnessAndForm && mPlayer.team is not null ? mPlayer.userData : null;

    /// <summary>
    /// With no next match the left side is null, which equals no pitch type, so the answer is
    /// false.
    /// </summary>
    private bool likesNextPitch =>
        Game.isActive && Game.instance.leagueManager.GetNextCareerMatchData()?.p == mPlayer.data.pitchType;

    /// <summary>Refreshes the training display, cheaply enough for every frame.</summary>
    public void UpdateUIPlayerData()
    {
        if (trainingStateContainers.Length > 0)
            SetContainersActive(trainingStateContainers, (int)mPlayer.GetTrainingState());

        trainingFillImage?.FillAmount = mPlayer.GetTrainingProgress();
    }

    private void SetupFitness()
    {
        SetActive(fitnessContainers, condition is { fitness: not Cricketer.Fitness.Injured });
        SetActive(injuryContainers, condition is { fitness: Cricketer.Fitness.Injured });
        // Both container groups are already hidden by now, since a null condition matches neither
        // pattern; the text and bar keep their old values.
        if (condition is not { } record)
            return;

        SetOptionalTextIntValueWithPercentage(fitnessText, record.fitnessNum);
        // fitnessNum counts in hundredths: 85 fills 0.85 of the bar.
        fitnessBar?.NormalizedValue = record.fitnessNum / 100f;
        fitnessBar?.FillNode?.Tinted(UIColors.instance.fitnessColors[(int)record.fitness]);
    }

    private void SetupForm()
    {
        SetActive(formBacking, condition is not null);
        // With no condition the index is -1, which is no mark's place, so none is chosen.
        SetActive(formContainers, true, (int?)condition?.form ?? -1);
        if (condition is { } record)
            SetTextOptional(formTexts, record.form);
    }

    private void SetupPitchType()
    {
        SetActive(pitchTypeContainers, true, (int)mPlayer.data.pitchType);
        SetTextOptional(pitchTypeTexts, mPlayer.data.pitchType);
        pitchTypeCanvas?.Alpha = likesNextPitch ? 1 : OtherPitchAlpha;
    }

    private void SetupModifiers()
    {
        var design = DesignData.instance;
        var record = mPlayer.isOwnedByPlayer ? mPlayer.userData : null;
        // An injured cricketer and one without a record both fall to 0 here; the injury has its
        // own value below, so it isn't counted twice.
        var fitness = record?.fitness switch
        {
            Cricketer.Fitness.Normal => design.normalFitnessOVRBuff,
            Cricketer.Fitness.Exhausted => design.exhaustedFitnessOVRDebuff,
            _ => 0,
        };
        var injury = record?.fitness == Cricketer.Fitness.Injured ? design.injuryOVRDebuff : 0;
        var form = record is null ? 0 : design.matchFormMultiplier[(int)record.form];
        foreach (var entry in statModifiers)
            entry.Setup(fitness, injury, form, likesNextPitch ? design.pitchTypeOVRBuff : 0);
    }
}
