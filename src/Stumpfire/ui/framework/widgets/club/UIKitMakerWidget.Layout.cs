namespace Stumpfire.UI;

public partial class UIKitMakerWidget
{
    /// <summary>The shirt fills a square of whatever size the host gives it.</summary>
    public Node Build() =>
        Layers(
                Layers(Picture().As(out baseColors), Picture().As(out overlay)).Into(ref customKitContainers),
                Picture().Hidden().As(out premiumKitSprite).Into(ref premiumkitContainers),
                Layers(
                    Stitched(Picture("Art/Kits/supplier").As(out supplier), 0.385f, 0.67f, 0.08f),
                    Stitched(new UITeamEmblemWidget().Build().As(out badge), 0.615f, 0.67f, 0.13f))
                    .Into(ref commonElementContainers),
                Stitched(Picture().Hidden().As(out sponsor), 0.5f, 0.43f, 0.24f),
                Chip(Texts.KitVip, Surface.Gold).Pinned(1, 0).Hidden().As(out vipBadge))
            .With(this);

    /// <summary>Fixes a logo by its centre and size, as shares of the square.</summary>
    private static Node Stitched(Node inLogo, float inX, float inY, float inSize)
    {
        var (centre, reach) = (new Vector2(inX, inY), new Vector2(inSize / 2));
        inLogo.Filling();
        (inLogo.AnchorMin, inLogo.AnchorMax) = (centre - reach, centre + reach);
        return inLogo;
    }
}
