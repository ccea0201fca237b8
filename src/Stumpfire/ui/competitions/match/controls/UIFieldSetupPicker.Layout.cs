/*
 * Lays out the three field choices as toggles of which one is on. The guard alone has a counter
 * and two stacked hints, which OnUpdate switches by the uses left.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UIFieldSetupPicker
{
    /// <summary>
    /// The component is attached last, when toggles is already full, as OnAttached indexes it.
    /// </summary>
    public Node Build() =>
        ControlCard(
                SectionLabel(Texts.FieldTitle).Centred(),
                Option(
                    SimTeam.FieldSetup.Defensive,
                    Texts.FieldGuard,
                    Layers(
                        Hint(Texts.FieldGuardHint).Into(ref guardAvailableContainers),
                        Hint(Texts.FieldGuardSpent).Into(ref guardNoLongerAvailableContainers)),
                    Chip().MinWidth(64).As(out guardUsesRemainingLabel)),
                Option(SimTeam.FieldSetup.Balanced, Texts.FieldBalanced, Hint(Texts.FieldBalancedHint)),
                Option(SimTeam.FieldSetup.Attacking, Texts.FieldAttacking, Hint(Texts.FieldAttackingHint)))
            .OneOf()
            .With(this);

    private static Node Hint(TextId inText) => Caption(inText).FontSize(SmallText);

    /// <summary>
    /// Each call appends to toggles, so the calls must follow the numbers of FieldSetup, by which
    /// the row is indexed.
    /// </summary>
    private Node Option(SimTeam.FieldSetup inField, TextId inName, Node inHint, Node? inUses = null) =>
        TabOf(
            Row(Icon(UIFieldingEntry.Icons[(int)inField], 48), Column(Strong(inName), inHint).Gap(0).Flex(), inUses)
                .Pad(Space.Small, 0))
            .Named($"field{inField}")
            .Flex()
            .Into(ref toggles);
}
