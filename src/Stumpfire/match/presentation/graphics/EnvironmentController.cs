namespace Stumpfire.Match;

/// <summary>Hands the key light and the colour of highlights to every shader.</summary>
public class EnvironmentController : Component
{
    public Light? sunLight;
    public Color specularColor = Color.White;

    protected override void OnFrame()
    {
        if (sunLight == null)
            return;
        sunLight.ShineOn(World.Globals);
        World.Globals.Set("_SpecularColor", specularColor);
    }
}
