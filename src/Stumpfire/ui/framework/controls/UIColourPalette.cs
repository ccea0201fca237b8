/*
 * Lets each of four roles take a kit colour from one shared row of swatches. OnCreated builds a
 * swatch per colour, in the same order, so an index means the same in both arrays. currentMode
 * says which role the swatches act on: a role toggle changes it and lights that role's colour,
 * while a swatch turned on stores its colour for the role and announces it.
 */
namespace Stumpfire.UI;

/// <summary>Swatches of the kit colours, from which each of four roles takes one.</summary>
public class UIColourPalette : Component
{
    /// <summary>Builds one swatch: a toggle whose first image takes the colour.</summary>
    public Func<Node> swatchTemplate = null!;
    public Toggle[] colorModeToggles = [];
    public int currentMode;
    public Label colorTitle = null!;
    public Action<Color>? onPrimaryChange;
    public Action<Color>? onSecondaryChange;
    public Action<Color>? onTertiaryChange;
    public Action<Color>? onTextChange;
    public Color[] selectedColors = [];

    private ToggleGroup mToggleGroup = null!;
    private Toggle[] mSwatches = [];

    public enum ColorModes
    {
        Primary,
        Secondary,
        Tertiary,
        Text,
        /// <summary>
        /// Stands last so that its value, 4, is the number of roles.
        /// </summary>
        Count,
    }

    private static Color[] colors => UIColors.instance.kitColors;

    public void Setup() { }

    public void Select(int mode, Color inColor)
    {
        if (mode < selectedColors.Length)
            selectedColors[mode] = inColor;

        // The swatches show only the current role. A colour outside the kit has index -1, which
        // finds no swatch, so it is stored but nothing lights up.
        if (mode == currentMode)
            mSwatches.ElementAtOrDefault(Array.IndexOf(colors, inColor))?.IsOn = true;
    }

    public Color Select(int mode, int index)
    {
        // With no swatches built there is nothing to index, so black is taken.
        var color = mSwatches.Length == 0 ? Color.Black : colors[index];
        Select(mode, color);
        return color;
    }

    public void Randomise()
    {
        var picks = Enumerable.Range(0, (int)ColorModes.Count)
            .Select(mode => Select(mode, RandomUtility.GetRandom(0, mSwatches.Length)));
        // ToList makes every pick before this loop announces the first; without it, picking and
        // announcing would alternate.
        foreach (var (mode, color) in picks.ToList().Index())
            Announce(mode, color);
    }

    public void OnColorModeToggle(bool inEnabled)
    {
        if (inEnabled)
        {
            // The role changes before Select, so that a swatch lit by it writes to the new role
            // and not to the old one.
            currentMode = Array.FindIndex(colorModeToggles, toggle => toggle.IsOn);
            colorTitle.Text = ((ColorModes)currentMode).ToString();
            Select(currentMode, selectedColors[currentMode]);
        }
    }

    public void OnToggle(bool inEnabled)
    {
        if (inEnabled)
            Announce(currentMode, selectedColors[currentMode] = GetSelectedSwatch());
    }

    public Color GetSelectedSwatch() =>
        Array.FindIndex(mSwatches, swatch => swatch.IsOn) is var on and >= 0 ? colors[on] : Color.White;

    protected override void OnCreated()
    {
        mToggleGroup = Node.GetOrAdd<ToggleGroup>();
        mSwatches = Array.ConvertAll(colors, CreateSwatch);
        selectedColors = new Color[colorModeToggles.Length];
        Array.ForEach(colorModeToggles, toggle => toggle.ValueChanged += OnColorModeToggle);
    }

    private Toggle CreateSwatch(Color inColor)
    {
        Node.AddChild(swatchTemplate()).Tinted(inColor).As(out Toggle swatch);
        swatch.Group = mToggleGroup;
        swatch.ValueChanged += OnToggle;
        return swatch;
    }

    /// <summary>
    /// The order of the array must match ColorModes. A mode outside it or without a listener is
    /// ignored.
    /// </summary>
    private void Announce(int inMode, Color inColor) =>
        new[] { onPrimaryChange, onSecondaryChange, onTertiaryChange, onTextChange }.ElementAtOrDefault(inMode)?.Invoke(inColor);
}
