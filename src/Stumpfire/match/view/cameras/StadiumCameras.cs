namespace Stumpfire.Match;

/// <summary>The stadium's views outside live play.</summary>
public static class StadiumCameras
{
    /// <summary>A boom holds its camera this many degrees above level before any pitch is applied.</summary>
    private const float BoomElevation = 45;

    /// <summary>Drifts round the empty ground behind the menus.</summary>
    public static Node Backdrop() => Boom(new OrbitCamera { allowInput = false, startingYaw = 90, startingDistance = 24 }, 0, 14);

    /// <summary>Circles the pitch during the toss and the break; the player may drag it round.</summary>
    public static Node BetweenInnings()
    {
        var fixedView = new Node("Fixed view") { Active = false }.WithChildren(
            new Node("Lens") { LocalPosition = new(0, 12, -10), LocalEulerAngles = new(10, 0, 0) }
                .With(new VirtualCamera { Priority = 31 }));
        var orbit = new MatchCamera
        {
            staticMaxZoomedCamera = fixedView,
            allowAutoRotationToBeDisabled = true,
            startingYaw = 70,
            startingDistance = 32,
        };
        return new Node("Break") { Active = false }.WithChildren(Boom(orbit, 30, 16), fixedView);
    }

    public static Node BehindTheKeeper() =>
        new Node("Bowling view") { Active = false, LocalPosition = new(36, 8, 0), LocalEulerAngles = new(6, -90, 0) }
            .With(new VirtualCamera { Priority = 20 });

    /// <param name="inElevation">Degrees above the ground, seen from the middle.</param>
    private static Node Boom(OrbitCamera inOrbit, int inPriority, float inElevation)
    {
        const float TiltUp = 6.5f;
        inOrbit.targetCamera = new Node("Lens") { LocalEulerAngles = new(BoomElevation - TiltUp, 0, 0) }
            .With(new VirtualCamera { Priority = inPriority, FieldOfView = 62 });
        inOrbit.startingPitch = inElevation - BoomElevation;
        (inOrbit.minPitch, inOrbit.maxPitch) = (inOrbit.startingPitch - 6, inOrbit.startingPitch + 14);
        (inOrbit.clampYaw, inOrbit.minYawSpeed, inOrbit.maxYawVelocity, inOrbit.maxZoomVelocity) = (false, 0.02f, 3000, 2);
        return new Node("Boom").WithChildren(inOrbit.targetCamera).With(inOrbit);
    }
}
