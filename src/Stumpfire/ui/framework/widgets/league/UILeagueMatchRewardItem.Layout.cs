/*
 * Builds an item as four hidden views laid over each other, one for each state that can be shown,
 * from Future to Collected. Each call to View appends to stateViews, and SetState later uses the
 * state's number as the index, so the calls must stay in enum order.
 */
namespace Stumpfire.UI;

public partial class UILeagueMatchRewardItem
{
    private const float SpentAlpha = 0.45f;

    public Node Build(bool inIsLarge) =>
        Layers(
            View(Surface.Well, inIsLarge),
            View(Surface.Selected with { Outline = Palette.Money }, inIsLarge)
                .Animated(clips => clips.State("Collect", 1.2f).During(0.5f, 1.1f).Pulse(1.25f).At(0.8f, PopReward)),
            View(Surface.Selected, inIsLarge),
            View(Surface.Well, inIsLarge, Icon("check-circle", 32, Palette.Gain).Pinned(1, 1, 6, 8)))
        .Height(inIsLarge ? 160 : 56)
        .With(animationHelper = new UIPostMatchRewardAnimationEventHelper())
        .With(this);

    private Node View(Surface inSurface, bool inIsLarge, Node? inTick = null)
    {
        // Small items have no pictures, so the two currency containers stay empty arrays.
        var pictures = !inIsLarge ? null : Layers(
            Picture("Art/Currency/money_1").Into(ref moneyContainer),
            Picture("Art/Currency/influence_1").Into(ref influenceContainer)).Sized(88);
        var content = Column(pictures, Strong().FontSize(inIsLarge ? 28 : 25).As(out Label amount)).Gap(4).Centred();
        var view = Layers(content.Faded(inTick is null ? 1 : SpentAlpha), inTick).Pad(4)
            .Backed(inSurface, Space.SmallCorner).Hidden();
        stateViews = [.. stateViews, new StateView([view], amount)];
        return view;
    }
}
