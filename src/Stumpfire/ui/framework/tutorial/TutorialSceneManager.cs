namespace Stumpfire.UI;

/// <summary>The masks and popups that the tutorial's script can ask for.</summary>
public enum TutorialTemplate
{
    Spotlight,
    CoachAbove,
    CoachCentre,
    CoachBelow,
    CoachWithCards,

    /// <summary>Below even a dialog that stands low, such as the choice of who makes way for a reserve, and its cancel button.</summary>
    CoachBottom,
}

/// <summary>The canvas above every screen on which the tutorial shows its masks and popups, each built once.</summary>
public class TutorialSceneManager : Component
{
    private static TutorialSceneManager? sInstance;

    public readonly Dictionary<TutorialTemplate, Node> templatePool = [];
    public Canvas canvas = null!;
    public Node templateContainer = null!;

    private Node mPointerGuard = null!;

    public static TutorialSceneManager? instance => sInstance;

    public Node Build() => templateContainer = new Node(TutorialManager.Tutorial_Scene)
        .With(new Canvas { SortOrder = TutorialGameUtility.Tutorial_Scene_Canvas_Sorting_Order }, out canvas)
        .With(this)
        .WithChildren(Scrim().Tinted(Color.Clear).Hidden().As(out mPointerGuard));

    /// <summary>Shows the template in front of the others: its pooled instance, or a copy of its own.</summary>
    public T Take<T>(TutorialTemplate inTemplate, bool inFromPool) where T : Component =>
        inFromPool ? CreateOrGetTemplateInstance<T>(inTemplate, inObjectActive: true) : Create(inTemplate).Get<T>()!;

    public void Release(Component inInstance, bool inToPool)
    {
        if (inToPool)
            DisableInstance(inInstance);
        else
            inInstance.Node.Destroy();
    }

    public T CreateOrGetTemplateInstance<T>(TutorialTemplate inTemplate, bool inObjectActive) where T : Component
    {
        if (!templatePool.TryGetValue(inTemplate, out var node))
            node = templatePool[inTemplate] = Create(inTemplate);

        node.MoveToLast();
        node.Active = inObjectActive;
        return node.Get<T>() ?? throw new ArgumentException($"[TutorialSceneManager] {inTemplate} is no {typeof(T).Name}.");
    }

    public void DisableInstance(Component inInstance) =>
        (templatePool.ContainsValue(inInstance.Node)
            ? inInstance.Node
            : throw new ArgumentException(
                "[TutorialSceneManager] DisableInstance - the instance was not found")).SetActive(false);

    public void DisableTemplateInstance(TutorialTemplate inTemplate) =>
        (templatePool.GetValueOrDefault(inTemplate)
            ?? throw new NotSupportedException(
                "[TutorialSceneManager] DisableTemplateInstance - the template was not found")).SetActive(false);

    public void DisableAllInstances() => InterfaceUtility.SetActive(templatePool.Values, false);

    protected override void OnCreated() => sInstance = this;

    protected override void OnLateFrame() => mPointerGuard.Active = Game.isActive && Game.instance.tutorialManager.isLeading;

    protected override void OnDestroyed() => sInstance = null;

    private Node Create(TutorialTemplate inTemplate) => templateContainer.AddChild((inTemplate switch
    {
        TutorialTemplate.Spotlight => new UITutorialMask().Build(),
        TutorialTemplate.CoachAbove => new UITutorialPopup().Build(inHeight01: 0.72f),
        TutorialTemplate.CoachCentre => new UITutorialPopup().Build(inHeight01: 0.5f),
        TutorialTemplate.CoachBelow => new UITutorialPopup().Build(inHeight01: 0.22f),
        TutorialTemplate.CoachBottom => new UITutorialPopup().Build(inHeight01: 0.12f),
        _ => new UITutorialPopup_PlayerCard().Build(inHeight01: 0.5f),
    }).Stretch());
}
