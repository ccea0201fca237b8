/*
 * Stacks a used heart and a full heart in one place; Setup shows exactly one of them, and needs
 * Build to have assigned both nodes first.
 */
namespace Stumpfire.UI;

/// <summary>One pip of fitness, full or used.</summary>
public class UIFootballerFitnessEntry : Component
{
    public Node fullFitnessContainer = null!, usedFitnessContainer = null!;

    public Node Build() =>
        Layers(
            Icon("heart", 36, Palette.Outline).As(out usedFitnessContainer),
            Icon("heart", 36, Palette.Gain).As(out fullFitnessContainer))
            .With(this);

    public void Setup(bool isFull) => (fullFitnessContainer.Active, usedFitnessContainer.Active) = (isFull, !isFull);
}
