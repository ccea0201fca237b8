namespace Stumpfire.Engine;

/// <summary>Fades, disables or lets the pointer through everything below its node.</summary>
public sealed class NodeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
