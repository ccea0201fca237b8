/*
 * Fills the stands with crowd, banners and flags and sets off sparks near a big hit. OnAttached
 * builds the pieces and hands mFountains to the stand controller, so LightFountains finds nothing
 * to light before that. Dress recolours the cloths through the two materials they share and sends
 * the team colours out as shader globals, as OnFrame does with the excitement that Rouse raises.
 * Both kinds of fireworks go through SetOff, which places the emitters anew around the given
 * point's bearing.
 */
namespace Stumpfire.Match;

/// <summary>The crowd with its flags, and the fireworks that greet a big hit.</summary>
public class Supporters : Component
{
    private const float CalmingPerSecond = 0.3f;
    private const float Attendance = 0.8f;
    private const int DressingSeed = 11;

    /// <summary>
    /// Six columns a quarter unit wide make the cloth 1.5 long, starting at the pole; U runs from 0
    /// to 1 over the same length.
    /// </summary>
    private static readonly Mesh Cloth = new MeshBuilder()
        .Grid(6, 1, (column, row) => (new(column / 4f, row, 0), -Vector3.UnitZ, new(column / 6f, row))).Mesh;

    private static readonly Mesh Pole = new MeshBuilder().Rod(new(0, -0.6f, 0), new(0, 1.05f, 0), 0.035f, 4).Mesh;
    private static readonly Material Steel = Material.Lit();

    private static readonly SparkStyle Rocket =
        new() { Count = 170, Lifetime = 1.4f, Size = 0.27f, Spread = new(12), Gravity = 4 };

    private static readonly SparkStyle Fountain = new()
    {
        Count = 160,
        Lifetime = 0.9f,
        Size = 0.17f,
        Thrust = new(0, 17, 0),
        Spread = new(3, 5, 3),
        Gravity = 9,
        Stagger = 1.1f,
        Colors = [Palette.Money, Color.Hex(0xFF8A3C)],
    };

    private static readonly Color[] RocketColors =
        [Palette.Influence, Palette.Money, Palette.Fans, Color.Hex(0xFF6FA8)];

    /// <summary>
    /// Hang deals these out by even and odd index, so half the cloths wear each side's colour.
    /// </summary>
    private readonly Material[] mColours = [NewCloth(), NewCloth()];
    private readonly List<SparkEmitter> mFountains = [];
    private SparkEmitter[] mRockets = [];
    private float mExcitement;

    public void Dress(Color inHome, Color inAway)
    {
        (mColours[0].Color, mColours[1].Color) = (inHome, inAway);
        World.Globals.Set("_HomeColor", inHome);
        World.Globals.Set("_AwayColor", inAway);
    }

    /// <param name="inExcitement">From 0 to 1; it dies down by itself.</param>
    public void Rouse(float inExcitement) => mExcitement = Math.Max(mExcitement, inExcitement);

    /// <summary>Lights fountains along the boards where the ball crossed the rope.</summary>
    public void LightFountains(Vector3 inNear) =>
        SetOff(mFountains, inNear, inDegreesApart: 7, _ => Spatial.OnCircle(0, Ground.BoardsRadius - 0.5f));

    public void LaunchRockets(Vector3 inNear) =>
        SetOff(mRockets, inNear, inDegreesApart: 8, index => Spatial.OnCircle(0, 70, 12 + Spatial.Scatter(index) * 7));

    protected override void OnAttached()
    {
        Node.WithChildren(Tier(Stands.LowerTier, 6, 0), Tier(Stands.UpperTier, 7, 1));
        mRockets = [.. RocketColors.Select(color => Emitter(Rocket with { Colors = [color, color, Color.White] }))];

        var stand = Node.Add(new StadiumStandVisualController
        {
            banners = Hang("Banner", 20, new(Stands.Ribbon[1].X - 0.4f, Stands.Ribbon[1].Y), new(3.6f, 1.6f, 1), inOnPole: false),
            flags = Hang("Flag", 30, new(70, 5.2f), new(1.3f), inOnPole: true),
            bigFlags = Hang("Big flag", 16, Stands.RoofEdge + new Vector2(0, 1.1f), new(1.9f), inOnPole: true),
            flares = [.. Enumerable.Range(0, 4).Select(_ => Emitter(Fountain))],
        });
        stand.SetBannersAndFlags(true, Attendance, new RandomGenerator(DressingSeed), mFountains);
        // Colours for the menus, kept until a match calls Dress with its teams.
        Dress(Palette.Selected, Palette.Money);
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the crowd calm at the same rate when play is slowed: from 1 to 0
        // takes about 3.3 s.
        mExcitement = Maths.MoveTowards(mExcitement, 0, CalmingPerSecond * Time.UnscaledDelta);
        World.Globals.Set("_Excitement", mExcitement);
    }

    private static Material NewCloth() => new("Stadium/Cloth") { TwoSided = true };

    private static Node Tier(Vector2[] inProfile, int inRows, int inLevel)
    {
        var crowd = new Material("Stadium/Crowd", DrawOrder.Scenery);
        crowd.Set("_Seats", new Vector3(400 + inLevel * 40, inRows, inLevel));
        return new Node("Tier").With(new MeshRenderer(Stands.Tier(inProfile), crowd));
    }

    private static void SetOff(IReadOnlyList<SparkEmitter> inEmitters, Vector3 inNear, float inDegreesApart,
        Func<int, Vector3> inSpot)
    {
        const float Stagger = 0.16f;
        // The spots are laid out at degree 0 on the circle and then turned, so the bearing is
        // taken relative to +x.
        var bearing = Spatial.Bearing(inNear) - Spatial.Bearing(Vector3.UnitX);
        foreach (var (index, emitter) in inEmitters.Index())
        {
            // Centres the row on the hit: four rockets 8 degrees apart stand at -12, -4, 4 and 12.
            var turn = bearing + (index - (inEmitters.Count - 1) / 2f) * inDegreesApart;
            emitter.Node.Position = Rotations.Euler(0, turn, 0).Rotate(inSpot(index));
            emitter.Node.Active = true;
            // Steps of three shuffle the order: four emitters get 0, 0.48, 0.32 and 0.16. A count
            // divisible by 3 would make some of these values coincide.
            emitter.Play(index * 3 % inEmitters.Count * Stagger);
        }
    }

    private SparkEmitter Emitter(SparkStyle inStyle) => Node.AddChild("Sparks").Add(new SparkEmitter(inStyle));

    private Node[] Hang(string inName, int inCount, Vector2 inPlace, Vector3 inSize, bool inOnPole) =>
    [
        .. Enumerable.Range(0, inCount).Select(index =>
        {
            // The scatter shifts each piece by part of its step: with 20 banners the step is 18
            // degrees, and a scatter of 0.5 adds 5.4.
            var spot = Spatial.OnCircle((index + Spatial.Scatter(index, inCount) * 0.6f) * 360 / inCount, inPlace.X, inPlace.Y);
            var cloth =
                new Node(inName) { LocalPosition = spot, LocalRotation = Rotations.Look(spot.Level()), LocalScale = inSize };
            if (inOnPole)
                cloth.Add(new MeshRenderer(Pole, Steel) { Reach = inSize.X * 2 });
            return Node.AddChild(cloth.With(new MeshRenderer(Cloth, mColours[index % 2]) { Reach = inSize.X * 2 }));
        }),
    ];
}
