namespace Stumpfire.Shell;

/// <summary>
/// Whether the player is touching the interface. The screen manager keeps the live answer; this one stays false.
/// </summary>
public class InputManager
{
    public bool isPlayerInteractingWithUI => false;

    public void SetPlayerInteractionWithUI(bool inIsInteracting)
    {
    }
}
