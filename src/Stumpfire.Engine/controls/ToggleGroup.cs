namespace Stumpfire.Engine;

/// <summary>Keeps at most one of its toggles on. The old one is switched off before the new one's listeners hear.</summary>
public class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    public bool AllowNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => Members.FindAll(toggle => toggle.IsOn).ForEach(toggle => toggle.IsOn = false);
}
