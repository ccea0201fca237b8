namespace Stumpfire.UI;

/// <summary>The four tabs, one for each position, above a list of cricketers.</summary>
public static class PositionTabs
{
    public static readonly TextId[] Names =
        [Texts.SquadTabKeepers, Texts.SquadTabBatters, Texts.SquadTabBowlers, Texts.SquadTabAllRounders];

    // A loop, and the name's own text: a query over an array of texts, or an enum put into a string, is generic code that
    // is compiled on the frame that builds the first screen with these tabs.
    public static Node Build(Func<TextId, Node> inTab)
    {
        var tabs = new Node[Names.Length];
        for (var index = 0; index < Names.Length; index++)
            tabs[index] = inTab(Names[index]).Named("tab" + ((Cricketer.Position)index).ToString());

        return Tabs(tabs);
    }

    public static Node Build(out Toggle[] outToggles)
    {
        var tabs = Build(name => Tab(name));
        outToggles = [.. tabs.Get<ToggleGroup>()!.Toggles];
        return tabs;
    }

    public static void Bind(Toggle[] inToggles, Action<Toggle, int, bool> inOnToggled)
    {
        if (inToggles.Length != (int)Cricketer.Position.Count)
            throw new InvalidOperationException("SquadScreen positionToggles not setup correctly");

        foreach (var (index, toggle) in inToggles.Index())
            toggle.ValueChanged += isOn => inOnToggled(toggle, index, isOn);
    }
}
