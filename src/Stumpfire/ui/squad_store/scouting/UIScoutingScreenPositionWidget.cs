/*
 * Draws one toggle of the position picker, with a picture on a coloured disc and the position's
 * name. Build sets the picture, while Setup stores the position, colours the disc and keeps the
 * name in step with the language until the widget is destroyed.
 */
namespace Stumpfire.UI;

/// <summary>A position that the scout can be sent to fill.</summary>
public class UIScoutingScreenPositionWidget : Component
{
    public Toggle toggle = null!;
    public Label[] texts = [];
    public Image[] backings = [];

    private Cricketer.Position mPosition;

    public Cricketer.Position position => mPosition;

    public Node Build(Cricketer.Position inPosition) =>
        TabOf(
                Column(
                        Row(Picture(UIColors.instance.positionSprites[(int)inPosition]).Sized(120).Tinted(Palette.Ground))
                            .Centred().Sized(190).Backed(Surface.Flat(Color.White), Space.Round).Into(ref backings),
                        Heading().FontSize(38).Centred().Into(ref texts))
                    .Centred().Pad(Space.Small, Space.Margin),
                Surface.Panel,
                Space.Corner)
            .Named($"scout{inPosition}").As(out toggle).With(this);

    public void Setup(Cricketer.Position inPosition)
    {
        // Stored before OnLanguageChanged is called, which looks up the name by this field.
        mPosition = inPosition;
        InterfaceUtility.SetColor(backings, UIColors.instance.footballerPositionColors[(int)inPosition]);
        OnLanguageChanged();
        // Removing a handler that is not attached does nothing, so calling Setup again still
        // leaves exactly one subscription.
        Localisation.OnLanguageChange -= OnLanguageChanged;
        Localisation.OnLanguageChange += OnLanguageChanged;
    }

    public void OnLanguageChanged() => InterfaceUtility.SetTextOptional(texts, PositionTabs.Names[(int)mPosition]);

    /// <summary>
    /// The event is static and would otherwise keep the destroyed widget alive and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroyed() => Localisation.OnLanguageChange -= OnLanguageChanged;
}
