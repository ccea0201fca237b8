namespace Stumpfire.UI;

/// <summary>
/// What the back key does to the pop-up or panel on its node while that is the frontmost one open: as a rule, what its
/// close button does. Only when none takes the key does it go back.
/// </summary>
public sealed class BackKeyHandler(Func<bool> inOnBackKey) : Component
{
    public BackKeyHandler(Action inClose)
        : this(() =>
        {
            inClose();
            return true;
        })
    {
    }

    /// <summary>The frontmost open pop-up or panel, if any.</summary>
    public static BackKeyHandler? frontmost => Canvas.Frontmost<BackKeyHandler>();

    /// <summary>False when the panel lets the key pass, as a banner that asks for nothing does.</summary>
    public bool OnBackKey() => inOnBackKey();
}
