/*
 * Shows one side's field setting as an icon with a name, and how many guard uses it has left.
 * Build creates the nodes, then Setup copies the state of a SimTeam into them.
 */
namespace Stumpfire.UI;

/// <summary>A side's field setting, and how often it may still guard.</summary>
public class UIFieldingEntry : Component
{
    /// <summary>
    /// Indexed by the number of the field setup, so the order must follow that enum.
    /// </summary>
    internal static readonly string[] Icons = ["shield", "scales", "crosshair"];

    public Image icon = null!;
    public Sprite[] iconSprites = Array.ConvertAll(Icons, Sprites.Icon);
    public Label nameLabel = null!;
    public Label? usesRemaining;
    public Image? usesRemainingFill;

    public Node Build() =>
        Row(Icon(Icons[0], 32, Palette.Quiet).As(out icon), Caption().FontSize(26).As(out nameLabel)).Gap(Space.Tiny).With(this);

    public void Setup(SimTeam inTeam)
    {
        icon.Sprite = iconSprites[(int)inTeam.fieldSetup];
        nameLabel.Text = inTeam.fieldSetup.GetText();
        // Cast before dividing, so 1 use left of 4 would fill 0.25.
        usesRemainingFill?.FillAmount = (float)inTeam.guardUses / SimData.guardUsesPerInning;
        InterfaceUtility.SetOptionalTextIntValue(usesRemaining, Math.Max(0, inTeam.guardUses));
    }
}
