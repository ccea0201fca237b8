namespace Stumpfire.UI;

/// <summary>Makes the button on its node lead to a screen.</summary>
public class UIChangeScreenButton(UIManager.Screen inScreen) : Component
{
    public UIManager.Screen screen = inScreen;

    public void OnButtonClick() => UIManager.instance.ChangeScreen(screen);

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnButtonClick;
}
