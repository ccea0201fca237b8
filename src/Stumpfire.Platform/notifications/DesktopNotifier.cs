using System.ComponentModel;
using System.Diagnostics;

namespace Stumpfire.Platform;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
public static class DesktopNotifier
{
    private const string AppleScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public static void Show(LocalNotification notification)
    {
        // The texts travel as arguments of their own, so that nothing in them is read as a command or an option.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", AppleScript, "--", notification.Title, notification.Text])
            : new ProcessStartInfo("notify-send", ["--app-name=Stumpfire", "--", notification.Title, notification.Text]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }
}
