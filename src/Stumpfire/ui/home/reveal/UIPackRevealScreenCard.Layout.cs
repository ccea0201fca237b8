namespace Stumpfire.UI;

public partial class UIPackRevealScreenCard
{
    private const float LargeWidth = 560, LargeHeight = 790, PrizeArt = 330;

    /// <summary>On a card of the grid the money's picture gives way to what the cash cap kept back, so that the card holds it.</summary>
    private const float ArtBesideKeptBack = 0.7f;

    /// <summary>A still card, for a grid.</summary>
    public Node Build() => Faces(new UIPlayerData().BuildCard().MinWidth(0), 0.6f).Height(UIPlayerData.CardHeight).With(this);

    /// <summary>A still card that stands alone.</summary>
    public Node BuildLarge() => LargeFaces().With(this);

    private Node LargeFaces() => Faces(new UIPlayerData().BuildLarge(), 1).Width(LargeWidth).MinHeight(LargeHeight);

    private Node Faces(Node inCricketer, float inScale)
    {
        mScale = inScale;
        inCricketer.As(out playerData);
        upgradeWidget = playerData.upgradeWidgets.First(widget => widget.upgradeBar is not null);
        return Layers(
            Layers(inCricketer, Count(inScale), inScale < 1 ? null : NewSigning()).Into(ref revealContainers),
            Prize("Art/Currency/xp", Palette.Gain, Texts.PackRevealExperience, inScale, out xpLabel, out _),
            Prize("Art/Currency/money_3", Palette.Money, Texts.PackRevealMoney, inScale, out currencyLabel, out mMoneyArt,
                CashCap.Figure(44 * inScale, out keptBackLabel)));
    }

    /// <summary>The size of the money's picture, smaller on a card of the grid that says what the cap kept back.</summary>
    private float MoneyArtSize(bool inIsKeptBack) => PrizeArt * mScale * (inIsKeptBack && mScale < 1 ? ArtBesideKeptBack : 1);

    private Node Count(float inScale) =>
        Row(Score().FontSize(64 * inScale).Tinted(Surface.Gold.Ink).As(out cardCount))
            .Centred().Pad(28 * inScale, 6).Backed(Surface.Gold, Space.Round).Pinned(1, 0.5f, 16 * inScale, -16).Tilted(-6);

    private Node NewSigning() =>
        Row(Heading(Texts.PackRevealNewSigning)).Pad(Space.Margin, Space.Tiny).Backed(Surface.Danger, Space.Round)
            .Pinned(0.5f, 0, 0, -92).Into(ref showIfNewContainers);

    private Node Prize(
        string inArt, Color inColor, TextId inName, float inScale, out Label outAmount, out Node outArt, Node? inKeptBack = null) =>
        Column(
            Layers(Glow(inColor), Picture(inArt)).Sized(PrizeArt * inScale).As(out outArt),
            Score().FontSize(90 * inScale).Tinted(inColor).As(out outAmount),
            inKeptBack,
            SectionLabel(inName).FontSize(44 * inScale))
        .Centred().Pad(Space.Small).Backed(Surface.Panel).Outlined(inColor, 5).Hidden().Into(ref revealContainers);
}
