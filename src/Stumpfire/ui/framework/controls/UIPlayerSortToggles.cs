/*
 * Turns clicks on sort toggles into a sort mode and a direction. Each toggle's place in the array
 * is its SortMode, and OnToggleValueChanged compares the new mode with the last one to decide the
 * order, moves the arrow and raises the event.
 */
using static Stumpfire.Rules.Core.PlayerSortUtility;

namespace Stumpfire.UI;

/// <summary>Chooses how a list of cricketers is sorted. Choosing the same way again turns the order round.</summary>
public class UIPlayerSortToggles : Component
{
    private const int ClicksForEachRating = 2;

    public Label? overallLabel;
    public Toggle?[] sortingToggles = new Toggle?[(int)SortMode.Count];
    public Image?[] sortingArrowImages = new Image?[(int)SortMode.Count];

    /// <summary>
    /// The toggle last chosen. It stays OVR even while the event reports Potential, since one
    /// toggle serves both.
    /// </summary>
    private SortMode mSortMode = SortMode.None;
    private bool mIsAscending = true;
    private int mClickCount;

    /// <summary>The way to sort, and whether it ascends.</summary>
    public event Action<SortMode, bool>? OnSortModeChanged;

    public SortMode sortMode => mSortMode;

    public bool isAscending => mIsAscending;

    public void OnToggleValueChanged(bool inValue, SortMode inSortMode)
    {
        // Toggles also report being switched off, which chooses nothing.
        if (!inValue)
            return;

        // Worked out before the fields below change: NextRating reads the count as it stood before
        // this click, and isRepeated needs the previous mode.
        var reported = inSortMode == SortMode.OVR ? NextRating() : inSortMode;
        var isRepeated = inSortMode == mSortMode;
        mClickCount = isRepeated ? mClickCount + 1 : 0;
        mIsAscending = !isRepeated || !mIsAscending;
        // The old arrow goes off first, so that when the mode repeats its arrow ends up on.
        SetArrowActive(mSortMode, false);
        SetArrowActive(mSortMode = inSortMode, true);
        OnSortModeChanged?.Invoke(reported, mIsAscending);
    }

    public void EnableSortMode(SortMode inMode)
    {
        if (sortingToggles.ElementAtOrDefault((int)inMode) is { } toggle)
        {
            // Forgetting the mode makes this count as a first choice, which ascends. Switching off
            // and then on forces a change event even if the toggle was already on.
            mSortMode = SortMode.None;
            toggle.IsOn = false;
            toggle.IsOn = true;
        }
    }

    public void SetArrowActive(SortMode inSortMode, bool inValue) =>
        InterfaceUtility.SetActive(sortingArrowImages.ElementAtOrDefault((int)inSortMode), inValue);

    protected override void OnCreated()
    {
        foreach (var (index, toggle) in sortingToggles.Index())
            toggle?.ValueChanged += isOn => OnToggleValueChanged(isOn, (SortMode)index);

        InterfaceUtility.SetActive(sortingArrowImages, false);
    }

    /// <summary>One toggle serves both ratings, each in both orders.</summary>
    private SortMode NextRating()
    {
        // Counts 0 and 1 give OVR, 2 and 3 give Potential, and 4 wraps round to 0.
        mClickCount %= 2 * ClicksForEachRating;
        var isOverall = mClickCount < ClicksForEachRating;
        overallLabel?.Text = isOverall ? "OVR" : "POT";
        return isOverall ? SortMode.OVR : SortMode.Potential;
    }
}
