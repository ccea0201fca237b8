namespace Stumpfire.UI;

/// <summary>UISegmentSlider.</summary>
public partial class UISegmentSlider : Component
{
    public void Setup(int inMinValue, int inMaxValue, bool inWholeValues, bool interactable) => throw new NotImplementedException();

    public void SetValue(float inValue) => throw new NotImplementedException();
}
