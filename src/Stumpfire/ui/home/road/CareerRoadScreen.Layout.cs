/*
 * Builds the road's screen as one tree, handing its parts to the fields that the rest of the class
 * drives, with the signposts layered over the list and the dilemma popup over the whole page.
 */
namespace Stumpfire.UI;

public partial class CareerRoadScreen
{
    /// <summary>The size of the figures of what the cash cap would keep, said once over the road's rows.</summary>
    private const float KeptBack = 24;

    protected override Node Build() =>
        Layers(
            Page(
                UINavigationScreenOptions.Detail(),
                Header(Title(Texts.ClubCareerRoad), QuietButton().MinWidth(220).As(out actionButton).As(out actionButtonLabel)),
                CashCap.Words(KeptBack).Hidden().As(out mKeptBackWords),
                Layers(
                        new InfiniteScrollHLW().Build(() => new UICareerRoadRewardEntry().Build(this)).As(out infiniteScroll),
                        Signpost("arrow-up-bold", inY: 1).As(out popupAnimatorTop).As(out recenterButtonTop),
                        Signpost("arrow-down-bold", inY: 0).As(out popupAnimator).As(out recenterButton))
                    .Flex()),
            new UICareerRoadDilemmaWidget().Build().As(out dilemmaWidget));

    /// <summary>
    /// An inY of 1 pins the button to the top edge and 0 to the bottom; the gap's sign flips so
    /// that it runs inwards.
    /// </summary>
    private static Node Signpost(string inArrow, float inY)
    {
        var sign =
            SecondaryButton(Texts.RoadRecentre, inArrow).Pinned(0.5f, inY, 0, inY > 0 ? -Space.Medium : Space.Medium).Hidden();
        // The animator sits on the wrapper, so hiding the button leaves it able to play PopupIn.
        return Layers(sign).Animated(clips => clips
            .State(PopupOut).OnEnter(_ => sign.Active = false)
            .State(PopupIn, 0.2f).OnEnter(_ => sign.Active = true).On(sign).PopIn());
    }
}
