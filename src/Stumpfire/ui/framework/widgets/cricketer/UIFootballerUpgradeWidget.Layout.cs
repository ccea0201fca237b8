/*
 * Builds the upgrade widget's pieces separately: the new mark, the level, the card bar and the
 * upgrade button. Each builder fills only its own fields and attaches the widget to the node it
 * returns, so the fields of pieces that were not built stay null or empty.
 */
namespace Stumpfire.UI;

public partial class UIFootballerUpgradeWidget
{
    public Node BuildNewMark(float inSize) =>
        Row(Chip(Texts.CardNew, Surface.Danger).Pad(10, 0).FontSize(inSize).Hidden().Into(ref newPlayerContainers)).With(this);

    public Node BuildLevel(float inSize) =>
        Row(
                Phrase(Strong(Texts.CardLevel).FontSize(inSize), Strong().FontSize(inSize).As(out currentUpgradeLevel))
                    .Gap(4).As(out levelContainer))
            .With(this);

    public Node BuildBar(float inHeight = 38)
    {
        // The lettering follows the bar's height: 38 gives about 25.
        var size = inHeight * 0.66f;
        // Banners start hidden and share the bar's space. Setup and SetUpgradeBarValue decide
        // which one shows.
        Node Banner(Surface inSurface, params Node[] inContent) =>
            Row(inContent).Gap(Space.Tiny).Centred().Backed(inSurface with { Lip = null }, Space.Round).Hidden();

        return Layers(
                Meter(Palette.Selected, inHeight).Tinted(Palette.PanelTop).As(out upgradeBar),
                Strong().FontSize(size).Centred().As(out upgradeText),
                Banner(
                    Surface.Go,
                    Strong(Texts.Upgrade).Capitals().FontSize(size).Tinted(Surface.Go.Ink),
                    Strong().FontSize(size).Tinted(Surface.Go.Ink).Into(ref upgradeTextArray))
                    .Into(ref upgradeFootballerContainers),
                Banner(Surface.Gold, Strong(Texts.CardMax).Capitals().FontSize(size).Tinted(Surface.Gold.Ink))
                    .Into(ref maxUpgradeContainers))
            .Height(inHeight).With(this);
    }

    public Node BuildButton() => Layers(new UIFinancesButton().Build().As(out upgradeButton)).With(this);
}
