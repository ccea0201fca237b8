/*
 * Lays out the dialog for a slot's pack and hands the parts that change later to the fields of the
 * class. Rarities are laid out from 0 upwards, so a rarity's number is also its index in
 * rarityContainers and rarityAmounts. The timer column and the open button both stand in the
 * modal, and SetState shows one or the other.
 */
namespace Stumpfire.UI;

public partial class UIHomeScreenPackDialog
{
    public Node Build() =>
        Modal(
            Row(Heading().Flex().Into(ref packName), IconButton("x-bold").Named("closePack").Into(ref closeButton)),
            Layers(
                Rays(Palette.Fans.WithAlpha(0.6f), 480),
                Picture().Sized(255, 340).Pinned(0.5f, 0.5f).Into(ref packImages)
                    .Animated(clips => clips.State("Float", 3).Loop().Bob()))
            .Height(380),
            SectionLabel(Texts.HomePackMayHold).Centred(),
            Split([.. Enumerable.Range(0, (int)Cricketer.Rarity.Count).Select(rarity => RarityCount((Cricketer.Rarity)rarity))])
                .Gap(Space.Tiny),
            Fact(Texts.HomePackExperience, Strong().As(out currencyAmount)).As(out currencyContainer),
            Divider(),
            Column(new UIRushTimerButton().Build().As(out rushTimer), Caption(Texts.HomePackOneAtATime).Centred())
                .Gap(Space.Medium).Into(ref timerContainers),
            PrimaryButton(Texts.HomeOpen).As(out openButton).Into(ref openContainers))
        .OnLayer(SortOrders.Popup).Hidden().OnBackKey(Hide).With(this);

    /// <summary>
    /// Both Into calls add one entry, which keeps the two arrays in step and lets ShowContents
    /// reach box and number by one index.
    /// </summary>
    private Node RarityCount(Cricketer.Rarity inRarity) =>
        Column(
            Picture(UIColors.instance.GetCardSprite(inRarity)).Sized(72, 96),
            Score().FontSize(34).Into(ref rarityAmounts),
            Caption(inRarity.GetText()).FontSize(24))
        .Gap(4).Centred().Pad(Space.Tiny, Space.Small).Backed(Surface.Well, Space.SmallCorner).Into(ref rarityContainers);
}
