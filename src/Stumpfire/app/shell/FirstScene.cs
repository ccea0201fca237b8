namespace Stumpfire.Shell;

/// <summary>The objects that live beside the app for the whole run.</summary>
internal static class FirstScene
{
    public static void Build()
    {
        Add<UIManager>();
    }

    private static void Add<T>() where T : Component, new() => Scenes.Persistent.Add(new Node(typeof(T).Name).With(new T()));
}
