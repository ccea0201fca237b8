namespace Stumpfire.Shell;

/// <summary>Holds whether the player is touching the interface.</summary>
public partial class InputManager;
