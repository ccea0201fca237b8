namespace Stumpfire.UI;

/// <summary>The facts about the device that go with a first-time-user tracking event.</summary>
public class FtueTrackerData
{
    public string screen = "";
    public int fps = App.instance.fps;
    public int memorySize = Host.Current.Device.MemoryMegabytes;

    /// <summary>Zero: OpenGL does not tell.</summary>
    public int graphicsMemorySize;
    public string quality = App.instance.qualityManager.currentQuality.ToString();
}
