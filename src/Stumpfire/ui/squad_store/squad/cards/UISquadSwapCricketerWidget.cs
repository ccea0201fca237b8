namespace Stumpfire.UI;

/// <summary>The starters whom a reserve can replace, in a panel above his card.</summary>
public class UISquadSwapCricketerWidget : Component
{
    private const int Columns = 3;
    private const float PanelRise = 268;
    private const float PanelWidth = 1016;

    /// <summary>The room above and below the reserve's card that lifts the panel clear of it.</summary>
    private const float Headroom = 130;

    public Node rectTransform = null!, panelTransform = null!;
    public Button cancelButton = null!;
    public UISquadCricketerWidget swapInCricketer = null!;
    public UISquadCricketerWidget[] cricketers = [];

    private int mPlayerCount;

    public Node cardTransform => rectTransform;

    public Node Build() =>
        Layers(
                SquadLook.DismissingScrim(Hide),
                Column(
                        new UISquadCricketerWidget().Build().As(out swapInCricketer),
                        QuietButton(Texts.Cancel).OnTap(Hide).As(out cancelButton),
                        Panel(
                                Heading(Texts.SquadSwapPrompt).FontSize(36).Centred(),
                                Row([.. Enumerable.Range(0, SquadScreen.MostStartersOfAPosition).Select(Starter)])
                                    .Gap(12).Centred())
                            .Pad(Space.Small, Space.Medium).Width(PanelWidth).Pinned(0.5f, 1).As(out panelTransform))
                    .Pad(new Insets(0, Headroom, 0, 0))
                    .Sized(UIPlayerData.CardWidth, UIPlayerData.CardHeight + (2 * Headroom))
                    .Pinned(0.5f, 0.5f).As(out rectTransform))
            .FadingIn().AsPopup().OnBackKey(Hide).With(this);

    public void OnStart() => Hide();

    public void Setup(Cricketer inSwapInCricketer, List<Cricketer> inSwapOutCricketers, Action<Cricketer> inOnSelect)
    {
        swapInCricketer.Setup(inSwapInCricketer);
        mPlayerCount = inSwapOutCricketers.Count;
        foreach (var (index, card) in cricketers.Index())
        {
            card.Node.Active = index < mPlayerCount;
            if (card.Node.Active)
                card.Setup(inSwapOutCricketers[index], inOnSelect);
        }
    }

    /// <summary>False when there is only one starter to choose, who is picked at once.</summary>
    public bool Open()
    {
        if (mPlayerCount == 1)
        {
            cricketers[0].OnSelectButton();
            return false;
        }

        Node.Active = true;
        return true;
    }

    /// <summary>The panel hangs from the side of the card that keeps it on the screen.</summary>
    public void SetCardTransform(Vector3 inPosition, int inIndex)
    {
        Layout.Refresh(Node);
        rectTransform.Position = inPosition;
        var column = inIndex % Columns;
        panelTransform.Pin(column < 0 ? Vector2.Zero : new Vector2(column / (Columns - 1f), 1), new Vector2(0, PanelRise));
    }

    public void Hide() => Node.Active = false;

    private Node Starter(int inIndex) =>
        new UISquadCricketerWidget().BuildSmall().Width(186).Called($"swapOut{inIndex}").Into(ref cricketers);
}
