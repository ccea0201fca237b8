namespace Stumpfire.Engine.Tests;

/// <summary>A running engine with an empty canvas, in a window where one unit is half a pixel.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Driver = new Driver(new HeadlessHost(DataFolder));
        Root = Scenes.Persistent.Add(new Node("Root").With(new Canvas()));
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("stumpfire").FullName;

    protected Driver Driver { get; }

    protected Node Root { get; }

    public void Dispose()
    {
        Driver.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float width, float height, string name = "Box") => new(name) { Size = new Vector2(width, height) };

    /// <summary>Puts a component on a node in the middle of the canvas.</summary>
    protected T Show<T>(T component, float width = 400, float height = 100, string name = "Box") where T : Component =>
        Root.AddChild(Box(width, height, name)).Add(component);
}
