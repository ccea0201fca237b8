namespace Stumpfire.UI;

/// <summary>A cricketer's full card, to lay over a match.</summary>
public class UIMatchScreenPlayerPanelWidget : Component
{
    public UIPlayerData playerData = null!;
    public Button[] closeButton = [];

    public Cricketer? footballer { get; private set; }

    public Node Build() =>
        Panel(
                Row(Spacer(), IconButton("x-bold").OnTap(OnCloseButton).Into(ref closeButton)),
                Row(new UIPlayerData().BuildLarge().As(out playerData)).Centred())
            .With(this);

    /// <summary>Cricket has no substitutions, so the card is the same either way.</summary>
    public void Setup(Cricketer inFootballer, bool inCanBeSubbed) => playerData.Setup(footballer = inFootballer);

    public void OnCloseButton() => Node.Active = false;
}
