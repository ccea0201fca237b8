namespace Stumpfire.Engine;

/// <summary>Where something lies in the room it is given. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>A component whose settings change the layout.</summary>
public abstract class LayoutComponent : Component
{
    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Node?.InvalidateLayout();
        }
    }
}
