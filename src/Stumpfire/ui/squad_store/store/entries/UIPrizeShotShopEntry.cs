namespace Stumpfire.UI;

/// <summary>In the store, the way to the prize shot; there, the price of a premium shot.</summary>
public class UIPrizeShotShopEntry : UIBaseShopEntry
{
    public Button? prizeShotButton;

    public Node BuildBanner() =>
        Row(
                UIPrizeShotRewardData.Target(Palette.Loss, 140),
                Column(Heading(Texts.PrizeShotTitle), Body(Texts.PrizeShotBanner).FontSize(26).Wrapped()).Gap(4).Flex(),
                RewardButton(Texts.PrizeShotTake).Width(300).As(out prizeShotButton))
            .Gap(Space.Medium).Pad(Space.Medium).Backed(Surface.Selected).With(this);

    public Node BuildButton() => Layers(new UIFinancesButton().Build(Surface.Gold).As(out financesButton)).With(this);

    protected override void OnCreated() => prizeShotButton?.Clicked += () => UIManager.instance.ChangeScreen<PrizeShotScreen>();
}
