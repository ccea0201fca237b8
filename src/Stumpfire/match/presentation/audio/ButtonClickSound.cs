namespace Stumpfire.Match;

/// <summary>Gives the control on its node the confirming click.</summary>
public class ButtonClickSound : Component, IPressHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Node.Get<Control>() is { Interactable: true })
            AudioManager.instance?.Play(AudioManager.Sound.ConfirmClick);
    }
}
