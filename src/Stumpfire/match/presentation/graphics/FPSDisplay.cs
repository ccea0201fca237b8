/*
 * Shows a smoothed frame time and the rate derived from it. The label is built hidden when the
 * component is attached, and enabling or disabling the component only toggles it.
 */
namespace Stumpfire.Match;

/// <summary>A developer's overlay of the frame time and frame rate, shown while it is enabled.</summary>
public class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public float deltaTime;

    private Label mLabel = null!;

    public static float GetFPS() => 1 / Time.Delta;

    protected override void OnAttached()
    {
        var line = new Node("Reading") { AnchorMin = new(0, 0.98f), AnchorMax = Vector2.One, Active = false };
        mLabel = line.Add(new Label { FontSize = 24, Color = new(0, 1, 0.5f), Align = TextAlign.Left });
        Node.With(new Canvas { SortOrder = int.MaxValue, FillsWindow = true }).AddChild(line);
    }

    protected override void OnEnabled() => mLabel.Node.Active = true;

    protected override void OnDisabled() => mLabel.Node.Active = false;

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame, which steadies the reading: from 20 ms, a
        // 30 ms frame gives 21 ms.
        deltaTime = float.Lerp(deltaTime, Time.UnscaledDelta, Smoothing);
        mLabel.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
