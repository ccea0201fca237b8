namespace Stumpfire.Match;

/// <summary>Hands every shader the haze that distant and tall things fade into.</summary>
public class EnvironmentFadeController : Component
{
    public Color fadeColor = Color.Red;
    public Vector3 center;
    public Texture? noise;
    public float nearDistance = 50;
    public float farDistance = 200;
    public float lowQualityNearDistance = 120;
    public float lowQualityFarDistance = 282;
    public float nearHeightDistance = 15.54f;
    public float farHeightDistance = 96.6f;

    // Shared from the start, so that the ground's shaders are rehearsed with the noise that they will be drawn with.
    protected override void OnAttached() => Share();

    protected override void OnFrame() => Share();

    private void Share()
    {
        var isLowQuality =
            App.exists && App.instance.qualityManager.currentQuality <= GraphicsQualityManager.GraphicsQualitySetting.Low;
        var globals = World.Globals;
        globals.Set("_FadeColor", fadeColor);
        globals.Set("_FadeCenter", center);
        globals.Set("_FadeNoise", noise);
        globals.Set("_HeightFadeNear", nearHeightDistance);
        globals.Set("_HeightFadeFar", farHeightDistance);
        globals.Set("_FadeNear", isLowQuality ? lowQualityNearDistance : nearDistance);
        globals.Set("_FadeFar", isLowQuality ? lowQualityFarDistance : farDistance);
    }
}
