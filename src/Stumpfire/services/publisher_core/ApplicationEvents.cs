/*
 * Relays the host's focus, pause and closing events to subscribers. The handlers are attached in
 * OnCreated and detached in OnDestroyed; both lists must match, or the host would keep calling a
 * destroyed component.
 */
namespace Tarnwick.Core;

/// <summary>Tells the publisher's libraries when the application loses focus, pauses or quits.</summary>
public sealed class ApplicationEvents : SingletonBehaviour<ApplicationEvents>
{
    public event Action<bool>? Focused;

    public event Action<bool>? Paused;

    public event Action? Quitting;

    public static bool IsQuitting { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The flag is static and outlives the component, so a new instance has to clear what an
        // earlier run left.
        IsQuitting = false;
        Host.Current.FocusChanged += OnFocusChanged;
        Host.Current.PauseChanged += OnPauseChanged;
        Host.Current.Closing += OnClosing;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Host.Current.FocusChanged -= OnFocusChanged;
        Host.Current.PauseChanged -= OnPauseChanged;
        Host.Current.Closing -= OnClosing;
    }

    private void OnFocusChanged(bool inHasFocus) => Focused?.Invoke(inHasFocus);

    private void OnPauseChanged(bool inIsPaused) => Paused?.Invoke(inIsPaused);

    private void OnClosing()
    {
        // Set before the event, so that code called by Quitting already reads true.
        IsQuitting = true;
        Quitting?.Invoke();
    }
}
