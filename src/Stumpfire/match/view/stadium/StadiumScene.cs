/*
 * Runs the stadium for the menus and for matches. OnStart hides the match containers and clears
 * the glow; OnMatchStart shows them, starts the simulation and dresses pitch and crowd from it,
 * and OnMatchEnd hides them again. AnimateGlow replaces any fade still running, and its colour
 * goes through SetGlow to both the wash material and a shader global.
 */
using System.Collections;

namespace Stumpfire.Match;

/// <summary>The floodlit ground: the backdrop of the menus, and the stage of every match.</summary>
public partial class StadiumScene : ArtScene
{
    public Node[] matchActiveContainers = [];
    public Material glowMaterial = null!;
    public MeshRenderer pitchRenderer = null!;
    public Texture[] pitchTetxures = [];

    private Routine? animateGlowRoutine;

    public Supporters supporters { get; private set; } = null!;

    public override void OnStart()
    {
        base.OnStart();
        ShowMatch(false);
        SetGlow(Color.Clear);
    }

    public void OnMatchStart()
    {
        ShowMatch(true);
        var driver = Node.FindInChildren<SimManager>(includeInactive: true)!;
        driver.OnStart(SimManager.presetSimData);
        SimManager.presetSimData = null;
        // The pitch type and the teams are read only after the driver's OnStart has been given the
        // preset data.
        pitchRenderer.Material.MainTexture = pitchTetxures[(int)driver.pitchType];
        supporters.Dress(driver.simData.GetPlayerTeam().color, driver.simData.GetOpponentTeam().color);
    }

    public void OnMatchEnd() => ShowMatch(false);

    public void AnimateGlow(float fadeInTime, float holdTime, float fadeOutTime, Color color)
    {
        StopRoutine(animateGlowRoutine);
        animateGlowRoutine = StartRoutine(Glow(fadeInTime, holdTime, fadeOutTime, color));
    }

    /// <summary>
    /// The glow is also a shader global, so a fade cut short here could go on tinting what is drawn
    /// next.
    /// </summary>
    protected override void OnDisabled() => SetGlow(Color.Clear);

    private void ShowMatch(bool inShown) => Array.ForEach(matchActiveContainers, container => container.Active = inShown);

    private void SetGlow(Color inColor)
    {
        glowMaterial.Color = inColor;
        World.Globals.Set("_Glow", inColor);
    }

    private IEnumerator Glow(float inFadeIn, float inHold, float inFadeOut, Color inColor)
    {
        yield return Over(inFadeIn, share => SetGlow(inColor.WithAlpha(share)));
        yield return Over(inHold, null);
        yield return Over(inFadeOut, share => SetGlow(inColor.WithAlpha(1 - share)));
        SetGlow(Color.Clear);
        animateGlowRoutine = null;

        static IEnumerator Over(float inSeconds, Action<float>? inStep)
        {
            // The last step lands on 1: over 0.1 s at 0.04 s a frame the shares are 0.4, 0.8 and
            // 1, the 1.2 being clamped. A length of 0 skips the loop and with it the division.
            for (var left = inSeconds; left > 0;)
            {
                left -= Time.UnscaledDelta;
                inStep?.Invoke(Maths.Clamp01(1 - left / inSeconds));
                yield return null;
            }
        }
    }
}
