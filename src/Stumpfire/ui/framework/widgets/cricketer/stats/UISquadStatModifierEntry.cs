/*
 * Shows up to four effects on a rating as signed percentages, with one arrow for their combined
 * direction. Build fills the container and label arrays that Setup works on, so it must run first.
 * Setup passes each modifier to Show, then picks the arrow from the sum of the same rounded
 * percentages, or hides the arrows when no modifier applies.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>What fitness, injury, form and the pitch do to a cricketer's rating in the next match.</summary>
public class UISquadStatModifierEntry : Component
{
    public Node[] modifierStateContainers = [];
    public Node[] fitnessModifierContainers = [], injuryModifierContainers = [];
    public Node[] formModifierContainers = [], pitchTypeModifierContainers = [];
    public Label[] fitnessModifierTexts = [], injuryModifierTexts = [], formModifierTexts = [], pitchTypeModifierTexts = [];

    private State? mState;

    public enum State { Up, Unchanged, Down }

    public Node Build()
    {
        // Same order as State, because SetState casts the index of each icon to that enum.
        modifierStateContainers =
            [
                Icon("arrow-fat-up", 40, Palette.Gain),
                Icon("equals-bold", 40, Palette.Quiet),
                Icon("arrow-fat-down", 40, Palette.Loss),
            ];
        // One effect to a line, so that several never squeeze each other in the narrow column of the profile.
        return Row(
                Row(modifierStateContainers),
                Column(
                        Effect(Texts.CardFitness, ref fitnessModifierTexts).Into(ref fitnessModifierContainers),
                        Effect(Texts.CardInjury, ref injuryModifierTexts).Into(ref injuryModifierContainers),
                        Effect(Texts.CardForm, ref formModifierTexts).Into(ref formModifierContainers),
                        Effect(Texts.CardPitch, ref pitchTypeModifierTexts).Into(ref pitchTypeModifierContainers))
                    .Aligned(Align.Start, Align.Start).Gap(Space.Tiny))
            .Gap(Space.Small).With(this);
    }

    public void Setup(float fitnessModifier, float injuryModifier, float formModifier, float pitchTypeModifier)
    {
        Show(fitnessModifier, fitnessModifierContainers, fitnessModifierTexts);
        Show(injuryModifier, injuryModifierContainers, injuryModifierTexts);
        Show(formModifier, formModifierContainers, formModifierTexts);
        Show(pitchTypeModifier, pitchTypeModifierContainers, pitchTypeModifierTexts);

        float[] modifiers = [fitnessModifier, injuryModifier, formModifier, pitchTypeModifier];
        // Tests the raw modifiers, not their sum: +0.05 and -0.05 cancel to Unchanged and show the
        // equals sign, while four zeros show no arrow at all.
        if (modifiers.All(modifier => modifier == 0))
            SetActive(modifierStateContainers, false);
        else
            SetState(modifiers.Sum(Percent) switch { > 0 => State.Up, < 0 => State.Down, _ => State.Unchanged });
    }

    public void SetState(State inState)
    {
        mState = inState;
        foreach (var (index, container) in modifierStateContainers.Index())
            container.Active = (State)index == mState;
    }

    /// <summary>
    /// Rounds to whole percent before anything is added up, so the arrow agrees with the printed
    /// numbers: 0.014 three times counts as 1 + 1 + 1 = 3, not 4.
    /// </summary>
    private static int Percent(float inModifier) => Maths.RoundToInt(inModifier * 100);

    private static Node Effect(TextId inName, ref Label[] refValues) =>
        Row(Caption(inName).FontSize(26), Strong().FontSize(27).Into(ref refValues))
            .Gap(Space.Small).Pad(Space.Medium, Space.Tiny).Backed(Surface.Well, Space.Round);

    private static void Show(float inModifier, Node[] inContainers, Label[] inLabels)
    {
        SetActive(inContainers, inModifier != 0);
        SetOptionalTextIntValueWithSignPercentage(inLabels, Percent(inModifier));
        // Zero falls to the positive colour, which does not show, as its container was switched
        // off above.
        SetColor(inLabels, inModifier < 0 ? UIColors.instance.statNegativeColor : UIColors.instance.statPositiveColor);
    }
}
