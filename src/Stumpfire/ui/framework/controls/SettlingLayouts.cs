using System.Collections;

namespace Stumpfire.UI;

/// <summary>A row that places its children and then leaves them alone, until it is enabled again.</summary>
public class HorizontalLayoutHLW : RowLayout
{
    protected override void OnEnabled() => StartRoutine(this.SwitchOffOnceSettled());
}

/// <summary>A column that places its children and then leaves them alone, until it is enabled again.</summary>
public class VerticalLayoutHLW : ColumnLayout
{
    protected override void OnEnabled() => StartRoutine(this.SwitchOffOnceSettled());
}

/// <summary>How a settling layout leaves its children alone.</summary>
file static class Settling
{
    private const float Seconds = 1;

    public static IEnumerator SwitchOffOnceSettled(this LayoutGroup inGroup)
    {
        yield return Wait.Seconds(Seconds);
        inGroup.Enabled = false;
    }
}
