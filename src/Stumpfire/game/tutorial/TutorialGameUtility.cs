namespace Stumpfire.Career;

/// <summary>What the tutorial asks of the screens.</summary>
public static partial class TutorialGameUtility
{
    public const bool Tutorial_Scene_Set_Canvas_Sorting_Order = true;
    public const int Tutorial_Scene_Canvas_Sorting_Order = SortOrders.Tutorial;

    public static TutorialManager manager => Game.instance.tutorialManager;

    /// <summary>A step on the bars' scene runs over any screen.</summary>
    public static bool IsSceneReadyToEnter(string inSceneName) =>
        Scenes.Find(inSceneName) is not null
        && UIManager.instance is { isReady: true, isChangingScreen: false, currentScreen: { } screen } ui
        && (inSceneName == UIManager.navigationScreen || inSceneName == screen.Node.Name)
        && ui.CanChangeScreen();

    public static bool IsScreen(Node? inNode) => inNode?.Get<UIScreen>() is not null;

    public static void SetActive(IEnumerable<Node?>? inNodes, bool inValue) => InterfaceUtility.SetActive(inNodes, inValue);

    /// <summary>Lays the target over the source, which may be on another canvas, and makes it larger by the padding.</summary>
    public static void CopyTransformWithOffset(Node? inSource, Node? inTarget, Vector2 inPadding)
    {
        if (inSource.IsAlive() && inTarget.IsAlive())
        {
            inTarget.Size = (inSource.WorldRect.Size / Canvas.Scale) + inPadding;
            inTarget.Position = inSource.WorldRect.Center.WithZ();
        }
    }

    public static T Collection_GetRandomElement<T>(List<T> inList) => inList.GetRandomElement();

    // Where tutorial progress would be reported from. Nothing is.
    public static void Analytics_OnTutorialComplete(int inTutorialID) { }

    public static void Analytics_OnTutorialStepComplete(int inTutorialID, int inStepID) { }

    public static void Checkpoints_OnTutorialStepComplete(int inTutorialID, int inStepID, int inCheckPointID) { }

    public static void OnAnalyticsErrorCallback(string error) { }
}
