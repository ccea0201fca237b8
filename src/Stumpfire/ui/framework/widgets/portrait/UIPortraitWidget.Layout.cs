/*
 * Builds the node tree and fills the image and container fields that the rest of the class writes
 * to. Build leaves the fan and builder fields null, while BuildForAnyone adds those costumes as
 * hidden layers for SetupPortrait to switch on.
 */
namespace Stumpfire.UI;

public partial class UIPortraitWidget
{
    /// <summary>A square that a cricketer's head and shoulders fill.</summary>
    public Node Build() => Assemble(inCostumes: []);

    /// <summary>The same, able to show fans and builders too.</summary>
    public Node BuildForAnyone() =>
        Assemble(
            Layers(
                Part("shirt").As(out fanOutfit),
                Part("collar").As(out fanOutfitCollar),
                Part("scarf").As(out fanScarf),
                Part("scarf_bars").As(out fanScarfSecondary),
                Part("hat").As(out fanHat),
                Part("hat_band").As(out fanHatSecondary)).Hidden().As(out fanOutfitContainer),
            Layers(Part("builder")).Hidden().As(out builderContainer));

    private static Node Part(string inName) => Picture($"Art/Portraits/Outfits/{inName}");

    /// <summary>
    /// The order of the Into calls matters as well as that of the layers: SetupFeatures matches
    /// portraitFeatures to the table by position, so swapping two calls would put one feature's
    /// sprites on another's layer.
    /// </summary>
    private Node Assemble(params Node[] inCostumes) =>
        Layers([
            Picture().As(out portraitHead),
            Layers(Part("shirt").As(out footballerOutfit), Part("collar").As(out footballerOutfitCollar))
                .As(out footballerOutfitContainer),
            Picture().Into(ref portraitFeatures),
            Picture().Into(ref portraitFeatures),
            Picture().As(out portraitFacialHair),
            Picture().Into(ref portraitFeatures),
            Picture().Into(ref portraitFeatures),
            Picture().As(out portraitHair),
            .. inCostumes,
        ]).With(this);
}
