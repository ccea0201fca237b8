namespace Stumpfire.Engine;

/// <summary>Facts about the machine.</summary>
public sealed record DeviceFacts(
    string Model, string OperatingSystem, string Language, string Country, int MemoryMegabytes, string Graphics);

/// <summary>The world outside the game: a real window, or a virtual one in tests.</summary>
public abstract class Host : IRunningHost
{
    private static Host? current;
    private bool awaitsReading;

    public event Action<bool>? FocusChanged;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while the game is still whole, just before it is stopped.</summary>
    public event Action? Closing;

    public static Host Current
    {
        get => current ?? throw new InvalidOperationException("No host is running.");
        internal set => RunningHost.Current = current = value;
    }

    /// <summary>The wall clock. Any thread may read it.</summary>
    public abstract TimeProvider Clock { get; }

    public abstract string DataFolder { get; }

    public abstract DeviceFacts Device { get; }

    string IRunningHost.DeviceLanguage => Device.Language;

    public abstract string Clipboard { get; set; }

    /// <summary>
    /// Hands the clipboard's text to <paramref name="then"/>: here and now, or on a later frame where another program is
    /// asked for it, and then not at all if it is slow to answer.
    /// </summary>
    public virtual void Paste(Action<string> then) => then(Clipboard);

    /// <summary>In pixels.</summary>
    public abstract Vector2 ScreenSize { get; }

    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Whether a window holds back the shaders that it compiles ahead of the screens. Compiling them can make each frame
    /// of a first start long, so they wait while nothing but a logo shows and then compile while a progress bar moves.
    /// </summary>
    public bool HoldsRehearsal { get; set; }

    /// <summary>
    /// Whether a window paints the interface on the processor rather than its graphics card, as for the boot's logo and
    /// bar. A machine that has never drawn the game compiles a shader for each kind of stroke as the card first meets
    /// it, which would keep the first pictures waiting, while the processor paints them in a few milliseconds.
    /// </summary>
    public bool PaintsOnProcessor { get; set; }

    /// <summary>
    /// Whether a window keeps showing its last picture while it draws the next ones off the screen, as while the first
    /// screen comes into view behind the boot's, so that it appears whole rather than piece by piece.
    /// </summary>
    public bool HoldsPicture { get; set; }

    /// <summary>
    /// Whether a progress bar is up, under which what is compiled ahead may lengthen every frame. Otherwise only frames
    /// that show nothing new compile it.
    /// </summary>
    public bool ShowsProgress { get; set; }

    /// <summary>
    /// How much of what the first screens and the 3D world behind them draw has been compiled ahead, from 0 to 1: always
    /// all of it where nothing is. What later screens draw follows.
    /// </summary>
    public virtual float Rehearsed => 1;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>A seed for a new random generator.</summary>
    public abstract int NextSeed();

    /// <summary>Says that there is something to watch, so that frames keep their full rate although nothing is touched.</summary>
    public virtual void StayAwake() { }

    /// <summary>
    /// Puts the interface as it stands on the screen at once, between frames, for work that keeps the next frame waiting,
    /// as the game's assembling does under the boot's logo. A host without a screen has nothing to do.
    /// </summary>
    public virtual void ShowNow() { }

    /// <summary>
    /// Whether the game waits only for the player to read what it shows, so that a host that dozes may doze soon after
    /// the last touch rather than after the usual while. What opens with the words still eases in at the full rate.
    /// </summary>
    public bool AwaitsReading
    {
        get => awaitsReading;
        set
        {
            if (value && !awaitsReading)
                StayAwake();
            awaitsReading = value;
        }
    }

    /// <summary>Asks the host to stop once this frame is over.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens a web address in the browser, and refuses anything that is not http(s). False where it was refused or no
    /// browser could be started.
    /// </summary>
    public bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }

        return OpenInBrowser(uri);
    }

    public void ReportFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Log.Raise(FocusChanged, focused);
        }
    }

    public void ReportPause(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Log.Raise(PauseChanged, paused);
        }
    }

    /// <summary>False where the system has nothing to open the address with.</summary>
    protected abstract bool OpenInBrowser(Uri address);

    internal void ReportClosing() => Log.Raise(Closing);
}
