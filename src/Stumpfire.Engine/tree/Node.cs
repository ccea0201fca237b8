namespace Stumpfire.Engine;

/// <summary>One object of the scene tree.</summary>
public sealed partial class Node;
