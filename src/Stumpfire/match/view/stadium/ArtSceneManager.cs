using System.Collections;

namespace Stumpfire.Match;

/// <summary>Loads the 3D backdrops at boot and shows at most one of them.</summary>
public class ArtSceneManager : Component
{
    public static readonly string[] scenesSet = [nameof(StadiumScene)];
    public static ArtSceneManager instance = null!;

    public ArtScene?[] scenes = [];

    private readonly string mSelectedScene = scenesSet[0];
    private ArtScene? mCurrentScene;
    private bool mIsReady;

    public ArtScene? currentScene => mCurrentScene;
    public bool isReady => mIsReady;

    public void LoadBootScenes() => StartRoutine(LoadScenes());

    public T? GetScene<T>() where T : ArtScene => scenes.ElementAtOrDefault(Array.IndexOf(scenesSet, mSelectedScene)) as T;

    /// <summary>Shows the scene unless one is current already.</summary>
    public T? ChangeScene<T>() where T : ArtScene
    {
        if (mCurrentScene == null)
        {
            mCurrentScene = GetScene<T>();
            mCurrentScene?.OnEnter();
        }
        return mCurrentScene as T;
    }

    public void HideScene()
    {
        mCurrentScene?.OnExit();
        mCurrentScene = null;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null!;

    protected override void OnFrame() => mCurrentScene?.OnUpdate();

    private IEnumerator LoadScenes()
    {
        mIsReady = false;
        scenes = new ArtScene[scenesSet.Length];
        foreach (var (index, name) in scenesSet.Index())
        {
            if (Scenes.Find(name) is null)
                yield return Scenes.Load(name);
            scenes[index] = Scenes.Find(name)?.Roots.Select(root => root.Get<ArtScene>()).OfType<ArtScene>().FirstOrDefault();
            scenes[index]?.OnStart();

            // Drawn ahead while the boot's bar moves, or the frame that first shows the scene would compile all its shaders.
            if (scenes[index] is { } scene)
                World.Rehearse(scene.Node);
        }
        mIsReady = true;
    }
}
