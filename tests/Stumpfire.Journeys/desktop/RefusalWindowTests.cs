using Stumpfire.Backend;
using Stumpfire.Desktop;
using Stumpfire.Tools;

namespace Stumpfire.Journeys;

/// <summary>The small window that asks about the save before the game opens, on the headless host at the window's size.</summary>
public sealed class RefusalWindowTests : IDisposable
{
    /// <summary>Longer than a player's folder is likely to be, so that the card must build smaller to keep it all in view.</summary>
    private const string LongFolder =
        "/media/margarethe-vonlanghausen-schwarzenberg/Sicherungen und alte Spielstände vom Wohnzimmerrechner/" +
        "Kricket-Verein Oberammergau/2026/Dezember/.local/share/Stumpfire/set-aside";

    /// <summary>The card keeps this much of the window's margin, in pixels, whatever the rounding.</summary>
    private const float LeastMargin = 16;

    private readonly string data = Directory.CreateTempSubdirectory("stumpfire-data").FullName;
    private readonly string scratch = Directory.CreateTempSubdirectory("stumpfire-window").FullName;

    public void Dispose()
    {
        Directory.Delete(data, recursive: true);
        Directory.Delete(scratch, recursive: true);
    }

    [Theory]
    [InlineData("""{"SF_Language":"German"}""", Language.German)]
    [InlineData("""{"SF_Language":""", Language.French)]
    [InlineData(null, Language.French)]
    public void It_speaks_the_language_chosen_in_the_game_else_the_systems(string? preferences, Language expected)
    {
        var chosen = Path.Combine(data, Preferences.FileName);
        if (preferences is not null)
            File.WriteAllText(chosen, preferences);

        RefusalWindow.BorrowPreferences(data, scratch);
        using var window = new Driver(new HeadlessHost(scratch) { Language = "fr" });
        Localisation.OnStart();

        Assert.Equal(expected, Localisation.currentLanguage);

        // Damaged preferences are set aside from the window's copy, never from the player's folder.
        Assert.Equal(preferences, File.Exists(chosen) ? File.ReadAllText(chosen) : null);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    public void The_longest_question_wraps_inside_a_card_within_the_margins_with_nothing_cut(Language language)
    {
        var size = RefusalWindow.QuestionWindowSize;
        using var window = new Driver(new HeadlessHost(scratch) { WindowSize = size });
        Localisation.OnStart();
        Localisation.SetCurrentLanguage(language, inSave: false);
        var sentence = string.Join(
            ' ',
            Texts.SaveTroubleDamaged.Localise(),
            Texts.SaveTroubleCopy.Localise("2026-12-29 05:00"),
            Texts.SaveTroubleKept.Localise(LongFolder));
        var root = RefusalWindow.Lay(sentence, [Texts.SaveRestoreCopy, Texts.SaveStartAfresh]);
        Scenes.Persistent.Add(root);
        window.RunFrames(10);

        var card = root.SelfAndDescendants().Single(node => node.Name == "card").WorldRect;
        Assert.InRange(card.XMin, LeastMargin, size.X / 4);
        Assert.InRange(card.XMax, size.X * 3 / 4, size.X - LeastMargin);
        Assert.InRange(card.YMin, LeastMargin, size.Y);
        Assert.InRange(card.YMax, 0, size.Y - LeastMargin);
        Assert.All(root.FindAllInChildren<Label>(), label =>
        {
            Assert.False(label.Overflows, label.Text);
            Assert.True(Inside(card, label.Node.WorldRect), label.Text);
        });
    }

    public static TheoryData<Language> Languages => [.. Localisation.supportedLanguages];

    /// <summary>
    /// Each window of the start as it opens on a monitor no wider than the game, at the smallest size a player can make it
    /// and wide: its card and every word on it inside what the player sees of the window, nothing cut.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_window_of_the_start_reads_whole_at_its_own_size_the_smallest_and_a_wide_one(Language language)
    {
        using var window = new Driver(new HeadlessHost(scratch));
        Localisation.OnStart();
        Localisation.SetCurrentLanguage(language, inSave: false);
        foreach (var start in StartWindows.All())
        {
            foreach (var (name, size, seen) in start.Sizes)
            {
                window.Host.WindowSize = size;
                var root = start.Lay();
                Scenes.Persistent.Add(root);
                window.RunFrames(10);

                var card = root.SelfAndDescendants().Single(node => node.Name == "card").WorldRect;
                Assert.True(Inside(seen, card, Math.Min(LeastMargin, size.X / 25)), $"{start.Name} at {name}: the card {card} leaves {seen}");
                Assert.All(root.FindAllInChildren<Label>(), label =>
                {
                    Assert.False(label.Overflows, $"{start.Name} at {name}: {label.Text}");
                    Assert.True(Inside(card, label.Node.WorldRect), $"{start.Name} at {name}: {label.Text}");
                });
                root.Destroy();
                window.RunFrames();
            }
        }
    }

    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void A_save_from_a_newer_game_is_refused_in_the_players_own_language(Language language)
    {
        var options = new BackendOptions(data, TimeProvider.System, Seed: 1);
        EmbeddedBackend.Open(options).Dispose();
        var save = Path.Combine(data, SaveFile.FileName);
        var bytes = File.ReadAllBytes(save);
        bytes[63] = 0x55;
        File.WriteAllBytes(save, bytes);

        var refusal = Assert.Throws<StartupException>(() => EmbeddedBackend.Open(options).Dispose());
        using var window = new Driver(new HeadlessHost(scratch));
        Localisation.OnStart();
        Localisation.SetCurrentLanguage(language, inSave: false);

        Assert.Contains("newer version", refusal.Message);
        Assert.Equal(Texts.SaveNewer.Localise(ReadingMarks.KeepLeftToRight(save)), refusal.Localised?.Invoke());
        Assert.DoesNotContain("newer", Texts.SaveNewer.Localise(save));
    }

    private static bool Inside(Rect outer, Rect inner, float margin = 0) =>
        inner.XMin >= outer.XMin + margin && inner.XMax <= outer.XMax - margin
        && inner.YMin >= outer.YMin + margin && inner.YMax <= outer.YMax - margin;
}
