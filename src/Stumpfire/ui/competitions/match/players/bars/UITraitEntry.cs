/*
 * Fills an entry with a trait's icon, name and description, and shows it lit or dimmed. It is lit
 * when the player's team has the role that the trait needs and the trait's own condition then
 * holds.
 */
namespace Stumpfire.UI;

/// <summary>One of a player's traits, lit while its condition holds.</summary>
public class UITraitEntry : Component
{
    public Sprite?[] sprites = [];
    public Image? traitIcon;
    public Label[] nameLabel = [], descriptionLabels = [];
    public Node[] activeContainers = [], disableContainers = [];

    public void Setup(TraitData inTrait, SimPlayer inPlayer)
    {
        // A trait with no sprite, or a number past the end of the array, leaves the previous icon
        // in place.
        if (sprites.ElementAtOrDefault((int)inTrait.trait) is { } sprite)
            traitIcon?.Sprite = sprite;
        InterfaceUtility.SetTextOptional(nameLabel, inTrait.trait.GetText());
        InterfaceUtility.SetTextOptional(descriptionLabels, inTrait.description);

        // The role is checked first, so the condition is not run at all for a player whose side is
        // in the wrong role.
        var isActive = IsInRole(inTrait, inPlayer) && Holds(inTrait, inPlayer);
        InterfaceUtility.SetActive(activeContainers, isActive);
        InterfaceUtility.SetActive(disableContainers, !isActive);
    }

    /// <summary>
    /// Bowlers' and keepers' traits need his team in the field, batters' need it batting. Other
    /// positions pass at any time, even with no innings.
    /// </summary>
    private static bool IsInRole(TraitData inTrait, SimPlayer inPlayer) => inTrait.position switch
    {
        Cricketer.Position.WicketKeeper or Cricketer.Position.Bowler => LiveMatch.currentInnings?.bowlingTeam == inPlayer.team,
        Cricketer.Position.Batter => LiveMatch.currentInnings?.battingTeam == inPlayer.team,
        _ => true,
    };

    // A condition may ask about a part of the match that has not begun.
    private static bool Holds(TraitData inTrait, SimPlayer inPlayer)
    {
        try
        {
            return inTrait.isActive(inPlayer);
        }
        catch (SystemException)
        {
            return false;
        }
    }
}
