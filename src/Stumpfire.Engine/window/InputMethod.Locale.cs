using System.Runtime.InteropServices;
using System.Text;

namespace Stumpfire.Engine;

internal sealed unsafe partial class InputMethod
{
    private const int CharacterTypes = 0;

    /// <summary>Locales that carry every script, in the order tried; most systems have the first.</summary>
    private static readonly string[] TypingLocales = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    /// <summary>
    /// Sees that the process's locale for characters is one in which the X library can take what the input method
    /// commits. A desktop's locale that is not installed leaves the plain C locale, in which the X library still opens the
    /// method and shows its conversion, and then drops every committed text that is not Latin: a locale that carries every
    /// script is set in its place, and said. False, and said, where none is to be had.
    /// </summary>
    private static bool SettleLocale()
    {
        var current = LocaleOf(null);
        if (current is not (null or "C" or "POSIX") && XInputMethod.SupportsLocale() != 0)
            return true;
        var asked = new[] { "LC_ALL", "LC_CTYPE", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name)) ?? current ?? "C";
        foreach (var name in TypingLocales)
        {
            if (LocaleOf(name) is not null && XInputMethod.SupportsLocale() != 0)
            {
                Log.Info($"The locale {asked} is not one in which the X library can take what an input method types, so the input method reads keys in {name}.");
                return true;
            }
        }
        if (current is not null)
            LocaleOf(current);
        Log.Info($"The locale {asked} is not one in which the X library can take what an input method types, and none that is can be had, "
            + "so keys are read as the window library reads them.");
        return false;
    }

    /// <summary>Sets the locale for characters and hands back its name, or with null only tells it; null where it cannot be set.</summary>
    private static string? LocaleOf(string? name)
    {
        if (name is null)
            return Marshal.PtrToStringUTF8((IntPtr)LibC.SetLocale(CharacterTypes, null));
        fixed (byte* asked = Encoding.UTF8.GetBytes(name + "\0"))
            return Marshal.PtrToStringUTF8((IntPtr)LibC.SetLocale(CharacterTypes, asked));
    }
}
