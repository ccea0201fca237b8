/*
 * Keeps at most one of its cameras active, and draws that one into a given rectangle. Setup
 * switches them all off, Show swaps one in and Hide takes it out again.
 */
namespace Stumpfire.Match;

/// <summary>Shows one of the kit's cameras live in a rectangle of the window.</summary>
public class KitRealtimeRender : Component
{
    /// <summary>By camera name.</summary>
    public Camera[] cameras = [];

    private Camera? mActiveCamera;

    public bool isRendering => mActiveCamera != null;

    public static Rect GetRectTransformPixelRect(Node inNode) => inNode.WorldRect;

    public void Setup()
    {
        Hide();
        Array.ForEach(cameras, camera => camera.Node.Active = false);
    }

    public void Show(KitScene.CameraName cameraName, Rect pixelRect)
    {
        Hide();
        mActiveCamera = cameras[(int)cameraName];
        // Works on the active camera, so it must follow the assignment; the rectangle is then in
        // place before the camera's node is switched on.
        SetCameraRect(pixelRect);
        mActiveCamera.Node.Active = true;
    }

    public void Hide()
    {
        mActiveCamera?.Node.Active = false;
        mActiveCamera = null;
    }

    public void SetCameraRect(Rect pixelRect) => mActiveCamera?.PixelRect = pixelRect;
}
