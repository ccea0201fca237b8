namespace Stumpfire.Engine;

/// <summary>
/// Steers a camera by the virtual cameras on its stage. It chooses once the frame's routines and late updates have run,
/// so a view that is switched off and on again within a frame is never left.
/// </summary>
public sealed class CameraBrain(Camera camera) : Component
{
    private Viewpoint current;
    private Viewpoint departure;
    private VirtualCamera? previous;
    private float blend = 1;

    /// <summary>Raised by every brain after it has moved its camera.</summary>
    public static event Action<CameraBrain>? CameraUpdated;

    public Camera Camera => camera;
    public VirtualCamera? Active { get; private set; }
    public float BlendSeconds { get; set; } = 0.6f;

    /// <summary>Makes the next frame jump to the winning view.</summary>
    public void Cut() => Active = null;

    protected override void OnEnabled()
    {
        Cut();
        FrameLoop.Settling += Steer;
    }

    protected override void OnDisabled() => FrameLoop.Settling -= Steer;

    private void Steer()
    {
        if (Winner() is not { } winner)
            return;
        if (winner != Active)
            BeginBlend(winner);

        blend = BlendSeconds > 0 ? Math.Min(1, blend + Time.Delta / BlendSeconds) : 1;
        current = Viewpoint.Blend(previous?.Viewpoint ?? departure, winner.Viewpoint, Spatial.Smooth(blend));
        camera.Node.Position = current.Position;
        camera.Node.Rotation = Rotations.Look(current.Forward) * winner.Shake;
        camera.FieldOfView = current.FieldOfView;
        CameraUpdated?.Invoke(this);
    }

    // A view that was reached goes on moving while it is left; an unfinished blend is left from where it had got to.
    private void BeginBlend(VirtualCamera winner)
    {
        (previous, departure) = (blend >= 1 ? Active : null, current);
        blend = Active is null ? 1 : 0;
        Active = winner;
    }

    /// <summary>Of equals, the one switched on last.</summary>
    private VirtualCamera? Winner()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (candidate.Priority >= (best?.Priority ?? int.MinValue) &&
                (camera.Stage is null || candidate.Node.IsWithin(camera.Stage)))
                best = candidate;
        }
        return best;
    }
}
