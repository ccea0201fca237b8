namespace Stumpfire.UI;

/// <summary>Values for <see cref="UIDialogBox.childIndex"/>, from back to front.</summary>
public static class DialogOrder
{
    public const int Ordinary = 10;

    /// <summary>Opened from another dialog, for a closer look.</summary>
    public const int Detail = 20;

    /// <summary>A question or a refusal, which any dialog may raise.</summary>
    public const int Question = 30;
    public const int Loading = 40;
    public const int Toast = 45;
    public const int Error = 50;

    /// <summary>Reading matter, which even an error offers.</summary>
    public const int Page = 60;
}
