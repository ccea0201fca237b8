namespace Stumpfire.Platform;

/// <summary>The vibrations that the game asks for.</summary>
public enum HapticPattern
{
    Selection,
    LightImpact,
    MediumImpact,
    Warning,
    Failure,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool IsSupported { get; }

    void Play(HapticPattern pattern);
}

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool IsSupported => false;

    public void Play(HapticPattern pattern)
    {
    }
}
