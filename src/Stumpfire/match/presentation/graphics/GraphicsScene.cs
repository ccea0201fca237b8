namespace Stumpfire.Match;

/// <summary>The root of a small scene that renders off-screen content.</summary>
public class GraphicsScene : Component
{
    public virtual void Setup()
    {
    }
}
