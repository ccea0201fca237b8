/*
 * Gives access to the 3D kit by passing calls on to the baker, the capture cameras and the live
 * view, and keeps the kit textures it has loaded. Build fills the nodes and components; Setup must
 * come next, as it makes the overlay texture and readies the three helpers. Colours and textures
 * have to be put on the garments beforehand, because capturing and showing only choose a camera.
 */
namespace Stumpfire.Match;

/// <summary>The render scene of the 3D kit: its pieces, its decal baker and its cameras.</summary>
public partial class KitScene : GraphicsScene
{
    /// <summary>
    /// The values index both camera arrays and the Views table, so a new name needs a view at the
    /// same position.
    /// </summary>
    public enum CameraName
    {
        FullKitBackCamera,
        FullKitFrontCamera,
        TopShirtPlayerCam,
        TopShirtOpponentCam,
        ShirtFrontCamera,
        ShirtEmblemCamera,
    }

    /// <summary>
    /// The index counts among a garment's text places alone, not among all its anchors.
    /// </summary>
    public readonly record struct KitTextProperty(string text, int fontSize, int anchorIndex, Color color);

    public readonly record struct KitTextureProperty(Texture? texture, int anchorIndex);

    public const int KIT_OVERLAY_TEXTURE_SIZE = 2048;
    public const string KIT_DIRECTORY = "Kits";
    public const string KIT_TEXTURE_DIRECTORY = KIT_DIRECTORY + "/Textures";

    public Node kitObject = null!;
    public KitBaker baker = null!;
    public ImageRenderer capture = null!;
    public KitRealtimeRender realtime = null!;
    public Light[] lights = [];
    public KitCamera kitCamera = null!;
    public Node testKit = null!;
    public Color testPrimary = Palette.Selected, testSecondary = Color.White, testTertiary = Palette.Money;
    public Material testShirtMat = null!, testShortsMat = null!, testSocksMat = null!;

    /// <summary>
    /// Keyed by file name without the directory. A null value means that loading was tried and
    /// found nothing.
    /// </summary>
    private Dictionary<string, Texture?> mKitTextures = [];

    /// <summary>
    /// The three garments are null until Compose has dressed the kit.
    /// </summary>
    public KitProperties? shirt { get; private set; }
    public KitProperties? shorts { get; private set; }
    public KitProperties? socks { get; private set; }
    public RenderTexture captureKitOverlay { get; private set; } = null!;
    public bool isEditorRendering { get; private set; }

    public override void Setup()
    {
        testKit.Active = false;
        // Starting empty lets a texture that was missing before be looked for again.
        mKitTextures = [];
        captureKitOverlay =
            new RenderTexture(KIT_OVERLAY_TEXTURE_SIZE, KIT_OVERLAY_TEXTURE_SIZE) { HasDepth = false, Name = "KitTexture" };
        baker.Setup();
        capture.Setup();
        realtime.Setup();
    }

    /// <summary>A texture that is missing is remembered as missing.</summary>
    public Texture? TryLoadTexture(string textureFile)
    {
        // TryGetValue also succeeds for a remembered null, so a missing file does not cause a load
        // on each call.
        if (!mKitTextures.TryGetValue(textureFile, out var texture))
            mKitTextures[textureFile] = texture = Assets.Load<Texture>($"{KIT_TEXTURE_DIRECTORY}/{textureFile}");
        return texture;
    }

    /// <summary>Pictures the kit as it is dressed now; the entry and the decals do not change it.</summary>
    public void Capture(
        RenderTexture captureTex, CameraName cameraName, Color backgroundColor, TeamKitDatabase.TeamKitDatabaseEntry? inEntry,
        KitTextProperty[] texts, KitTextureProperty[] badges, KitTextureProperty[] inKitSuppliers,
            KitTextureProperty[] inKitSponsors) =>
        capture.Capture(ref captureTex, cameraName, backgroundColor);

    /// <summary>Does nothing: decals are baked through <see cref="baker"/>, piece by piece.</summary>
    public void BakeKitTexture(
        RenderTexture bakeTexture, int textureSize,
        KitTextProperty[] inTexts, KitTextureProperty[] inBadges, KitTextureProperty[] inKitSuppliers,
            KitTextureProperty[] inKitSponsors)
    {
    }

    /// <summary>
    /// Neither the entry nor the texture is read: the view shows what the garments' materials hold
    /// already.
    /// </summary>
    public void ShowRealtimeKit(CameraName cameraName, Rect pixelRect, TeamKitDatabase.TeamKitDatabaseEntry? inEntry,
        RenderTexture? kitTexture) =>
        realtime.Show(cameraName, pixelRect);

    public void HideRealtimeKit() => realtime.Hide();

    /// <summary>
    /// Without a live camera this has no effect and the rectangle is not kept; the next Show brings
    /// its own.
    /// </summary>
    public void UpdateCameraRect(Rect pixelRect) => realtime.SetCameraRect(pixelRect);

    /// <summary>Shows the test kit in the test colours.</summary>
    public void ApplyInEditorSettings()
    {
        // The test garments have materials of their own, so these colours leave the real kit as it
        // is.
        foreach (var material in (Material[])[testShirtMat, testShortsMat, testSocksMat])
            KitProperties.ApplyMaterialColors(material, testPrimary, testSecondary, testTertiary);
        // Setup hides the test kit, so this has to be called after it to have a visible result.
        isEditorRendering = testKit.Active = true;
    }
}
