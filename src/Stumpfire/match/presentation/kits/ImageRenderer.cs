namespace Stumpfire.Match;

/// <summary>Takes a picture of the kit from one of its cameras.</summary>
public class ImageRenderer : Component
{
    /// <summary>By camera name.</summary>
    public Camera[] cameras = [];

    /// <summary>Its cameras draw only when asked.</summary>
    public void Setup() => Array.ForEach(cameras, camera => camera.Enabled = false);

    public void Capture(ref RenderTexture texture, KitScene.CameraName cameraName, Color backgroundColor)
    {
        var camera = cameras[(int)cameraName];
        camera.Background = backgroundColor;
        camera.Render(texture);
    }
}
