/*
 * Builds everything the match driver needs on the ground: spots, figures, cameras, signs and ball
 * trails. Build makes the driver, attaches it to an inactive root node, and then calls the
 * helpers, which hang their nodes under the driver's and fill the fields that the other parts
 * read. Only the order of the helpers links them, so a step that uses another's result must stay
 * after it.
 */
using static Stumpfire.Match.FigureModels;

namespace Stumpfire.Match;

public partial class SimManager
{
    // In units a second for each motion sub-step. The bowling action is timed to the bowler's.
    private const float BowlerSpeed = 6.5f;
    private const float FielderSpeed = 4;
    private const float BatterSpeed = 2.4f;

    private StadiumScene mStadium = null!;
    private Wicket mStrikersWicket = null!;
    private MatchDirector mDirector = null!;
    private Node mBreakCamera = null!;

    /// <summary>Everything that is on the ground only during a match.</summary>
    public static Node Build(StadiumScene inStadium, CameraBrain inBrain, Wicket inStrikersWicket)
    {
        var driver = new SimManager
        {
            mStadium = inStadium,
            brainCam = inBrain,
            mStrikersWicket = inStrikersWicket,
            radiusToBoundary = Ground.BoundaryRadius,
            cameraType = CameraType.Swapping,
        };
        // Attaching comes before the helpers run, because they add children through the driver's
        // Node.
        var root = new Node("Match") { Active = false }.With(driver);
        driver.MarkOutField();
        driver.AddFigures();
        // Needs the bowler from AddFigures.
        driver.AddCameras();
        driver.AddFieldSigns();
        driver.AddTrailsUpTo(LastBallOfOver);
        return root;
    }

    private static Node Spot(float x, float z) => new("Spot") { LocalPosition = new(x, 0, z) };

    private void MarkOutField()
    {
        // Keeps the spots in the order of the field's list, on which the pairing with fielders
        // depends.
        Node[] Placements(FieldPlacements.Position[][] inFields) =>
            [.. inFields.Select(field => Node.AddChild("Placement")
                .WithChildren([.. field.Select(position => Spot(position.x, position.z))]))];

        // The striker's end is at positive x. The second line keeps the non-striker to one side of
        // the ball's path.
        const float Crease = Ground.PoppingCrease, NonStrikersLine = -2.6f;
        pitchCenter = Node.AddChild("Pitch centre");
        defensiveFielderStrategies = Placements(FieldPlacements.Defensive);
        standardFielderStrategies = Placements(FieldPlacements.Balanced);
        attackingFielderStrategies = Placements(FieldPlacements.Attacking);
        // The delivery spot must come first and the keeper's second, as deliverySpot and
        // keeperSpot read them by index.
        bowlerStrategies = [Node.AddChild("Bowling").WithChildren(Spot(-Crease - 0.4f, 1.6f), Spot(17, 1.3f))];
        activeBatterPosition = Node.AddChild(Spot(Crease, 0));
        otherBatterPosition = Node.AddChild(Spot(-Crease, NonStrikersLine));
        // Each batter's run position is at the other end from where he stands. The two lanes, at
        // -0.6 and -2.6, are 2 units apart, so the batters pass without colliding.
        activeBatterRunPosition = Node.AddChild(Spot(-Crease, -0.6f));
        otherBatterRunPosition = Node.AddChild(Spot(Crease, NonStrikersLine));
    }

    private void AddFigures()
    {
        PitchPlayer Add(string inName, Gear inGear, float inSpeed) =>
            Node.AddChild(PitchPlayer.Build(inName, inGear, inSpeed).Node).Get<PitchPlayer>()!;

        // Makes one figure for each spot of the first balanced field, which is nine. The other
        // fields need as many spots for every figure to be placed.
        fielders = [.. FieldPlacements.Balanced[0].Select(_ => Add("Fielder", Gear.Fielding, FielderSpeed))];
        bowler = Add("Bowler", Gear.Fielding, BowlerSpeed);
        // The run-up is measured back along his facing, so this puts its start 25 units towards
        // negative x.
        bowler.Node.LookAt(Vector3.UnitX);
        wicketKeeper = Add("Keeper", Gear.Keeping, FielderSpeed);
        activeBatter = Add("Batter", Gear.Batting, BatterSpeed);
        otherBatter = Add("Batter", Gear.Batting, BatterSpeed);
    }

    private void AddCameras()
    {
        mDirector = Node.AddChild("Director").Add(new MatchDirector(brainCam, bowler.Node));
        (overCompleteCamera, virtualCam) = (mDirector.mainView.Node, mDirector.ballView);
        // The batting camera is the ball view's own node, which Fly switches on shortly after the
        // shot.
        battingCameraPlayer = virtualCam.Node;
        bowlingCameraPlayer = Node.AddChild(StadiumCameras.BehindTheKeeper());
        mBreakCamera = Node.AddChild(StadiumCameras.BetweenInnings());
    }

    private void AddFieldSigns()
    {
        // Lies 0.05 above the ground, as a flat band between the two radii.
        Node Ring(float inInner, float inOuter, Color inColor) => Node.AddChild("Field ring").With(new MeshRenderer(
            Stands.Ring([new(inOuter, 0.05f), new(inInner, 0.05f)]),
                new Material("Stadium/Wash", DrawOrder.Decal) { Color = inColor }));
        Text3D Sign(float inHeight) =>
            Node.AddChild(new Node("Sign") { LocalPosition = new(24, inHeight, 0), LocalEulerAngles = new(0, 90, 0) })
                .Add(new Text3D { FontSize = 4.4f });

        // Shown for a defensive field, out near the boundary; the ring below it is shown for an
        // attacking one, closer in.
        powerGuardActiveContainers = [Ring(38, 46, Palette.Fans)];
        attackingFieldActiveContainers = [Ring(21, 26, Color.Hex(0xFF8A3C))];
        (currentFieldSetupLabel, currentStanceLabel) = (Sign(8.5f), Sign(12.5f));
        // Each sign has an animator of its own, and TriggerFieldAnimations restarts them together.
        pitchTextAnimators = [.. new[] { currentFieldSetupLabel, currentStanceLabel }.Select(Announcing)];
    }

    /// <summary>
    /// The sign fades in by 0.2, holds until 1.5 and is gone at 2, while it grows from half size to
    /// full over the first 0.35.
    /// </summary>
    private static Animator Announcing(Text3D inSign) => inSign.Node.Add(new Animator()).State("Announce", 2)
        .Keys(alpha => inSign.Color = Color.White.WithAlpha(alpha), Ease.Linear, (0, 0), (0.2f, 1), (1.5f, 1), (2, 0))
        .During(0, 0.35f).Scale(0.5f, 1, Ease.OutBack);
}
