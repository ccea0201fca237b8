/*
 * Holds one garment's material and decal places, and turns the decals of a whole kit into the
 * anchors that KitBaker projects onto this garment. Setup must run once the node has its mesh
 * renderer: before that SetOverlay and SetMask do nothing and SetColors fails.
 */
using static Stumpfire.Match.KitBaker;
using static Stumpfire.Match.KitScene;

namespace Stumpfire.Match;

/// <summary>One piece of the 3D kit: its material, its meshes and the places where decals go.</summary>
public class KitProperties : Component
{
    public Node[] badgeAnchors = [], textAnchors = [], kitSupplierAnchors = [], kitSponsorAnchors = [];
    public Material? kitMaterial;

    private MeshRenderer[]? mFilters;

    public static void ApplyMaterialColors(Material inMaterial, Color primary, Color secondary, Color tertiary)
    {
        inMaterial.Set("_Primary", primary);
        inMaterial.Set("_Secondary", secondary);
        inMaterial.Set("_Tertiary", tertiary);
    }

    public void Setup() => kitMaterial = Node.Get<MeshRenderer>()?.Material;

    /// <summary>
    /// The search runs once and its result is kept, so a renderer added after the first call gets
    /// no decals.
    /// </summary>
    public MeshRenderer[] GetFilters() => mFilters ??= Node.FindAllInChildren<MeshRenderer>();

    public void SetOverlay(Texture? inTexture) => kitMaterial?.Set("_OverlayTex", inTexture);

    public void SetMask(Texture? inTexture) => kitMaterial?.Set("_MaskTex", inTexture);

    public void SetColors(TeamKitDatabase.TeamKitDatabaseEntry inEntry) =>
        ApplyMaterialColors(kitMaterial!, inEntry.primaryColour, inEntry.secondaryColour, inEntry.tertiaryColour);

    /// <summary>
    /// An entry for every decal, left empty where this piece has no place for its kind; nothing if it has no places at all.
    /// </summary>
    public KitAnchor[]? GetAnchors(KitTextProperty[] texts, KitTextureProperty[] badges, KitTextureProperty[] kitSupplier,
        KitTextureProperty[] kitSponsor)
    {
        if (badgeAnchors.Length + textAnchors.Length + kitSupplierAnchors.Length + kitSponsorAnchors.Length == 0)
            return null;

        return
        [
            .. Pictures(badges, badgeAnchors, DecalType.Image),
            .. texts.Select(text => textAnchors.Length == 0
                ? default
                : new KitAnchor(textAnchors[text.anchorIndex], DecalType.Text, null, text.text, text.fontSize, text.color)),
            .. Pictures(kitSupplier, kitSupplierAnchors, DecalType.ImageUseTextColor),
            .. Pictures(kitSponsor, kitSponsorAnchors, DecalType.ImageUseTextColor),
        ];
    }

    /// <summary>
    /// The index counts within this garment's places for one kind of decal and must lie inside
    /// them: with a single place, index 1 throws. With no places the index is not read, and the
    /// entry stays default, which the baker skips for its null transform.
    /// </summary>
    private static IEnumerable<KitAnchor> Pictures(KitTextureProperty[] inDecals, Node[] inPlaces, DecalType inType) =>
        inDecals.Select(decal => inPlaces.Length == 0
            ? default
            : new KitAnchor(inPlaces[decal.anchorIndex], inType, decal.texture, "", 0, Color.White));
}
