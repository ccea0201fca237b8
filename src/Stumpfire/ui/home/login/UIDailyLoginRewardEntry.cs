/*
 * Draws one reward as layers, with the ready and collected looks over a common background. Build
 * wires the ready layer as the collect button of the reward data it creates. Setup then compares
 * the day's index with the current one to choose the layers, and sets the flag that starts or
 * stops the pulse.
 */
using static Stumpfire.Rules.Core.DailyLoginRewardDatabase;

namespace Stumpfire.UI;

/// <summary>One of a day's two rewards: to come, ready or collected.</summary>
public class UIDailyLoginRewardEntry : Component
{
    private const string ReadyToPress = nameof(ReadyToPress), Idle = nameof(Idle), Collect = nameof(Collect);

    public UIDailyLoginRewardData rewardData = null!;
    public Node collectedState = null!, readyToCollect = null!;
    public Node[] normalContainers = [];
    public Animator? Animator;

    public enum State { Free, WatchAd }

    /// <summary>
    /// Tells only which kind of reward this is; progress is held in the active flags of
    /// collectedState and readyToCollect.
    /// </summary>
    public State mState { get; private set; }

    public Node Build(Surface inReady, TextId inAction)
    {
        // Made before the layers because the tappable one assigns its collectButton, and that must
        // happen before rewardData.Build attaches the component.
        rewardData = new UIDailyLoginRewardData();
        return Layers(
                Layers().Backed(Surface.Well, Space.SmallCorner),
                Layers(Layers(Chip(inAction, inReady).Capitals()).Pinned(1, 0.5f, -10))
                    .Backed(Surface.Flat(inReady.Bottom.WithAlpha(0.2f)), Space.SmallCorner).Outlined(inReady.Top)
                    .Tappable().As(out readyToCollect).As(out rewardData.collectButton),
                rewardData.Build(),
                Layers(Icon("check-circle", 56, Palette.Gain).Pinned(1, 0.5f, -Space.Small))
                    .Backed(Surface.Flat(Palette.Ground.WithAlpha(0.6f)), Space.SmallCorner).As(out collectedState))
            .Height(112)
            .Animated(out Animator, clips => clips
                .State(Idle).When(Collect, false).Rest()
                .State(ReadyToPress, 1.4f).When(Collect).Loop().Pulse(1.03f))
            .With(this);
    }

    public void Setup(
        List<DailyRewardEntry> inRewards, bool inIsAdReward, int inIndex, int inCurrentIndex,
        bool inIsCollectable, Action inOnCollect)
    {
        SetState(inIsAdReward ? State.WatchAd : State.Free);
        rewardData.Setup(inRewards, inOnCollect);
        Node.Active = true;
        // With a current index of 3, days 0 to 2 are collected, day 3 is ready if collectable, and
        // later days are neither. The two tests can't both hold.
        collectedState.Active = inIndex < inCurrentIndex;
        readyToCollect.Active = inIsCollectable && inIndex == inCurrentIndex;
        InterfaceUtility.SetActive(normalContainers, !(collectedState.Active && inIsCollectable));
        Animator?.SetBool(Collect, readyToCollect.Active);
    }

    public Node GetRewardTransform() => rewardData.Node;

    public void SetState(State inState) => mState = inState;
}
