/*
 * Passes a club's colours, name and league tier on to the materials, text and nodes of one trophy
 * model.
 */
namespace Stumpfire.Match;

/// <summary>A trophy model, which takes a club's colours and carries its name.</summary>
public class Trophy : Component
{
    public Material[] teamColourMaterials = [];
    public Text3D? Text;

    /// <summary>By league tier.</summary>
    public Node[] CenterPieces = [];

    public static void SetMaterialTeamColours(Material inMaterial, Color inPrimary, Color inSecondary)
    {
        inMaterial.Set("_TrophyPrimaryColor", inPrimary);
        inMaterial.Set("_TrophySecondaryColor", inSecondary);
    }

    public void ApplyTeamColour(Color inPrimary, Color inSecondary) =>
        Array.ForEach(teamColourMaterials, material => SetMaterialTeamColours(material, inPrimary, inSecondary));

    /// <summary>
    /// Does nothing on a model without lettering, as the silhouettes are.
    /// </summary>
    public void SetText(string inText) => Text?.Text = inText;

    /// <summary>
    /// Leaves at most one piece active: with three pieces, 1 shows the second, while -1 or 3 hides
    /// them all.
    /// </summary>
    public void SetCenterPeice(int inID)
    {
        foreach (var (tier, piece) in CenterPieces.Index())
            piece.Active = tier == inID;
    }
}
