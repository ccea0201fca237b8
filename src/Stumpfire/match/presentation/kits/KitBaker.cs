/*
 * Draws the kit's meshes once for each decal, with a projector placed at the decal's anchor, so
 * that a single texture gathers them all. OnAttached makes the lettering node, its text and its
 * camera; Setup must follow before a bake, since it makes the material and the text textures.
 * BakeKitBadges has BakeText turn each text into a picture, collects the draw calls in one list
 * and submits it at the end.
 */
namespace Stumpfire.Match;

/// <summary>Projects badges, logos and lettering onto a kit's texture.</summary>
public class KitBaker : Component
{
    public enum DecalType
    {
        /// <summary>
        /// Being zero, this is also the type of an empty KitAnchor, so GetTextColor does not take
        /// an empty entry for lettering.
        /// </summary>
        Image,
        Text,
        ImageUseTextColor,
    }

    public readonly record struct KitAnchor(Node? transform, DecalType type, Texture? texture, string text, int fontSize,
        Color color);

    /// <summary>
    /// A bake takes one pooled texture for each text anchor that has a transform, so four is the
    /// limit; a fifth would index past the pool.
    /// </summary>
    public const int MAX_TEXT_POOL_CAPACITY = 4;
    public const int DECAL_TARGET_SIZE = 2048;
    public const int TEXT_TARGET_SIZE = 1024;

    private const string DecalShader = "Baking/KitDecalBake";

    public static readonly Color kitBackgroundColor = Color.Clear;

    private static readonly Quaternion IntoTheCloth = Rotations.Euler(90, 0, 0);
    /// <summary>
    /// Covers one unit in width and height, centred on the anchor, and one unit of depth starting
    /// at it. The anchor's scale then sizes this box.
    /// </summary>
    private static readonly Matrix4x4 DecalProjection = Matrix4x4.CreateOrthographicLeftHanded(1, 1, 0, 1);

    public Node bakingLayer = null!;
    public Text3D renderText = null!;
    public Camera renderCamera = null!;

    private Material mKitProjectionMaterial = null!;
    private RenderTexture[] mTextTextures = [];

    /// <summary>
    /// The first text decides for the whole set, even if later ones differ; with no text the colour
    /// is white.
    /// </summary>
    public static Color GetTextColor(KitAnchor[] inAnchor) =>
        inAnchor.Where(anchor => anchor.type == DecalType.Text).Select(anchor => anchor.color).FirstOrDefault(Color.White);

    public void Setup()
    {
        mKitProjectionMaterial = new Material(DecalShader, DrawOrder.Decal) { TwoSided = true };
        (renderCamera.Enabled, renderCamera.Stage) = (false, bakingLayer);
        mTextTextures = [.. Enumerable.Range(0, MAX_TEXT_POOL_CAPACITY)
            .Select(_ => NewTarget(TEXT_TARGET_SIZE, TEXT_TARGET_SIZE, "KitTexture"))];
    }

    public void BakeKitBadges(ref RenderTexture? kitRT, int width, int height, MeshRenderer[] kitMeshes, KitAnchor[] anchors)
    {
        // Width and height count only when the caller passes no texture; one passed in keeps its
        // own size.
        var bake = new DrawList
        {
            Target = kitRT ??= NewTarget(width, height, "KitRenderTargetTexture"),
            Background = kitBackgroundColor,
        };
        var texts = 0;
        foreach (var anchor in anchors.Where(anchor => anchor.transform != null))
        {
            // The draw calls wait until after the loop, so texts sharing one texture would all
            // show the last of them.
            if (anchor.type == DecalType.Text)
                BakeText(anchor.text, anchor.fontSize, anchor.color, ref mTextTextures[texts++]);
            if ((anchor.type == DecalType.Text ? mTextTextures[texts - 1] : anchor.texture) is not { } picture)
                continue;

            var projector = Projector(anchor, picture, GetTextColor(anchors));
            foreach (var piece in kitMeshes)
                bake.Add(new DrawCall(piece.Mesh, mKitProjectionMaterial, piece.Node.WorldMatrix, projector));
        }
        World.Submit(bake);
    }

    /// <param name="inFontSize">In pixels of the text texture.</param>
    public void BakeText(string message, int inFontSize, Color fontColor, ref RenderTexture texture)
    {
        (renderText.Text, renderText.FontSize, renderText.Color, renderText.Enabled) = (message, inFontSize, fontColor, true);
        renderCamera.Render(texture);
        renderText.Enabled = false;
    }

    protected override void OnAttached()
    {
        bakingLayer = Node.AddChild("Lettering");
        renderText = bakingLayer.Add(new Text3D { Enabled = false, MaxWidth = TEXT_TARGET_SIZE });
        // Half of 1024 to each side of the centre makes one unit one pixel, which is why font
        // sizes can be given in pixels.
        renderCamera = Node.AddChild(new Node("Camera") { LocalPosition = -Vector3.UnitZ })
            .Add(new Camera { Enabled = false, OrthographicSize = TEXT_TARGET_SIZE / 2f, Background = kitBackgroundColor });
    }

    private static RenderTexture NewTarget(int inWidth, int inHeight, string inName) =>
        new(inWidth, inHeight) { HasDepth = false, Name = inName };

    private static ShaderValues Projector(KitAnchor inAnchor, Texture inPicture, Color inTextColor)
    {
        var place = inAnchor.transform!;
        // Turns the projector's +z onto the anchor's -y, which points into the cloth.
        var rotation = place.Rotation * IntoTheCloth;
        // The same turn swaps y and z of the scale, and Abs drops the sign it brings: (2, 3, 4)
        // becomes 2 wide, 4 high and 3 deep.
        var frame = Matrix4x4.CreateScale(Vector3.Abs(IntoTheCloth.Rotate(place.WorldScale))) *
            Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(place.Position);
        Matrix4x4.Invert(frame, out var view);

        var values = new ShaderValues();
        values.Set(Material.MainTextureName, inPicture);
        values.Set("_DecalProjection", DecalProjection);
        values.Set("_DecalView", view);
        values.Set("_DecalForward", rotation.Rotate(Vector3.UnitZ));
        values.Set("_UseTextureColor", inAnchor.type == DecalType.ImageUseTextColor ? 1 : 0);
        values.Set("_TextureColor", inTextColor);
        return values;
    }
}
