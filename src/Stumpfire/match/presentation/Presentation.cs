/*
 * Registers the scene builders and trophy models first, then returns the node tree that carries
 * the managers. GraphicsManager asks for the kit scene by the same name that KitScene was
 * registered under.
 */
namespace Stumpfire.Match;

/// <summary>The sound and scene managers that exist from the start of boot.</summary>
public static class Presentation
{
    public static Node Build()
    {
        Scenes.Register(nameof(StadiumScene), StadiumScene.Build);
        Scenes.Register(nameof(KitScene), KitScene.Build);
        TrophyModels.Register();
        return new Node(nameof(Presentation)).WithChildren(
            new Node("Audio").With(new AudioManager()),
            new Node("Art scenes").With(new ArtSceneManager()),
            new Node("Render scenes").With(new GraphicsManager { renderScenes = [nameof(KitScene)] }),
            new Node("Frame rate").With(new FPSDisplay { Enabled = false }));
    }
}
