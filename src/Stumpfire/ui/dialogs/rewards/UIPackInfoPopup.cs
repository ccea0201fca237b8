namespace Stumpfire.UI;

/// <summary>A bubble that says how many cards a pack holds. The next click anywhere closes it.</summary>
public class UIPackInfoPopup : Component
{
    public Label packPlayersLabel = null!;

    private bool mJustOpened;

    public void Show(PackDatabase.PackDatabaseEntry mPackToOpen)
    {
        Log.Info("Show: " + mPackToOpen.id);
        StringVariableParser.intValue1 = mPackToOpen.cardCount;
        packPlayersLabel.Text = Texts.PackCardCount.Localise();
        Node.Active = mJustOpened = true;
    }

    /// <summary>It hangs over the top edge of whatever it is put in.</summary>
    public Node Build() =>
        Row(Icon("cards", 40, Palette.Money), Strong().FontSize(28).As(out packPlayersLabel))
            .Pad(Space.Medium, Space.Small)
            .Backed(Surface.Raised with { Outline = Palette.Money }, Space.SmallCorner)
            .Pinned(0.5f, 1)
            .Animated(animator => animator.State("Open", 0.15f).PopIn())
            .With(this)
            .Hidden();

    protected override void OnLateFrame()
    {
        Node.Active = mJustOpened || !Input.PointerReleased;
        mJustOpened = false;
    }
}
