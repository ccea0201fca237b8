/*
 * Builds the trophy's stage as a node tree of its own, which a camera draws into a texture; the
 * node returned by Build merely shows that texture. The controller sits on the returned node, so
 * enabling and disabling it puts the stage into the persistent scene or takes it out, and
 * destroying it frees both stage and texture. Build must run before Setup, which switches the
 * plinths, confetti and cameras made here.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Match;

public partial class TrophyController
{
    private const float FieldOfView = 30;
    private const float ViewDistance = 12.5f;

    private static readonly Vector3 Focus = new(0, 1.85f, 0);

    private static readonly SparkStyle Confetti = new()
    {
        Count = 90,
        Lifetime = 4,
        Size = 0.075f,
        Spread = new(6, 1, 4),
        Gravity = 3.2f,
        Stagger = 1,
        IsPaper = true,
        Loops = true,
        Colors = [Palette.Money, Palette.Fans, Palette.Influence, Palette.Gain, Color.White],
    };

    private readonly Node mStage = new("Trophy stage");
    private RenderTexture? mPicture;

    /// <summary>A square picture of the stage, clear around the trophy, for a layout to size.</summary>
    public Node Build()
    {
        var picture = mPicture = new RenderTexture(800, 800);
        var camera = new Camera { Stage = mStage, Target = picture, Background = Color.Clear };
        // Kept in arrays because UpdateTrophyDetails recolours them later. The locked plinth gets
        // materials outside these arrays and so keeps its look.
        teamColorMaterials = [TrophyModels.Finish()];
        competitionColorMaterials = [TrophyModels.Finish()];
        // One view for each competition, indexed by its value; even ones swing in from 80 degrees,
        // odd ones from -80.
        sequenceCamera = [.. Enumerable.Range(0, (int)Competition.Count)
            .Select(competition => Sweep(competition % 2 == 0 ? 80 : -80))];
        // Views, plinths and confetti are switched by the controller later; the blend time of zero
        // makes a change of view a cut.
        mStage.WithChildren(
            new Node("Camera").With(camera).With(new CameraBrain(camera) { BlendSeconds = 0 }),
            trophyPlacement = new Node("Placement"),
            lockedPlinthContainer = Plinth(TrophyModels.Finish(inSilhouette: true), TrophyModels.Finish(inSilhouette: true)),
            unlockedPlinthContainer = Plinth(competitionColorMaterials[0], teamColorMaterials[0]),
            confettiContainer = new Node("Confetti") { LocalPosition = new(0, 5.6f, 0) }.With(new SparkEmitter(Confetti)),
            orbitCamera = Orbit(),
            leagueShieldSequenceCamera = Sweep(50)).WithChildren(sequenceCamera);
        // The controller is attached last, when the stage it will put into the scene is complete.
        return new Node("Trophy").With(new Image { Sprite = picture.Sprite }).With(this);
    }

    // The stage stands outside the canvas, whose scale would otherwise reach it.
    protected override void OnEnabled() => Scenes.Persistent.Add(mStage);

    /// <summary>
    /// Only detaches the stage, so that it can return with its trophies when the node is enabled
    /// again.
    /// </summary>
    protected override void OnDisabled() => mStage.SetParent(null);

    // The picture and its copy on the graphics card would otherwise wait for a full collection, which may be far off.
    protected override void OnDestroyed()
    {
        mStage.Destroy();
        mPicture?.Release();
    }

    /// <summary>
    /// The body, with its raised rim, takes the first material and the lower band the second, so
    /// the two can be coloured apart. The top lies at y = 0, where a trophy's base begins. Starts
    /// inactive; Setup shows one of the two plinths.
    /// </summary>
    private static Node Plinth(Material inRim, Material inBand)
    {
        // Twice a trophy's sides, 72, since the wider circle would show its corners sooner.
        const int Sides = TrophyModels.Sides * 2;
        var body = new MeshBuilder().Paint(Color.Hex(0x2B4185), TrophyModels.Matt)
            .Lathe(Sides, new(2.2f, -0.62f), new(2.05f, -0.1f)).Lathe(Sides, new(1.95f, 0), new(0, 0))
            .Paint(Color.White, TrophyModels.Primary).Lathe(Sides, new(2.05f, -0.14f), new(2.09f, -0.05f), new(1.95f, 0.01f));
        var band = new MeshBuilder().Paint(Color.White, TrophyModels.Primary).Lathe(Sides, new(2.26f, -0.7f), new(2.2f, -0.56f));
        return new Node("Plinth") { Active = false }.With(new MeshRenderer(body.Mesh, inRim))
            .With(new MeshRenderer(band.Mesh, inBand));
    }

    /// <summary>Sways from side to side, so that the engraving stays in view.</summary>
    private static Node Orbit()
    {
        // Tilted by 45 degrees: a lens that is 12.5 / √2, about 8.84, both above and behind the
        // focus is ViewDistance away from it.
        var lens = new Node("Lens") { LocalEulerAngles = new(45, 0, 0) }.With(new VirtualCamera { FieldOfView = FieldOfView });
        return new Node("Orbit") { Active = false, LocalPosition = Focus }.WithChildren(lens).With(new OrbitCamera
        {
            targetCamera = lens,
            startingDistance = ViewDistance / MathF.Sqrt(2),
            startingYaw = 0,
            minYaw = -32,
            maxYaw = 32,
            startingPitch = -38,
            minPitch = -42,
            maxPitch = -25,
            maxYawVelocity = 4000,
            allowDragWhenTouchingUI = true,
        });
    }

    /// <summary>Swings in from one side and settles in front.</summary>
    private static Node Sweep(float inFromDegrees)
    {
        var view = new Node("Sweep") { Active = false }.With(new VirtualCamera { FieldOfView = FieldOfView });
        void Place(float inYaw, float inPitch, float inDistance)
        {
            // The rotation comes first because the position is found by stepping back along the
            // new Forward, which keeps Focus in the centre of the view.
            view.Rotation = Rotations.Euler(inPitch, inYaw, 0);
            view.Position = Focus - view.Forward * inDistance;
        }

        // For a start at 80 degrees, Reveal goes from yaw 80, pitch 30 and distance 30 to yaw 0,
        // pitch 7 and distance 12.5. Admire begins at that same pose, as sin(0) is 0, and first
        // swings on in the same direction, to -20 degrees. The sine ends at 0 too, so the loop
        // closes without a jump.
        return view.Animated(animator => animator
            .State("Reveal", 2.2f)
            .Do(t => Place(inFromDegrees * (1 - t), float.Lerp(30, 7, t), ViewDistance * float.Lerp(2.4f, 1, t)), Ease.Out)
            .Then("Admire")
            .State("Admire", 9).Loop().Do(t => Place(MathF.Sin(t * MathF.Tau) * -inFromDegrees / 4, 7, ViewDistance)));
    }
}
