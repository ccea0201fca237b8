namespace Stumpfire.UI;

/// <summary>A row of toggles stands for an enumeration: the place of the one that is on is the value chosen.</summary>
internal static class ToggleRows
{
    public static void StartAt<T>(this Toggle[] inRow, T inChoice, Action<bool> inOnChanged) where T : Enum
    {
        inRow[Convert.ToInt32(inChoice, null)].SetSilently(true);
        Array.ForEach(inRow, toggle => toggle.ValueChanged += inOnChanged);
    }

    /// <summary>The last place, when none is on.</summary>
    public static int Choice(this Toggle[] inRow) =>
        Array.FindLastIndex(inRow, toggle => toggle.IsOn) is >= 0 and var place ? place : inRow.Length - 1;

    /// <summary>A locked row leaves only the present choice usable.</summary>
    public static void Lock(this Toggle[] inRow, bool inLocked) =>
        Array.ForEach(inRow, toggle => toggle.Interactable = !inLocked || toggle.IsOn);
}
