/*
 * Lists injured cricketers under a heading that agrees with their number. Build supplies the row,
 * marked with a first-aid icon, and Show binds one cricketer to each card before the dialog
 * appears.
 */
namespace Stumpfire.UI;

/// <summary>Shows the cards of injured cricketers.</summary>
public class UIInjuredFootballerDialogBox : UIDialogBox
{
    public Label headerTitle = null!;
    public GridList injuredFootballerList = null!;

    public void Show(List<Cricketer> inInjuredFootballers)
    {
        injuredFootballerList.Fill<UIPlayerData, Cricketer>(inInjuredFootballers, (card, cricketer) => card.Setup(cricketer));
        // Only a count of exactly one takes the singular, so an empty list gets the plural title.
        headerTitle.Text = (inInjuredFootballers.Count == 1 ? Texts.InjuredOneTitle : Texts.InjuredManyTitle).Localise();
        Show();
    }

    protected override Node Build() =>
        Frame(
            Heading().As(out headerTitle),
            Column().Gap(Space.Tiny).Listing(out injuredFootballerList, () =>
                new UIPlayerData().BuildRow(Icon("first-aid", 52, Palette.Loss))));
}
