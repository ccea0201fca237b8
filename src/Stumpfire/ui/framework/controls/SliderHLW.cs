namespace Stumpfire.UI;

/// <summary>A slider that can also fill an image, by its raw value.</summary>
public class SliderHLW : Slider
{
    public Image? fillImage;

    protected override void Set(float input, bool sendCallback)
    {
        base.Set(input, sendCallback);
        fillImage?.FillAmount = input;
    }
}
