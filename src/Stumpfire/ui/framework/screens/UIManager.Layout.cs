/*
 * Registers how to build the navigation, the dialogs and the screens, and builds the manager's own
 * canvas. Only factories are registered, so a screen or dialog is not created here but when its
 * factory is run.
 */
namespace Stumpfire.UI;

public partial class UIManager
{
    /// <summary>
    /// Builds the manager over its backdrop, and makes every screen and dialog loadable by the name of its class.
    /// </summary>
    public Node Build()
    {
        RichText.SpriteSource = InlineSprites.Find;
        Scenes.Register(dialogBoxesScreen, () => new UIDialogBoxManager().Build());
        Scenes.Register(navigationScreen, () => new UINavigation().Build());
        foreach (var type in KindsOf<UIScreen>())
            Scenes.Register(type.Name, () => ((UIScreen)Activator.CreateInstance(type)!).BuildRoot());

        foreach (var type in KindsOf<UIDialogBox>())
        {
            Assets.Register(
                UIDialogBoxManager.AssetPathOf(type), () => ((UIDialogBox)Activator.CreateInstance(type)!).BuildRoot());
        }

        return Layers(Backdrop().Into(ref backgrounContainers))
            .Named(nameof(UIManager))
            .With(new Canvas { SortOrder = SortOrders.Backdrop, FillsWindow = true })
            .With(this);
    }

    /// <summary>
    /// Abstract classes and T itself are left out, and Activator needs each of the others to have a
    /// public constructor without parameters.
    /// </summary>
    private static IEnumerable<Type> KindsOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);

    private static Node Backdrop() => Layers().Backed(Surface.Backdrop, 0);
}
