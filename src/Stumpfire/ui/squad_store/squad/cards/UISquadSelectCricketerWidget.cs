/*
 * Shows a chosen reserve's card over a scrim, with buttons below it to swap him in or see his
 * profile. OnStart stores the two listeners and hides the pop-up. After that SelectCricketer has
 * to come before Open, which only makes the node active and would otherwise show the previous
 * cricketer. The buttons just raise events, so their listeners do the work.
 */
namespace Stumpfire.UI;

/// <summary>What can be done with a reserve. It opens around his card.</summary>
public class UISquadSelectCricketerWidget : Component
{
    /// <summary>
    /// Two buttons and the gap between them. Drop adds a small space and sets how far the column
    /// hangs below the card; the panel behind reaches lower still, to enclose it.
    /// </summary>
    private const float ButtonsHeight = (2 * Space.Button) + Space.Medium;
    private const float Drop = ButtonsHeight + Space.Small;

    public Node rectTransform = null!;
    public UISquadCricketerWidget playerWidget = null!;
    public Button cancelButton = null!, profileButton = null!, swapButton = null!;

    private Cricketer? mCricketer;

    public event Action? OnSelectProfile;

    public event Action? OnSelectSwap;

    public Node cardTransform => rectTransform;

    public Node Build() =>
        Layers(
                SquadLook.DismissingScrim(Hide).As(out cancelButton),
                Layers(
                        Layers().Backed(Surface.Panel, Space.Corner + 12)
                            .Filling(new Insets(-12, -12, -12, -Drop - Space.Medium)),
                        new UISquadCricketerWidget().Build().As(out playerWidget),
                        Column(
                                TextButton(Surface.Go, Texts.SquadSwapIn, "arrows-down-up-bold")
                                    .OnTap(() => OnSelectSwap?.Invoke()).As(out swapButton),
                                SecondaryButton(Texts.SquadProfile, "user").OnTap(() => OnSelectProfile?.Invoke())
                                    .As(out profileButton))
                            .Gap(Space.Medium).Sized(UIPlayerData.CardWidth, ButtonsHeight).Pinned(0.5f, 0, 0, -Drop))
                    .Sized(UIPlayerData.CardWidth, UIPlayerData.CardHeight).Pinned(0.5f, 0.5f).As(out rectTransform))
            .FadingIn().AsPopup().OnBackKey(Hide).With(this);

    public void OnStart(Action? inSelectProfile, Action? inSelectSwap)
    {
        (OnSelectProfile, OnSelectSwap) = (inSelectProfile, inSelectSwap);
        Hide();
    }

    public void SelectCricketer(Cricketer inCricketer)
    {
        mCricketer = inCricketer;
        playerWidget.Setup(mCricketer);
        // Swapping is offered only for a negative fPosID: -1 shows the button, 0 or 3 hides it.
        // Missing userData compares as false and hides it too.
        swapButton.Node.Active = mCricketer.userData?.fPosID < 0;
    }

    public void Open() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
