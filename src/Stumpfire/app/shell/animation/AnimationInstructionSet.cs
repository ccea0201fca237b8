/*
 * Runs a list of instructions against one clock, driven either by OnEnter and then OnUpdate each
 * frame, or by CompleteInstructions as a routine; using both would add Time.Delta twice per frame.
 */
using System.Collections;

namespace Stumpfire.Shell;

/// <summary>Plays timed steps one after another, each hiding the step before it.</summary>
public class AnimationInstructionSet
{
    public List<AnimationInstruction> instructions = [];

    private float mAnimationTimer;

    public int currentStep { get; private set; }

    public bool isFinished => currentStep >= instructions.Count;

    public void OnEnter()
    {
        mAnimationTimer = 0f;
        instructions.ForEach(instruction => instruction.Reset());
        SetInstructionStep(0);
    }

    public void OnUpdate()
    {
        if (isFinished)
            return;

        mAnimationTimer += Time.Delta;
        // The timer runs from OnEnter, so it is held against the summed lengths up to this step:
        // with lengths 1 and 2, step 0 ends past 1 and step 1 past 3.
        if (instructions.Take(currentStep + 1).Sum(instruction => instruction.animationLength) < mAnimationTimer)
            SetInstructionStep(currentStep + 1);
    }

    public void SetInstructionStep(int inStep)
    {
        // Out-of-range steps give null, so step 0 resets nothing, and a step equal to Count hides
        // the last one and finishes.
        instructions.ElementAtOrDefault(inStep - 1)?.Reset();
        instructions.ElementAtOrDefault(inStep)?.Execute();
        currentStep = inStep;
    }

    public IEnumerator CompleteInstructions()
    {
        OnEnter();
        while (!isFinished)
        {
            OnUpdate();
            yield return null;
        }
    }
}
