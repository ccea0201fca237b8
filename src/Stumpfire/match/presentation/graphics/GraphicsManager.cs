/*
 * Loads the named scenes one after another in a routine and keeps the GraphicsScene found on each
 * root for lookup by type or name. Setup starts the routine, and isReady turns true only after the
 * last scene is set up, so lookups before then may return null.
 */
using System.Collections;

namespace Stumpfire.Match;

/// <summary>Loads the render scenes at boot and keeps them.</summary>
public class GraphicsManager : Component
{
    public static GraphicsManager instance = null!;

    public string[] renderScenes = [];
    public bool isReady;
    public GraphicsScene?[] graphicsScenes = [];

    public void Setup() => StartRoutine(LoadScenes());

    public T? GetGraphicsScene<T>() where T : GraphicsScene => graphicsScenes.OfType<T>().FirstOrDefault();

    public T? GetGraphicsScene<T>(string name) where T : GraphicsScene =>
        graphicsScenes.OfType<T>().FirstOrDefault(scene => scene.Node.Name == name);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null!;

    private IEnumerator LoadScenes()
    {
        graphicsScenes = new GraphicsScene[renderScenes.Length];
        // Each scene keeps the index of its name; a root without a GraphicsScene leaves its slot
        // null, which the lookups skip.
        foreach (var (index, name) in renderScenes.Index())
        {
            if (Scenes.Find(name) is null)
                yield return Scenes.Load(name);

            var roots = Scenes.Find(name)!.Roots;
            // Only the first root is searched, so a scene with several is refused rather than
            // partly ignored.
            if (roots.Count > 1)
                throw new InvalidOperationException("Too many objects in roots of graphics scene");
            graphicsScenes[index] = roots[0].Get<GraphicsScene>();
            graphicsScenes[index]?.Setup();
        }
        isReady = true;
    }
}
