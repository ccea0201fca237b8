namespace Stumpfire.Engine;

/// <summary>
/// The store on disk in which the software driver keeps the shaders that it has compiled, for the next time they are
/// linked, in this run or the next.
/// </summary>
internal static class DriverStore
{
    // The driver's own settings that switch it off, the older name included.
    private static readonly string[] Switches = ["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE"];

    /// <summary>
    /// Whether the driver's own setting switches its store off, as the driver reads it from the process's environment
    /// when it first compiles. A store that cannot be written is not told apart here.
    /// </summary>
    public static bool IsSwitchedOff => OperatingSystem.IsLinux() && Switches.Any(IsSet);

    /// <summary>As the driver reads a switch: yes, y, true or 1, in any case.</summary>
    private static bool IsSet(string name) =>
        LibC.ReadEnvironment(name)?.ToLowerInvariant() is "1" or "true" or "y" or "yes";
}
