namespace Stumpfire.UI;

/// <summary>A pop-up that takes the place of the squad screen's content while it shows.</summary>
public class UISquadScreenPopup : Component
{
    public bool isVisible => Node.ActiveInTree;

    protected static SquadScreen? squadScreen => UIManager.instance.GetScreen<SquadScreen>();

    public virtual void Show() => PopupShow();

    public virtual void Hide() => PopupHide();

    public void PopupShow() => CoverScreen(true);

    public void PopupHide() => CoverScreen(false);

    private static void CoverScreen(bool inIsCovered)
    {
        squadScreen?.mainCanvasGroup.Alpha = inIsCovered ? 0 : 1;
        squadScreen?.backgroundContainer.Active = inIsCovered;
    }
}
