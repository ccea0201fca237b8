namespace Stumpfire.Match;

/// <summary>Makes the image on its node wave like a flag, glow, or carry a travelling pulse.</summary>
public class UIEffects : Component
{
    public enum EffectType
    {
        None,
        Flag,
        Glow,
        Pulse,
    }

    public enum PulseDirection
    {
        Radial,
        Vertical,
        Horizontal,
    }

    /// <summary>From the share of a pulse that has passed to its speed. Without one it keeps an even pace.</summary>
    public Func<float, float>? pulseTimeCurve;

    public float pulseLifeTime;
    public PulseDirection pulseDirection;
    public float pulseTailLength = 0.2f;
    public float timeScale = 1;
    public EffectType selectedEffect;

    private float mEffectTime;

    public Material? currentMaterial { get; private set; }

    public void SetupMaterial()
    {
        if (currentMaterial != null)
            Node.Get<Image>()?.Material = currentMaterial;
        ApplyEffect(selectedEffect, forceApply: true);
    }

    /// <summary>Choosing no effect leaves the image with the material it has.</summary>
    public void ApplyEffect(EffectType inSelection, bool forceApply)
    {
        if (inSelection == selectedEffect && !forceApply)
            return;
        selectedEffect = inSelection;
        var shader = $"UI/{inSelection}";
        if (inSelection == EffectType.None || currentMaterial?.Shader == shader)
            return;

        currentMaterial = new Material(shader);
        if (Assets.Load<Material>($"Materials/UI{inSelection}") is { } template)
            currentMaterial.CopyFrom(template);
        if (inSelection == EffectType.Pulse)
        {
            currentMaterial.Set("_Direction", (float)pulseDirection);
            currentMaterial.Set("_TailLength", pulseTailLength);
            currentMaterial.Set("_TimeScale", timeScale);
        }
        Node.Get<Image>()?.Material = currentMaterial;
    }

    protected override void OnCreated() => SetupMaterial();

    protected override void OnFrame()
    {
        if (selectedEffect != EffectType.Pulse || currentMaterial == null)
            return;
        mEffectTime += Time.Delta * (pulseLifeTime > 0 ? pulseTimeCurve?.Invoke(mEffectTime / pulseLifeTime) ?? 1 : 1);
        if (mEffectTime >= pulseLifeTime)
            mEffectTime = 0;
        currentMaterial.Set("_PulseTime", mEffectTime);
        currentMaterial.Set("_AnimationLength", pulseLifeTime);
    }
}
