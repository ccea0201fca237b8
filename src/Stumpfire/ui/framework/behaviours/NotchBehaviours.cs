namespace Stumpfire.UI;

/// <summary>Tells a display with a notch, which no desktop has.</summary>
public static class IphoneDetector
{
    public static bool IsIphoneX() => false;
}

/// <summary>Marks a node that a display with a notch has no room for.</summary>
public class iPhoneXDisableObject : Component;

/// <summary>Hides the spacers that would keep a layout clear of a notch.</summary>
public class iPhoneXSpacerController : Component
{
    public Node[] spacerObjects = [];

    protected override void OnFirstFrame() => InterfaceUtility.SetActive(spacerObjects, IphoneDetector.IsIphoneX());
}
