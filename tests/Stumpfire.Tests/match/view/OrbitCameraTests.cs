/*
 * Checks that a camera left to itself turns through the same angle in a second at 60 frames as at
 * 20.
 */
using Stumpfire.Tests.Foundations;

namespace Stumpfire.Tests;

public sealed class OrbitCameraTests : HostedTest
{
    [Fact]
    public void A_camera_that_turns_by_itself_keeps_its_pace_at_any_frame_rate()
    {
        float TurnedInASecond(int framesPerSecond)
        {
            var camera = new OrbitCamera { targetCamera = new Node(), clampYaw = false };
            Scenes.Persistent.Add(new Node().With(camera));
            // One frame passes before the measurement, so that starting up does not count towards
            // the turn.
            Host.Step(1f / framesPerSecond);
            var start = camera.yaw;
            for (var frame = 0; frame < framesPerSecond; frame++)
                Host.Step(1f / framesPerSecond);
            return camera.yaw - start;
        }

        var atSixty = TurnedInASecond(60);
        Assert.Equal(60 * new OrbitCamera().minYawSpeed, atSixty, 0.01f);
        Assert.Equal(atSixty, TurnedInASecond(20), 0.01f);
    }
}
