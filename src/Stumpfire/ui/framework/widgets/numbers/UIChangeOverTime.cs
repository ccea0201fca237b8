namespace Stumpfire.UI;

/// <summary>Moves a shown number to a new one at a steady pace. Its owner calls <see cref="OnUpdate"/>.</summary>
public abstract class UIChangeOverTime : Component
{
    public float changeTime = 1;

    private float mStartingValue;
    private float? mCurrentValue;
    private float mTargetValue;
    private float mCurrentTick;

    /// <summary>The first value is shown at once.</summary>
    public void SetValue(float inValue)
    {
        mCurrentValue ??= inValue;
        (mStartingValue, mTargetValue, mCurrentTick) = (mCurrentValue.Value, inValue, 0);
        SetVisualValue(mStartingValue);
    }

    public void SetValueInstant(float inValue)
    {
        mCurrentValue = inValue;
        SetValue(inValue);
    }

    public void OnUpdate()
    {
        if (mCurrentValue is null || mCurrentValue == mTargetValue)
            return;

        mCurrentValue = mCurrentTick >= changeTime
            ? mTargetValue
            : Maths.Lerp(mStartingValue, mTargetValue, mCurrentTick / changeTime);
        mCurrentTick += Time.Delta;
        SetVisualValue(mCurrentValue.Value);
    }

    protected abstract void SetVisualValue(float inValue);
}

/// <summary>Shows the number as an image's fill, and as its colour too when given a gradient.</summary>
public class UIChangeImageFillOverTime : UIChangeOverTime
{
    public Image image = null!;

    private Gradient? mGradient;

    public void SetGradient(Gradient? inGradient) => mGradient = inGradient;

    protected override void SetVisualValue(float inValue)
    {
        image.FillAmount = inValue;
        image.Color = mGradient?.Evaluate(inValue) ?? image.Color;
    }
}

/// <summary>Shows the number on a slider.</summary>
public class UIChangeSliderOverTime : UIChangeOverTime
{
    public Slider slider = null!;

    protected override void SetVisualValue(float inValue) => slider.Value = inValue;
}

/// <summary>Shows the number in a label.</summary>
public class UIChangeTextOverTime : UIChangeOverTime
{
    public Label text = null!;

    private string mPrefix = "";
    private string mFormat = "0";
    private string mSuffix = "";

    public Color color
    {
        get => text.Color;
        set => text.Color = value;
    }

    public void SetTextPreferances(string inPrefix, string inValueFormat, string inSuffix) =>
        (mPrefix, mFormat, mSuffix) = (inPrefix, inValueFormat, inSuffix);

    protected override void SetVisualValue(float inValue) =>
        text.Text = mPrefix + inValue.ToString(mFormat, Localisation.numberFormatter) + mSuffix;
}
