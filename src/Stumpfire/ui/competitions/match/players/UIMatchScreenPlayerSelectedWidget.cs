namespace Stumpfire.UI;

/// <summary>The row of the cricketer who is picked during a match.</summary>
public class UIMatchScreenPlayerSelectedWidget : Component
{
    public UIPlayerData playerData = null!;
    public Button infoButton = null!;

    public Cricketer? footballer { get; private set; }

    public Node Build() => new UIPlayerData().BuildRow(IconButton("info").As(out infoButton)).As(out playerData).With(this);

    public void Setup(Cricketer inFootballer) => playerData.Setup(footballer = inFootballer);

    public void SetActive(bool inIsActive) => Node.Active = inIsActive;
}
