/*
 * Moves one cricketer about the field and fires the animator triggers that go with it, while
 * Figure does the posing. Setup comes before SetPosition, because it decides whether he jumps to
 * his spot or walks there. SetTarget starts a walk, which OnFrame advances by as many steps as the
 * simulation takes in that frame, until Arrive ends it or, in a chase, ReachForBall does. Left
 * standing, he wanders around the spot last given to SetPosition whenever his timer runs out.
 */
namespace Stumpfire.Match;

/// <summary>One cricketer on the field: he walks where he is sent, wanders when idle and chases the ball when told to.</summary>
public class PitchPlayer : Component
{
    /// <summary>
    /// The names matter as text: they are the animator's triggers, and Figure names its states
    /// after them.
    /// </summary>
    public enum AnimationTriggers
    {
        batting,
        IsWicketkeeper,
        Idle,
        CatchBall,
        IsBowling,
        IsMoving,
        CatchBallHigh,
        battingRight,
        ThrowBall,
        Celebrate,
        Batter_Idle,
        Batter_IdleRight,
        Count,
    }

    public enum MoveType
    {
        None,
        CatchBall,
        Random,
        ToNewFieldPosition,
    }

    public const string teamColourParam = "_TeamColour";
    public const string trimColourParam = "_Trim";

    private const float OpponentScale = 0.9f;
    private const float LongestRest = 10;
    private const float RestAfterAction = 2;
    private const float CatchDistance = 15;
    private const float GatherDistance = 3;
    private const float TurnBeforeArrival = 2;
    private const float ArrivalDistance = 0.001f;
    private const float ShortestRest = 1;

    // A wander is a whole number of units, short of the longest.
    private const int ShortestWander = 2;
    private const int LongestWander = 10;

    /// <summary>
    /// Indexed by the trigger's value, so the values must run from 0 without gaps and Count must
    /// stay last.
    /// </summary>
    private static readonly string[] TriggerNames = Enum.GetNames<AnimationTriggers>()[..(int)AnimationTriggers.Count];

    public Node shadowProjector = null!;
    public MeshRenderer[] meshRenderer = [];
    public float speed = 1;
    public Text3D numberLabel = null!;
    public Figure playerMesh = null!;
    public Animator animator = null!;
    public bool allowRandomMovement = true;
    public float animationSpeed = 0.25f;

    private bool mKeepsWicket;
    private SimTeam? mTeam;
    /// <summary>
    /// His home spot. Wanders are measured from it, and he takes none while it is the origin.
    /// </summary>
    private Vector3 mOriginalPosition;
    private Vector3 mStartPosition;
    private Vector3 mTargetPosition;
    /// <summary>
    /// Keeps the reach for the ball from being triggered again at each step of the same chase.
    /// </summary>
    private bool mCaughtBall;
    /// <summary>
    /// Seconds of rest left before the next wander.
    /// </summary>
    private float mRandomMovementTimer;
    private MoveType mMoveType;
    private bool mInstantPositionChange = true;
    private Node? mCurrentBall;

    public MoveType moveType => mMoveType;
    public bool isMoving => mMoveType != MoveType.None;
    public Vector3 position => Node.Position;

    /// <summary>How much of the current walk is done, from 0 to 1.</summary>
    public float progress01 =>
        hasTarget ? Vector3.Distance(mStartPosition, position) / Vector3.Distance(mStartPosition, mTargetPosition) : 1;

    /// <summary>
    /// The origin stands for having no target, so a walk must lead somewhere else.
    /// </summary>
    private bool hasTarget => !mTargetPosition.IsOrigin();

    public static PitchPlayer Build(string inName, FigureModels.Gear inGear, float inSpeed)
    {
        // The figure has to be attached first, as that is when it creates the animator and
        // renderer read below.
        var figure = new Node("Figure").Add(new Figure(inGear));
        var player = new PitchPlayer
        {
            playerMesh = figure,
            animator = figure.animator,
            meshRenderer = [figure.renderer],
            shadowProjector = new Node("Shadow").With(new BlobShadow(2.3f)),
            numberLabel = new Node("Number") { LocalPosition = new(0, 4.2f, 0) }.Add(new Text3D()),
            speed = inSpeed,
            animationSpeed = 1,
            mKeepsWicket = inGear == FigureModels.Gear.Keeping,
        };
        // He stays inactive until Setup gives him a side.
        return new Node(inName) { Active = false }.WithChildren(figure.Node, player.shadowProjector, player.numberLabel.Node)
            .Add(player);
    }

    /// <summary>Dresses him for a side. If that is a new side, he will jump to his next spot instead of walking.</summary>
    public void Setup(SimTeam inTeam, int inPlayerNumber)
    {
        // The first call also counts as a new side, since mTeam is still null.
        mInstantPositionChange = inTeam != mTeam;
        if (mInstantPositionChange)
            Dress(mKeepsWicket ? Kit.KeeperOf(inTeam) : Kit.Of(inTeam));
        mTeam = inTeam;
        Node.Active = true;
        Node.LocalScale = new Vector3(inTeam.isPlayerTeam ? 1 : OpponentScale);
        // The sign keeps the sides apart: number 7 has seed 7 in the player's team and -7 in the
        // other.
        playerMesh.SetIdentity(inTeam.isPlayerTeam ? inPlayerNumber : -inPlayerNumber);
        numberLabel.Text = "";
        FacePitch();
    }

    public void Dress(Kit inKit)
    {
        foreach (var renderer in meshRenderer)
        {
            renderer.Material.Set(teamColourParam, inKit.shirt);
            renderer.Material.Set(trimColourParam, inKit.trim);
        }
    }

    public void SetPosition(Vector3 inPosition)
    {
        mOriginalPosition = inPosition;
        if (mInstantPositionChange)
            PlaceAt(inPosition);
        else
            SetTarget(inPosition, MoveType.ToNewFieldPosition);
        FacePitch();
    }

    /// <summary>Puts him on a spot at once, abandoning any walk.</summary>
    public void PlaceAt(Vector3 inPosition)
    {
        // The jump is used up here, so the next SetPosition makes him walk unless Setup brings a
        // new side first.
        Node.Position = inPosition;
        (mTargetPosition, mMoveType, mInstantPositionChange) = (Vector3.Zero, MoveType.None, false);
    }

    public void SetTarget(Vector3 inTarget, MoveType inType)
    {
        (mTargetPosition, mStartPosition, mCaughtBall) = (inTarget, position, false);
        SetAnimationTrigger(AnimationTriggers.IsMoving);
        SetMoveType(inType);
    }

    /// <summary>
    /// The ball is looked up once, when the chase begins, and ReachForBall relies on it. With no
    /// target set, he waits for the ball where he stands.
    /// </summary>
    public void SetMoveType(MoveType inType)
    {
        mMoveType = inType;
        if (inType == MoveType.CatchBall)
            mCurrentBall = SimManager.instance.GetCurrentBall();
    }

    public void SetAnimationTrigger(AnimationTriggers inTrigger)
    {
        // Each action puts off the next wander by two seconds, and these add up. Idle is refused
        // during a chase, so reaching the target before the ball does not end it.
        if (inTrigger != AnimationTriggers.Idle)
            mRandomMovementTimer += RestAfterAction;
        else if (mMoveType == MoveType.CatchBall)
            return;

        // A trigger that is still pending would otherwise fire later and cut into the new action.
        foreach (var name in TriggerNames)
            animator.ResetTrigger(name);
        animator.SetTrigger(TriggerNames[(int)inTrigger]);
    }

    public void ResetTimer(float inMin) => mRandomMovementTimer = RandomUtility.GetRandom(inMin, LongestRest);

    public void FacePitch() => Face(SimManager.instance?.pitchCenter.Position ?? Vector3.Zero);

    /// <summary>
    /// Only the figure's node turns, not the shadow or label, and the point is brought to his own
    /// height so that he does not tilt.
    /// </summary>
    public void Face(Vector3 inPoint) => playerMesh.Node.LookAt(inPoint with { Y = position.Y });

    public void OnCameraPositionUpdated(CameraBrain inBrain) =>
        numberLabel.Node.Rotation = Rotations.Look((numberLabel.Node.Position - inBrain.Camera.Node.Position).Level());

    protected override void OnCreated()
    {
        CameraBrain.CameraUpdated += OnCameraPositionUpdated;
        ResetTimer(ShortestRest);
        animator.Speed = animationSpeed;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed player and keep him in
    /// memory.
    /// </summary>
    protected override void OnDestroyed() => CameraBrain.CameraUpdated -= OnCameraPositionUpdated;

    protected override void OnFrame()
    {
        // The countdown comes last in the condition, so time only runs off the timer while he is
        // free to wander.
        if (allowRandomMovement && !hasTarget && !mOriginalPosition.IsOrigin() && !isMoving &&
            (mRandomMovementTimer -= Time.Delta) < 0)
            Wander();

        // With no SimManager the comparison is false and nobody moves. With 3 simulations a frame
        // he takes 3 full steps, so he keeps pace with the match.
        for (var step = 0; step < SimManager.instance?.simulationsPerFrame; step++)
        {
            if (hasTarget)
                Walk();
            if (mMoveType == MoveType.CatchBall)
                ReachForBall();
        }
    }

    /// <summary>
    /// The distance counts from his home spot, not from where he is, so repeated wanders do not
    /// carry him away.
    /// </summary>
    private void Wander()
    {
        ResetTimer(ShortestRest);
        var direction = new Vector3(RandomUtility.GetRandom01(), 0, RandomUtility.GetRandom01()).Normalized();
        var distance = RandomUtility.GetRandom(ShortestWander, LongestWander);
        SetTarget(Ground.KeepInPlay(mOriginalPosition + direction * distance), MoveType.Random);
    }

    private void Walk()
    {
        Node.Position = Maths.MoveTowards(position, mTargetPosition, speed * Time.UnscaledDelta);
        var left = Vector3.Distance(position, mTargetPosition);
        // Over the last two units he keeps his heading, as the direction to a point almost
        // underfoot is of no use.
        if (left > TurnBeforeArrival)
            Face(mTargetPosition);
        else if (left < ArrivalDistance)
            Arrive();
    }

    private void Arrive()
    {
        mTargetPosition = Vector3.Zero;
        ResetTimer(ShortestRest);
        // A chase outlives the run: he stays in CatchBall, and ReachForBall goes on checking until
        // the ball is near.
        if (mMoveType != MoveType.CatchBall)
            mMoveType = MoveType.None;
        SetAnimationTrigger(AnimationTriggers.Idle);
        FacePitch();
    }

    /// <summary>
    /// Runs after Walk in each step, so it measures from his new place. A ball 12 away sets off one
    /// reach; at 2.9 he throws, and PlaceAt ends the chase so that this happens once. A ball that
    /// is first seen within 3 is thrown without a reach.
    /// </summary>
    private void ReachForBall()
    {
        var distance = Vector3.Distance(position, mCurrentBall!.Position);
        if (distance < GatherDistance)
        {
            // He stops where he meets the ball, or the end of his run would cut the throw short.
            PlaceAt(position);
            FacePitch();
            SetAnimationTrigger(AnimationTriggers.ThrowBall);
        }
        else if (distance < CatchDistance && !mCaughtBall)
        {
            mCaughtBall = true;
            SetAnimationTrigger(RandomUtility.GetCoinFlip() ? AnimationTriggers.CatchBallHigh : AnimationTriggers.CatchBall);
        }
    }
}
