namespace Stumpfire.UI;

/// <summary>The four tabs, one for each position, above a list of cricketers.</summary>
public static class PositionTabs
{
    public static readonly TextId[] Names =
        [Texts.SquadTabKeepers, Texts.SquadTabBatters, Texts.SquadTabBowlers, Texts.SquadTabAllRounders];

    public static Node Build(Func<TextId, Node> inTab) =>
        Tabs([.. Names.Select((name, index) => inTab(name).Named($"tab{(Cricketer.Position)index}"))]);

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
