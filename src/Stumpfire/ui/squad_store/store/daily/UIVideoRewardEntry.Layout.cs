namespace Stumpfire.UI;

public partial class UIVideoRewardEntry
{
    private const float Side = 160;
    private const float ArtSize = 84;

    /// <summary>The money's picture gives way to what the cash cap would keep of it, written in the smallest type.</summary>
    private const float ArtBesideKeptBack = 56, KeptBack = 24;

    /// <summary>A square tile: the prize, or the wait for the next ones once all are collected.</summary>
    public Node Build() =>
        Column(
                Picture("Art/Currency/money_1").Sized(ArtSize).As(out cashRewardContainer),
                Picture("Art/Currency/influence_1").Sized(ArtSize).As(out tokenRewardContainer),
                Picture().Sized(ArtSize).As(out footballerPackImage).As(out footballerPackContainer),
                Column(Strong().FontSize(27).As(out currencyString), CashCap.Figure(KeptBack, out keptBackLabel, inSaid: false))
                    .Gap(-4),
                Column(Icon("timer", 56, Palette.Quiet), Strong().FontSize(26).As(out timeToNextFreeMoneyLabel))
                    .Centred().Hidden(),
                Icon("play-circle", 40, Palette.Influence).Pinned(1, 1, -6, -6))
            .Gap(4).Centred().Pad(Space.Tiny).Sized(Side).Backed(Surface.Glass).Tappable().As(out collectButton).With(this);
}
