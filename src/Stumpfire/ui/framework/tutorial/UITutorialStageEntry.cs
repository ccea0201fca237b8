/*
 * Builds one stage card of the tutorial road and switches it between locked, entered and
 * completed. Build must run first, since it fills the containers and the parts that the other
 * methods use. SetState picks which container shows, and Enter adds a timed reveal that ends in
 * the caller's callback.
 */
using System.Collections;

namespace Stumpfire.UI;

/// <summary>One stage of the tutorial's road, whose parts are revealed one after another.</summary>
public class UITutorialStageEntry : Component
{
    private const float SecondsEachPart = 0.5f;

    public Node enterContainer = null!;
    public Node completeContainer = null!;
    public NodeGroup[] sequenceCanvas = [];

    private State mState;

    public enum State
    {
        Locked,
        Enter,
        Completed,
    }

    /// <summary>
    /// The aim joins the sequence before the exhibit, which fixes the order of the reveal. With a
    /// null exhibit the whole chain after it is skipped, so nothing is added for it.
    /// </summary>
    public Node Build(int inNumber, string inIcon, Color inColor, TextId inName, TextId inAim, Node? inExhibit) =>
        Panel(
            Row(
                Layers(Icon(inIcon, 80, Palette.Ground)).Sized(136).Backed(Surface.Of(inColor)),
                Column(SectionLabel().Worded(Texts.StageNumber, inNumber), Heading(inName).FontSize(48)).Gap(0).Flex(),
                Icon("check-circle", 72, Palette.Gain).As(out completeContainer))
            .Gap(Space.Medium),
            Column(
                Body(inAim).FontSize(32).Wrapped().Faded(0).Into(ref sequenceCanvas),
                inExhibit?.Pad(Space.BigButton, 0).Faded(0).Into(ref sequenceCanvas))
            .As(out enterContainer))
        .Backed(Surface.Glass)
        .Named($"Stage {inNumber}")
        .With(this);

    /// <summary>A finished stage folds up again, so that the whole road stays in view.</summary>
    public void SetState(State inState)
    {
        // Stops a reveal that is still running, so a stage that changes state midway never calls
        // that reveal's callback.
        StopAllRoutines();
        mState = inState;
        enterContainer.Active = mState == State.Enter;
        completeContainer.Active = mState == State.Completed;
    }

    public void SetInactive() => SetState(State.Locked);

    public void SetActive() => SetState(State.Completed);

    public void MarkAsNext(bool inIsNext) => Node.Outlined(inIsNext ? Palette.Money : Palette.Outline, inIsNext ? 6 : 3);

    public void Enter(Action inCallback)
    {
        SetState(State.Enter);
        Array.ForEach(sequenceCanvas, part => part.Alpha = 0);
        StartRoutine(Reveal(inCallback));
    }

    private IEnumerator Reveal(Action inCallback)
    {
        foreach (var part in sequenceCanvas)
        {
            part.Alpha = 1;
            yield return Wait.Seconds(SecondsEachPart);
        }

        // With two parts they show at 0 and 0.5 seconds and this runs at about 1 second, after the
        // last part's own wait.
        inCallback();
    }
}
