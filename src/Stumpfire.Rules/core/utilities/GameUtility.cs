namespace Stumpfire.Rules.Core;

/// <summary>The game's general helpers. Each subject has a file of its own in the folders beside this one.</summary>
public static partial class GameUtility
{
    public const string COUNTRY_TAG = "Country";
    public const string VIP_TAG = "VIP_True";
    public const string PREREG_TAG = "PreReg_True";
    public const string wageBudgetSuffix = "";
    public const int statScaleForUI = 1100;
    public const int playerStatScale = 100;

    private const string AssertionFailed = "Assertion failed";

    public static readonly DateTime epoch = DateTime.UnixEpoch;
    public static readonly StringBuilderPool GlobalStringBuilderPool = new();

    /// <summary>A developer's switch: shows generated names even while the design data asks for the authored ones.</summary>
    public static bool localUseGeneratedPersonDataOveride;

    public enum AssertMode
    {
        LogError,
        ThrowException,
    }

    public static AssertMode assertMode { get; set; }

    public static void Assert(bool inExpression)
    {
        if (inExpression)
            return;
        if (assertMode == AssertMode.ThrowException)
            throw new AssertException(AssertionFailed);
        Log.Error(AssertionFailed);
    }

    public static void NullAnAction(ref Action? inAction) => inAction = null;

    public static void NullAnAction<T>(ref Action<T>? inAction) => inAction = null;

    public static void NullAnAction<T, F>(ref Action<T, F>? inAction) => inAction = null;

    /// <summary>A failed assertion, in <see cref="AssertMode.ThrowException"/> mode.</summary>
    public sealed class AssertException(string? inMessage = null, Exception? inInner = null) : Exception(inMessage, inInner);
}
