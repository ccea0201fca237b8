namespace Stumpfire.Engine;

/// <summary>Confines its node's children, and the pointer's reach into them, to the node's rectangle.</summary>
public class Clip : Component
{
    public float CornerRadius { get; set; }
}
