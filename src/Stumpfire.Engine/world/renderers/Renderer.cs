namespace Stumpfire.Engine;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit();

    /// <summary>How far from its node it reaches, so that it can be skipped while out of view. 0 draws it always.</summary>
    public float Reach { get; set; }

    internal abstract void Record(DrawList list);

    protected override void OnEnabled() => World.Renderers.Add(this);

    protected override void OnDisabled() => World.Renderers.Remove(this);
}
