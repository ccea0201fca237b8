namespace Stumpfire.Tools;

/// <summary>Saves what the window shows, and notes what a player would wince at.</summary>
public sealed class Photographer(WindowView window, string folder)
{
    private static readonly string[] Markers = ["NO LOC", "HLW_", "{", "}"];

    private readonly HashSet<string> subjects = [];

    public List<string> Problems { get; } = [];

    public WindowView Window => window;

    /// <summary>
    /// The part of the window that the player sees, where a chapter knows it: a word that runs past its edge is cut, as is a
    /// window larger than the monitor that shows it.
    /// </summary>
    public Rect? Seen { get; set; }

    /// <summary>Named after the front dialog or else the screen, with the state as a suffix: MatchScreen.toss.png.</summary>
    public void Shoot(string? state = null)
    {
        var subject = (Component?)UIManager.instance.dialogBoxManager?.openDialogs.LastOrDefault() ?? GameDriver.CurrentScreen;
        ShootAs(state is null ? $"{subject?.GetType().Name}" : $"{subject?.GetType().Name}.{state}");
    }

    public void ShootAs(string name)
    {
        Canvas.LayOutAll();
        var picture = window.Screenshot();
        picture.SavePng(Path.Combine(folder, $"{name}.png"));

        // A subject that has only been seen in some state takes that picture as its own.
        if (name.Split('.')[0] is var subject && subjects.Add(subject))
            picture.SavePng(Path.Combine(folder, $"{subject}.png"));

        foreach (var label in Driver.VisibleNodes().Select(node => node.Get<Label>()).OfType<Label>())
        {
            if (FaultOf(label) is { } fault)
                Problems.Add($"{name}: \"{label.PlainText}\" {fault} ({label.Node.Path})");
        }
    }

    /// <summary>Notes each screen and dialog of the game that has no picture.</summary>
    public void NoteWhatIsMissing() => Problems.AddRange(
        from type in GameDriver.ScreenAndDialogTypes
        where !type.IsSubclassOf(typeof(BlankScreen)) && !subjects.Contains(type.Name)
        select $"{type.Name} is in no chapter");

    private string? FaultOf(Label label) =>
        !label.IsRunning || label.PlainText.Length == 0 ? null
        : Markers.Any(label.PlainText.Contains) ? "is not a finished text"
        : label.Overflows ? "overflows its box"
        : Seen is { } seen && !Within(seen, label.Node.WorldRect) ? "is cut by the window's edge"
        : null;

    /// <summary>Within half a pixel, which rounding may take.</summary>
    private static bool Within(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - 0.5f && inner.XMax <= outer.XMax + 0.5f
        && inner.YMin >= outer.YMin - 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
