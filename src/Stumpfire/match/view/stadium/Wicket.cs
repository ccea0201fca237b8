/*
 * Draws the wicket as one mesh with a bone for each stump and bail. Shatter starts a clock that
 * OnFrame advances, and Arrange works out the poses from the time elapsed instead of adding up
 * steps; Repair stops the clock and sets the pieces back.
 */
namespace Stumpfire.Match;

/// <summary>Three stumps and two bails, which fly apart and flash when they are hit.</summary>
public class Wicket : Component
{
    private const float Height = 1.45f;
    private const float Spacing = 0.25f;
    private const float FlashesPerSecond = 7;

    /// <summary>Where each piece stands, and the velocity and spin (radians a second) it leaves with.</summary>
    private static readonly (Vector3 home, Vector3 velocity, Vector3 spin)[] Pieces =
    [
        (new(0, 0, -Spacing), Vector3.Zero, new(-0.35f, 0, -0.3f)),
        (Vector3.Zero, new(3, 4.4f, 1.6f), new(1.7f, 0, -8.75f)),
        (new(0, 0, Spacing), Vector3.Zero, new(0.7f, 0, -0.5f)),
        (new(0, Height, -Spacing / 2), new(1.5f, 5.5f, -2), new(14, 3, 0)),
        (new(0, Height, Spacing / 2), new(2.2f, 4.5f, 2.4f), new(-11, 5, 0)),
    ];

    private static readonly Mesh Model = BuildModel();

    /// <summary>
    /// Arrange writes into this array in place, and the class hands it to the renderer just once,
    /// on attaching.
    /// </summary>
    private readonly Matrix4x4[] mBones = new Matrix4x4[Pieces.Length];
    private readonly Material mMaterial = new("Stadium/Figure");
    private float? mSinceHit;

    public bool isBroken => mSinceHit != null;

    public void Shatter() => mSinceHit = 0;

    public void Repair()
    {
        mSinceHit = null;
        Arrange(0);
    }

    protected override void OnAttached()
    {
        Node.With(new MeshRenderer(Model, mMaterial) { Bones = mBones }).With(new BlobShadow(1.1f));
        Repair();
    }

    protected override void OnFrame()
    {
        // Adding to null gives null, so a standing wicket is not rearranged.
        if ((mSinceHit += Time.Delta) is { } seconds)
            Arrange(seconds);
    }

    private static Mesh BuildModel()
    {
        var mesh = new MeshBuilder();
        foreach (var (index, piece) in Pieces.Index())
        {
            // The bone number is the index into Pieces, and each shape is modelled around its own
            // foot because Arrange adds the home position.
            mesh.OnBone(index).Paint(Color.Hex(0xFFF6D8));
            if (piece.home.Y > 0)
                mesh.Paint(Color.Hex(0xFF9A2E)).Box(new(0, 0.04f, 0), new(0.09f, 0.08f, Spacing * 0.9f));
            else
                mesh.Lathe(6, new(0.065f, 0), new(0.065f, Height - 0.03f), new(0, Height));
        }
        return mesh.Mesh;
    }

    private void Arrange(float inSeconds)
    {
        const float Topple = 0.9f, ToppleRate = 8;
        var gravity = -Spatial.Gravity.Y;
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (home, velocity, spin) = Pieces[i];
            // The later root of home.Y + v * t - g * t * t / 2 = 0, when the piece reaches the
            // ground. It is 0 for the outer stumps, which stay put and topple instead, up to 0.9
            // of their spin after 0.1125 s.
            var landing = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * gravity * home.Y)) / gravity;
            var flown = Math.Min(inSeconds, landing);
            var turned = spin * (landing > 0 ? flown : Math.Min(inSeconds * ToppleRate, Topple));
            mBones[i] = Matrix4x4.CreateFromYawPitchRoll(turned.Y, turned.X, turned.Z) *
                Matrix4x4.CreateTranslation(home + velocity * flown + Spatial.Gravity * flown * flown / 2);
        }
        // At 0 seconds the alpha is 0, so Repair also ends the flash. While broken, each cycle
        // lasts 2/7 s and is dark for its first quarter.
        mMaterial.Set("_Flash", new Color(1, 0.2f, 0.15f, inSeconds * FlashesPerSecond % 2 > 0.5f ? 0.9f : 0));
    }
}
