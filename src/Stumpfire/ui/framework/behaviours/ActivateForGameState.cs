/*
 * Compares the game's state with the chosen one when created and after screen changes, and
 * switches its node to match.
 */
namespace Stumpfire.UI;

/// <summary>Shows its node only in one game state.</summary>
public class ActivateForGameState : Component
{
    public CareerStates.State state = CareerStates.State.FrontendState;

    public void UpdateVisibility()
    {
        // With no game active, the node keeps the visibility it had.
        if (Game.isActive)
            Node.Active = Game.instance.gameStateManager.GetState() == state;
    }

    protected override void OnCreated()
    {
        UIManager.instance.OnScreenChanged += OnScreenChanged;
        UpdateVisibility();
    }

    protected override void OnDestroyed() => UIManager.instance?.OnScreenChanged -= OnScreenChanged;

    private void OnScreenChanged(UIScreen? inScreen)
    {
        // Skipped unless the root that holds this node is active.
        if (Node.Scene?.Roots.FirstOrDefault(Node.IsWithin) is { Active: true })
            UpdateVisibility();
    }
}
