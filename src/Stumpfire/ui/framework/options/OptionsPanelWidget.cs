namespace Stumpfire.UI;

/// <summary>One panel of the options. It shows itself in the game states that it lists and fills itself at every entry.</summary>
public abstract class OptionsPanelWidget : Component
{
    public List<CareerStates.State> showOptionInState = [CareerStates.State.FrontendState, CareerStates.State.NewGameState];

    public virtual void Setup() =>
        Node.Active = Game.isActive && showOptionInState.Contains(Game.instance.gameStateManager.GetState());

    public Node Build() => BuildContent().With(this);

    protected abstract Node BuildContent();

    protected static Node Section(TextId inTitle, params Node?[] inRows) =>
        Panel([SectionLabel(inTitle), .. inRows]).Pad(Space.Margin, Space.Medium);

    protected static Node Setting(string inIcon, TextId inName, params Node?[] inControls) =>
        Row([Icon(inIcon, 48, Palette.Fans), Strong(inName).Flex(), .. inControls]).Gap(Space.Medium).MinHeight(Space.Target);

    /// <summary>A panel with one setting, which needs no title.</summary>
    protected static Node Single(Node inSetting) => Panel(inSetting).Pad(Space.Margin, Space.Small);

    protected static Node OnOff(Action<bool> inOnChange) => Switch().Set<Toggle>(toggle => toggle.ValueChanged += inOnChange);

    protected static void Store(string inKey, bool inIsOn) => Preferences.SetInt(inKey, inIsOn ? 1 : 0);
}
