/*
 * Holds the widgets and state nodes of one prize kind, empty until that kind's parts are built,
 * and resets which of them show.
 */
namespace Stumpfire.UI;

/// <summary>The parts that show one kind of career prize.</summary>
public class CareerRewardData
{
    public UIKitMakerWidget? kitWidget;
    public UITeamEmblemWidget? emblemWidget;
    public Image? packSprite;
    public Image[] itemImages = [], lockedEmblemOverlayImages = [];
    public Animator? itemAnimator;
    public Node[] itemContainer = [], lockedContainer = [], readyContainer = [], completeContainer = [];
    public Node[] mysteryContainer = [], containersToDisable = [];

    public void TurnOffAllContainers()
    {
        // Switched on, despite the name: these hold the prize's own picture, so having hidden it
        // before does not carry over.
        InterfaceUtility.SetActive(containersToDisable, true);
        InterfaceUtility.SetActive(
            [.. mysteryContainer, .. readyContainer, .. completeContainer, .. lockedContainer, .. itemContainer], false);
    }
}
