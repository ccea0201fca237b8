/*
 * Lays out a round-backed icon beside a name, then fills both from a media outlet's record. Build
 * must run before Setup, which writes to nameLabel without a null check.
 */
namespace Stumpfire.UI;

/// <summary>The name and badge of a paper or station.</summary>
public class UIMediaData : Component
{
    public Label nameLabel = null!;
    /// <summary>
    /// Setup skips whichever is null; Build leaves backingGradient unassigned.
    /// </summary>
    public Image? icon, primaryColorBacking, backingGradient;

    public Node Build() =>
        Row(
            Layers(Picture().As(out icon)).Pad(12).Sized(64).Backed(Surface.Well, Space.Round).As(out primaryColorBacking),
            Strong().As(out nameLabel)).With(this);

    public void Setup(MediaOutletDatabase.MediaOutlet inMediaOutlet)
    {
        nameLabel.Text = inMediaOutlet.name;
        icon?.Sprite = inMediaOutlet.icon;
        primaryColorBacking?.Color = inMediaOutlet.primaryColor;
        backingGradient?.Gradient = inMediaOutlet.mediaBackingGradient;
    }
}
