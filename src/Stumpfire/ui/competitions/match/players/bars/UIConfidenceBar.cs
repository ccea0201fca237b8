namespace Stumpfire.UI;

/// <summary>A player's confidence. The match does not model it, so the bar stays empty.</summary>
public class UIConfidenceBar : Component
{
    public Image filledImage = null!;
    public Color[] colors = [];
    public Node[] icons = [];

    public void Setup(SimPlayer inPlayer)
    {
        filledImage.FillAmount = 0;
        if (colors is [var lowest, ..])
            filledImage.Color = lowest;
        InterfaceUtility.SetActive(icons, true, 0);
    }
}
