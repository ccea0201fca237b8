namespace Stumpfire.Rules.Model;

/// <summary>The surface that a match is played on; each cricketer favours one.</summary>
public class Pitch
{
    public enum PitchType
    {
        [LocalisationID(Texts.Keys.FixturePitchGrass)] Grass,
        [LocalisationID(Texts.Keys.FixturePitchStandard)] Standard,
        [LocalisationID(Texts.Keys.FixturePitchDry)] Dry,
    }
}

/// <summary>The weather that a match is played in.</summary>
public class Weather
{
    public enum Weater { Rainy, Snowy, Sunny }
}
