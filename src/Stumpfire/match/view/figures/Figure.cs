using static Stumpfire.Match.PitchPlayer.AnimationTriggers;

namespace Stumpfire.Match;

/// <summary>Poses a cricketer's body from its animator's state, and makes its legs keep up with the ground it covers.</summary>
public class Figure(FigureModels.Gear inGear) : Component
{
    public const string Backlift = nameof(Backlift);
    public const string Dismissed = nameof(Dismissed);

    private const string FollowThrough = nameof(FollowThrough);
    private const float TurnRate = 14;
    private const float SprintSpeed = 11;

    /// <summary>Up to this speed the stride is a walk; above it, the stride lengthens towards a sprint.</summary>
    private const float WalkingSpeed = 3;

    /// <summary>The speed at which the legs have fully taken over from the standing pose.</summary>
    private const float FullStrideSpeed = 2;

    private const float RestingCadence = 6;
    private const float CadencePerSpeed = 0.65f;

    /// <summary>Moving further than this in a second is being put somewhere, not running there.</summary>
    private const float JumpSpeed = 80;

    /// <param name="ownsLegs">Whether its legs keep to the motion even while the figure moves.</param>
    private sealed record State(string name, Motion[] motions, AnimationSet? variants = null, float blend = 0.2f,
        bool ownsLegs = false);

    // The follow-through comes before Idle so that it takes the trigger that a bowler gets on reaching the crease.
    private static readonly State[] States =
    [
        new(nameof(IsMoving), [FieldingMotions.Idle[0]]),
        new(FollowThrough, [FieldingMotions.FollowThrough], blend: 0.02f, ownsLegs: true),
        new(nameof(Idle), FieldingMotions.Idle, new IdleAnimations(), 0.3f),
        new(nameof(IsWicketkeeper), FieldingMotions.Keeping, new WicketKeeperAnimations(), 0.4f),
        new(nameof(IsBowling), [FieldingMotions.Bowl], blend: 0.1f, ownsLegs: true),
        new(nameof(CatchBall), FieldingMotions.LowCatches, new CatchAnimations()),
        new(nameof(CatchBallHigh), FieldingMotions.HighCatches, new CatchAnimations()),
        new(nameof(ThrowBall), [FieldingMotions.Throw]),
        new(nameof(Celebrate), FieldingMotions.Cheers, new CheerAnimations()),
        new(nameof(Batter_Idle), BattingMotions.Waiting, new BattingIdleAnimations(), 0.4f),
        new(nameof(Batter_IdleRight), BattingMotions.Waiting, new BattingIdleAnimations(), 0.4f),
        new(nameof(batting), BattingMotions.Strokes, new BattingAnimations(), 0.03f, true),
        new(nameof(battingRight), BattingMotions.Strokes, new BattingAnimations(), 0.03f, true),
        new(Backlift, [BattingMotions.Backlift], blend: 0.1f),
        new(Dismissed, [BattingMotions.Dismissed], blend: 0.45f),
    ];

    private static readonly Color[] SkinTones = [.. new[] { 0xF0C09A, 0xD59B6B, 0xB87A4E, 0x96603C, 0x74452B }.Select(Color.Hex)];

    public MeshRenderer renderer = null!;
    public Animator animator = null!;

    private readonly Matrix4x4[] mBones = new Matrix4x4[(int)Skeleton.Bone.Count];
    private State mState = States[0];
    private Pose mPose = Pose.Standing;
    private Pose mDeparture = Pose.Standing;
    private Vector3 mLastPosition;
    private float mSpeed;
    private float mStridePhase;
    private float mBearing;
    private bool mIsLeftHanded;

    /// <summary>How fully the next stroke is played, from 0 for a block to 1.</summary>
    public float effort { get; set; } = 1;

    /// <summary>Where a held ball is, in the world.</summary>
    public Vector3 hand => renderer.Node.LocalToWorld(Skeleton.RightHand(mBones));

    /// <summary>Gives each player of a side a complexion that he keeps wherever he stands.</summary>
    public void SetIdentity(int inSeed) =>
        renderer.Material.Set("_Skin", SkinTones[(int)(Spatial.Scatter(inSeed) * SkinTones.Length)]);

    protected override void OnAttached()
    {
        const float BodyReach = 5;
        renderer = Node.AddChild("Body")
            .Add(new MeshRenderer(FigureModels.For(inGear),
            new Material("Stadium/Figure"))
            { Bones = mBones, Reach = BodyReach });
        renderer.Material.Set("_Flash", Color.Clear);
        animator = Node.Add(new Animator());
        foreach (var state in States)
        {
            var declared = animator.State(state.name).OnEnter(_ => Enter(state));
            if (state.name == FollowThrough)
                declared.OnTrigger(nameof(Idle), from: nameof(IsBowling));
            else
                declared.OnTrigger(state.name);
        }
    }

    protected override void OnLateFrame()
    {
        TrackMovement();
        var seconds = animator.NormalizedTime;
        mPose = Pose.Lerp(mDeparture, WantedPose(seconds), Spatial.Smooth(seconds / mState.blend));
        Skeleton.Solve(mPose, mIsLeftHanded, mBones);
    }

    private void Enter(State inState)
    {
        (mState, mDeparture) = (inState, mPose);
        inState.variants?.OnStateEnter(animator);
        mIsLeftHanded = inState.name switch
        {
            nameof(batting) or nameof(Batter_Idle) => true,
            nameof(battingRight) or nameof(Batter_IdleRight) => false,
            _ => mIsLeftHanded,
        };
    }

    private Pose WantedPose(float inSeconds)
    {
        var pose = mState.motions[mState.variants?.GetVariant(animator) ?? 0].At(inSeconds);
        if (mState.variants is BattingAnimations && effort < 1)
            pose = Pose.Lerp(BattingMotions.Block, BattingMotions.Strokes[0].At(inSeconds), effort);
        if (!mState.ownsLegs)
            pose = Pose.Lerp(pose, OnTheMove(pose), Maths.Clamp01(mSpeed / FullStrideSpeed));
        return mIsLeftHanded ? pose.mirrored : pose;
    }

    private Pose OnTheMove(in Pose inPose)
    {
        var stride = FieldingMotions.Stride(mStridePhase, Maths.InverseLerp(WalkingSpeed, SprintSpeed, mSpeed));
        var keepsArms = mState.variants is CatchAnimations or CheerAnimations;
        return keepsArms ? stride.Hands(inPose.leftHand, inPose.rightHand) with { head = inPose.head } : stride;
    }

    private void TrackMovement()
    {
        const float SpeedEasing = 16;
        var speed = Time.Delta > 0 ? Vector3.Distance(Node.Position, mLastPosition) / Time.Delta : 0;
        var jumped = speed > JumpSpeed;
        mLastPosition = Node.Position;
        mSpeed = jumped ? 0 : float.Lerp(mSpeed, speed, Spatial.Approach(SpeedEasing, Time.Delta));
        mStridePhase = (mStridePhase + Time.Delta * (RestingCadence + mSpeed * CadencePerSpeed)) % MathF.Tau;

        // The figure is turned at once; its body comes round after it.
        mBearing += Maths.DeltaAngle(mBearing, Spatial.Bearing(Node.Forward)) *
            (jumped ? 1 : Spatial.Approach(TurnRate, Time.Delta));
        renderer.Node.Rotation = Rotations.Euler(0, mBearing, 0);
    }
}
