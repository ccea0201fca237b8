/*
 * Collects the texts seen on a tour of eleven screens three times: in English, after switching to
 * Korean in the running game, and after a restart in Korean. The restarted game is the measure of
 * what a fully switched one shows.
 */
namespace Stumpfire.Journeys;

public class LanguageTests
{
    [Fact]
    public void A_new_language_leaves_nothing_behind_on_the_screens_and_bars_that_stay_loaded()
    {
        using var game = GameDriver.NewCareer();
        var english = Tour(game);

        game.Open<OptionsScreen>();
        game.Tap("changeLanguageButton");
        game.Tap("languageKorean");
        game.Tap("confirmLanguageButton");
        game.Settle();
        string[] switched = [.. Driver.VisibleTexts(), .. Tour(game)];

        game.Restart();
        Assert.Contains("옵션", switched);
        // A text is left behind if it was there in English and after the switch but not after the
        // restart. Names that stay the same in both languages drop out through Except, and bare
        // numbers through the letter check.
        Assert.Empty(switched.Intersect(english).Except(Tour(game)).Where(text => text.Any(char.IsLetter)).ToList());
    }

    private static List<string> Tour(GameDriver game) =>
    [
        .. Read<HomeScreen>(game), .. Read<StoreScreen>(game), .. Read<SquadScreen>(game), .. Read<CompetitionScreen>(game),
        .. Read<ClubScreen>(game), .. Read<NewsScreen>(game), .. Read<SponsorScreen>(game), .. Read<CareerRoadScreen>(game),
        .. Read<TrainingScreen>(game), .. Read<TrophyCabinetScreen>(game), .. Read<OptionsScreen>(game),
    ];

    private static List<string> Read<T>(GameDriver game) where T : UIScreen
    {
        game.Open<T>();
        return [.. Driver.VisibleTexts()];
    }
}
