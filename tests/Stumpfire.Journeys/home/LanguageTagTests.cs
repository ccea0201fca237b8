/*
 * Listens to calls sent to the backend, keeps the parameter of those whose name starts with
 * UpdateLanguageTag_, and switches the language three times. Two entries are expected, German then
 * French, because the repeated German must send nothing.
 */
namespace Stumpfire.Journeys;

/// <summary>The backend keeps the player's language among their profile's tags, told each time the player changes it.</summary>
public sealed class LanguageTagTests
{
    [Fact]
    public void EachChangeOfLanguageIsToldToTheBackendOnceAndChoosingTheSameOneTellsNothing()
    {
        using var game = GameDriver.NewCareer();
        List<string> told = [];
        game.Line.Sent += call =>
            told.AddRange(call is FunctionCall { Name: var name, Parameter: var sent } && name.StartsWith("UpdateLanguageTag_")
                ? [sent]
                : []);
        try
        {
            Localisation.SetCurrentLanguage(Language.German, inSave: false);
            Localisation.SetCurrentLanguage(Language.German, inSave: false);
            Localisation.SetCurrentLanguage(Language.French, inSave: false);
            game.Settle();
        }
        finally
        {
            // The language is static state that outlives this game, so English is put back even if
            // a switch above throws.
            Localisation.SetCurrentLanguage(Language.English, inSave: false);
        }

        Assert.Equal(2, told.Count);
        Assert.Contains("Language_German", told[0]);
        Assert.Contains("Language_French", told[1]);
    }
}
