namespace Stumpfire.UI;

/// <summary>Keeps its node clear of whatever covers the top and the bottom of the display.</summary>
public class SafeAreaFitter : Component
{
    protected override void OnFrame()
    {
        var height = Host.Current.ScreenSize.Y;
        if (height <= 0 || UIManager.safeArea.Height <= 0)
            return;

        Node.AnchorMin = new Vector2(0, Maths.Clamp01(UIManager.safeArea.YMin / height));
        Node.AnchorMax = new Vector2(1, Maths.Clamp01(UIManager.safeArea.YMax / height));
    }
}
