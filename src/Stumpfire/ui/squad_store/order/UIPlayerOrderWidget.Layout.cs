/*
 * Builds the order editor in two forms: bare, for a page, or as a sheet with a confirm button.
 * Both use Editor, which fills the fields and adds the rows to playerWidgets, so a widget should
 * be built only once, before OnStart.
 */
namespace Stumpfire.UI;

public partial class UIPlayerOrderWidget
{
    /// <summary>
    /// The number of rows made. Show hides those beyond a shorter order.
    /// </summary>
    private const int Places = 11;

    /// <summary>
    /// Leaves confirmButton null, which OnStart allows for.
    /// </summary>
    public Node Build() => Column(Editor()).With(this);

    /// <summary>Over a match, with a button that hands the orders back.</summary>
    public Node BuildSheet() =>
        Layers(MatchLayouts.Sheet(Panel([.. Editor(), PrimaryButton(Texts.OrderDone).As(out confirmButton)]).Entering(0, -60)))
            .OnBackKey(OnConfirmButton)
            .With(this);

    private Node[] Editor() =>
    [
        Row(Title(Texts.OrderTitle).Flex(), SecondaryButton(Texts.OrderAuto, "magic-wand").As(out autoOrderButton)),
        Tabs(
            Tab(Texts.OrderBatting, "cricket").As(out battingOrderToggle),
            Tab(Texts.OrderBowling, "baseball").As(out bowlingOrderToggle)),
        Caption(Texts.OrderHint).Centred(),
        Scroll([.. Enumerable.Range(0, Places).Select(_ => new UIPlayerOrderScreenEntry().Build().Into(ref playerWidgets))])
            .Gap(Space.Tiny),
    ];
}
