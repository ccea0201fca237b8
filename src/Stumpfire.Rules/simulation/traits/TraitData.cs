namespace Stumpfire.Rules.Match;

/// <summary>A match trait, which the player panel lights up while its condition holds.</summary>
public class TraitData(
    TraitData.Trait inTrait, Cricketer.Position inPosition, TextId inDescription, Func<SimPlayer, bool> inIsActive)
{
    public enum Trait
    {
        [LocalisationID(Texts.Keys.TraitOpeningBatter)] OpeningBatter,
        [LocalisationID(Texts.Keys.TraitClosingBatter)] ClosingBatter,
        [LocalisationID(Texts.Keys.TraitEarlyBatter)] EarlyBatter,
        [LocalisationID(Texts.Keys.TraitLateBatter)] LateBatter,
        [LocalisationID(Texts.Keys.TraitScoreSetter)] Frontrunner,
        [LocalisationID(Texts.Keys.TraitRunChaser)] Chaser,
        [LocalisationID(Texts.Keys.TraitOpeningBowler)] OpeningBowler,
        [LocalisationID(Texts.Keys.TraitClosingBowler)] ClosingBowler,
        [LocalisationID(Texts.Keys.TraitEarlyBowler)] EarlyBowler,
        [LocalisationID(Texts.Keys.TraitLateBowler)] LateBowler,
        [LocalisationID(Texts.Keys.TraitScoreSetter)] FrontrunnerBowler,
        [LocalisationID(Texts.Keys.TraitRunChaser)] ChaserBowler,
        [LocalisationID(Texts.Keys.TraitScoreSetter)] FrontrunnerWK,
        [LocalisationID(Texts.Keys.TraitRunChaser)] ChaserWK,
    }

    public Trait trait = inTrait;
    public Cricketer.Position position = inPosition;
    public TextId descriptionText = inDescription;
    public Func<SimPlayer, bool> isActive = inIsActive;

    /// <summary>Looked up when shown, so that it follows a change of language.</summary>
    public string description => descriptionText.Localise();
}

/// <summary>A named condition that concerns no particular player.</summary>
public class Trait
{
    public string name = "";
    public Func<bool>? isActive;
}
