using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Stumpfire.Backend;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

/// <summary>
/// Each file that the game keeps beside its save, edited, emptied, enlarged or swapped for the other kind, as a curious
/// player might: the next start reaches its first screen with the career as it was, or refuses in words that name the file
/// and leaves the save untouched.
/// </summary>
public sealed class SpoiledFileTests : CareerJourney
{
    /// <summary>Stands for an empty folder made in the place.</summary>
    public const string AFolder = "<a folder>";

    /// <summary>Stands for an empty file made in the place.</summary>
    public const string AFile = "<a file>";

    /// <summary>Stands for a text of fifty megabytes under one key.</summary>
    public const string HugeEntry = "<huge entry>";

    /// <summary>Stands for a link to a device that reads without end.</summary>
    public const string EndlessDevice = "<a link to /dev/zero>";

    /// <summary>Stands for a named pipe, which holds up whatever opens it to read until something opens it to write.</summary>
    public const string APipe = "<a pipe>";

    /// <summary>Heads a text that is written in Latin-1, as an older editor would, rather than in UTF-8.</summary>
    public const string InLatin1 = "<latin-1>";

    /// <summary>Heads a text with a byte-order mark, as some editors write one.</summary>
    public const string Marked = "\uFEFF";

    public enum Outcome
    {
        FirstScreen,
        Refusal,
    }

    private string Folder => game.Host.DataFolder;

    public static TheoryData<string, Outcome> PreferencesCases => new()
    {
        { "", Outcome.FirstScreen },
        { "{", Outcome.FirstScreen },
        { "[]", Outcome.FirstScreen },
        { "null", Outcome.FirstScreen },
        { """{"SF_Language":"999"}""", Outcome.FirstScreen },
        { """{"SF_Language":"Klingon"}""", Outcome.FirstScreen },
        { """{"SF_Language":null,"LoggedOut":null}""", Outcome.FirstScreen },
        { """{"GraphicsQuality":"-5","Vibration":"77"}""", Outcome.FirstScreen },
        { """{"SF_Language":1}""", Outcome.FirstScreen },
        { HugeEntry, Outcome.FirstScreen },
        { AFolder, Outcome.Refusal },
    };

    public static TheoryData<string, Outcome> SettingsCases => new()
    {
        { "", Outcome.FirstScreen },
        { "{", Outcome.FirstScreen },
        { "[1, 2]", Outcome.FirstScreen },
        { """{"studio_site":5,"store_page":{"x":1}}""", Outcome.FirstScreen },
        { InLatin1 + """{"store_page":"https://example.invalid/café"}""", Outcome.FirstScreen },
        { InLatin1 + """{"café":"https://example.invalid/"}""", Outcome.FirstScreen },
        { AFolder, Outcome.Refusal },
    };

    /// <summary>Each file that the start reads, and something that is no file of the usual kind put in its place.</summary>
    public static TheoryData<string, string> OddKindCases => new()
    {
        { Platform.Settings.FileName, EndlessDevice },
        { Platform.Settings.FileName, APipe },
        { Basics.Preferences.FileName, EndlessDevice },
        { Basics.Preferences.FileName, APipe },
        { SaveFile.FileName + "-session", APipe },
        { Path.Combine("Photos", "metadata.json"), EndlessDevice },
        { Path.Combine("Photos", "metadata.json"), APipe },
        { Path.Combine("backups", "career-20270101-000000.db"), APipe },
        { Path.Combine("reports", "usage.jsonl"), APipe },
    };

    public static TheoryData<string, string, Outcome> PlaceCases => new()
    {
        { "identities", AFile, Outcome.Refusal },
        { "identities/Device.key", AFolder, Outcome.Refusal },
        { "set-aside", AFile, Outcome.Refusal },
        { "set-aside/career.db", "not a save", Outcome.FirstScreen },
        { "logs", AFile, Outcome.Refusal },
        { "logs/game.log", AFolder, Outcome.Refusal },
        { "logs/previous.log", AFolder, Outcome.Refusal },
        { "backups", AFile, Outcome.Refusal },
        { "backups/career-20260101-000000.db", "not a save", Outcome.FirstScreen },
        { "career.db", AFolder, Outcome.Refusal },
        { "career.db-wal", AFolder, Outcome.Refusal },
        { "career.db-session", AFolder, Outcome.Refusal },
    };

    /// <summary>Each a stored record, the path to one figure in it, and the figure put there.</summary>
    public static TheoryData<string, string, string, bool> RecordCases => new()
    {
        { "Balances", "Amounts.Money", "2147483647", false },
        { "Balances", "Amounts.Money", "-1", false },
        { "Balances", "Amounts.Influence", "999999999", true },
        { "TeamUserData", "name", "\"" + new string('W', 10_000) + "\"", false },
        { "TeamUserData", "name", "\"Line\\nBreak\"", false },
        { "TeamUserData", "name", "\"Bell\\u0007\"", false },
        { "TeamUserData", "name", "\"Sixteen Letters!\"", true },
        { "SquadUserData", "players.0.uLvl", "10000", false },
        { "SquadUserData", "players.0.uLvl", "-1", false },
        { "SquadUserData", "players.0.rarity", "\"Count\"", false },
        { "SquadUserData", "players.0.dupls", "-3", false },
        { "SquadUserData", "players.0.uLvl", "0", true },
    };

    [Theory]
    [MemberData(nameof(PreferencesCases))]
    public void Preferences(string content, Outcome outcome) => StartWith(Basics.Preferences.FileName, content, outcome);

    [Theory]
    [MemberData(nameof(SettingsCases))]
    public void Settings(string content, Outcome outcome)
    {
        StartWith(Platform.Settings.FileName, content, outcome, () => game.Settings = Platform.Settings.Load(Folder));
    }

    /// <summary>
    /// It is named in the log and passed over, where reading it waited for good or filled the memory. Settings and
    /// preferences read so are none: the preferences start afresh, and the thing itself is left in its place.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddKindCases))]
    public void A_file_of_another_kind(string place, string kind)
    {
        var path = Path.Combine(Folder, place);
        var clock = Stopwatch.StartNew();
        var said = HeardLog.During(() => StartWith(place, kind, Outcome.FirstScreen, () =>
        {
            game.Settings = Platform.Settings.Load(Folder);

            // Long enough for the start to make a copy of the save, and so to weigh the copies it has.
            game.Host.Clock.Advance(TimeSpan.FromHours(2));
        }));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
        Assert.Contains(said, line => line.Contains($"{path} is not a file", StringComparison.Ordinal));
        Assert.False(File.Exists(path + ".damaged"));
    }

    /// <summary>A byte-order mark heads the text as an editor wrote it, and what follows is read as it would be without it.</summary>
    [Fact]
    public void Preferences_and_settings_headed_by_a_byte_order_mark_are_read_whole()
    {
        game.Stop();
        var preferences = Path.Combine(Folder, Basics.Preferences.FileName);
        var kept = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(preferences))!;
        kept[Localisation.c_language_key] = nameof(Language.German);
        Spoil(preferences, Marked + JsonSerializer.Serialize(kept));
        Spoil(Path.Combine(Folder, Platform.Settings.FileName), Marked + """{"studio_site":"https://example.org/"}""");

        Assert.Equal("https://example.org/", Platform.Settings.Load(Folder)["studio_site"]);
        game.StartAgain();
        Assert.Equal(Language.German, Localisation.currentLanguage);
        Assert.All(kept, entry => Assert.Equal(entry.Value, Basics.Preferences.GetString(entry.Key)));
        Assert.False(File.Exists(preferences + ".damaged"));
    }

    /// <summary>A setting with a byte that is no UTF-8, in its name or its value: the file is named and left out, and the game starts.</summary>
    [Fact]
    public void Settings_that_are_not_UTF8_are_named_and_left_out()
    {
        var path = Path.Combine(Folder, Platform.Settings.FileName);
        Spoil(path, InLatin1 + """{"store_page":"https://example.invalid/café","studio_site":"https://example.org/"}""");
        Platform.Settings? settings = null;
        var said = HeardLog.During(() => settings = Platform.Settings.Load(Folder));
        Assert.Null(settings!["studio_site"]);
        Assert.Contains(said, line => line.Contains($"{path} holds bytes that are not text in UTF-8", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(PlaceCases))]
    public void Places_of_the_data_folder(string place, string content, Outcome outcome) => StartWith(place, content, outcome);

    /// <summary>
    /// The runtime reads the code profile as the program starts, so only the program shows what it makes of one. Without a
    /// display the start goes as far as opening the window, and says why it cannot, in one sentence. A pipe is not given
    /// to the runtime, which would wait on it as it ends until something read it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a profile")]
    [InlineData(HugeEntry)]
    [InlineData(AFolder)]
    [InlineData(APipe)]
    public void The_code_profile(string content)
    {
        game.Stop();
        Spoil(Path.Combine(Folder, "game.profile"), content);
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment[DataFolder.Variable], start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (Folder, "", "");
        using var program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
            program.Kill(entireProcessTree: true);
        var said = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        Assert.Contains("no display", Assert.Single(said.Trim().Split('\n')));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
    }

    [Theory]
    [MemberData(nameof(RecordCases))]
    public void Records_of_the_save(string record, string path, string figure, bool isPlayable)
    {
        game.Stop();
        Rewrite(record, path, figure);
        var save = File.ReadAllBytes(Path.Combine(Folder, SaveFile.FileName));

        if (isPlayable)
        {
            game.StartAgain();
            game.CloseDialogs();
            Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
            return;
        }

        var options = new BackendOptions(Folder, game.Host.Clock, Seed: 1) { Development = true };
        var trouble = Assert.Throws<SaveTroubleException>(() => EmbeddedBackend.Open(options).Dispose()).Trouble;
        Assert.Equal((SaveTroubleKind.RecordDamaged, record), (trouble.Kind, trouble.Record));
        Assert.Equal(save, File.ReadAllBytes(Path.Combine(Folder, SaveFile.FileName)));
    }

    [Fact]
    public void A_huge_entry_is_dropped_and_the_rest_kept()
    {
        game.Stop();
        var file = Path.Combine(Folder, Basics.Preferences.FileName);
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        entries["junk"] = new string('j', 50 << 20);
        File.WriteAllText(file, JsonSerializer.Serialize(entries));

        game.StartAgain();
        Basics.Preferences.Save();
        Assert.True(new FileInfo(file).Length < 64 << 10);
        Assert.False(Basics.Preferences.Has("junk"));
        Assert.Equal(entries[Localisation.c_language_key], Basics.Preferences.GetString(Localisation.c_language_key));
    }

    [Fact]
    public void A_language_saved_as_a_number_falls_back_as_an_unknown_name_does()
    {
        game.Stop();
        File.WriteAllText(Path.Combine(Folder, Basics.Preferences.FileName), """{"SF_Language":"999"}""");
        game.Host.Language = "fr";
        game.StartAgain();
        Assert.Equal(Language.French, Localisation.currentLanguage);
    }

    [Fact]
    public void A_graphics_quality_that_is_no_level_is_read_as_the_default_and_stored_so()
    {
        game.Stop();
        File.WriteAllText(Path.Combine(Folder, Basics.Preferences.FileName), """{"GraphicsQuality":"-5"}""");
        game.StartAgain();
        Assert.Equal(GraphicsQualityManager.GraphicsQualitySetting.Medium, App.instance.qualityManager.currentQuality);
        Assert.Equal(2, Basics.Preferences.GetInt(GraphicsQualityManager.QUALITY_SETTING_PREF));
    }

    [Fact]
    public void A_setting_that_is_not_a_text_is_left_out_and_the_others_kept()
    {
        File.WriteAllText(
            Path.Combine(Folder, Platform.Settings.FileName), """{"store_page":7,"studio_site":"https://example.org/"}""");
        var settings = Platform.Settings.Load(Folder);
        Assert.Equal(("https://example.org/", null), (settings["studio_site"], settings["store_page"]));
    }

    [Fact]
    public void The_help_centre_without_a_browser_shows_the_games_own_page()
    {
        game.Stop();
        game.Settings = new Platform.Settings(new Dictionary<string, string> { ["studio_site"] = "https://example.org" });
        game.StartAgain();
        game.CloseDialogs();
        game.Host.HasBrowser = false;
        game.Open<OptionsScreen>();
        game.Tap("helpCenterButton");
        game.AwaitDialog<UIPageDialogBox>();
        Assert.Empty(game.Host.OpenedUrls);
    }

    /// <summary>Spoils one place of the data folder after a career has been played and closed, and starts again.</summary>
    private void StartWith(string place, string content, Outcome outcome, Action? beforeStart = null)
    {
        var before = GameDriver.Holdings;
        game.Stop();
        var save = File.ReadAllBytes(Path.Combine(Folder, SaveFile.FileName));
        var path = Path.Combine(Folder, place);
        Spoil(path, content);
        beforeStart?.Invoke();

        if (outcome == Outcome.FirstScreen)
        {
            game.StartAgain();
            game.CloseDialogs();
            Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
            Assert.Equal(before, GameDriver.Holdings);
            return;
        }

        var refusal = Assert.Throws<StartupException>(game.BeginAgain);

        // As the refusal's window words it, once it has loaded the texts.
        Localisation.OnStart();
        var sentence = refusal.Localised!();
        Assert.Contains(path, sentence);
        Assert.DoesNotContain("\n", sentence);
        Assert.DoesNotContain("Exception", sentence);
        if (place != SaveFile.FileName)
            Assert.Equal(save, File.ReadAllBytes(Path.Combine(Folder, SaveFile.FileName)));
    }

    internal static void Spoil(string path, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);

        if (content == AFolder)
            Directory.CreateDirectory(path);
        else if (content == EndlessDevice)
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (content == APipe)
            MakePipe(path);
        else if (content.StartsWith(InLatin1, StringComparison.Ordinal))
            File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(content[InLatin1.Length..]));
        else
            File.WriteAllText(path, content == HugeEntry ? $$"""{"junk":"{{new string('j', 50 << 20)}}"}""" : content);
    }

    /// <summary>
    /// Makes a named pipe, and opens it to write after a while, so that a start that waits on it does not wait for good but
    /// takes longer than any start should.
    /// </summary>
    private static void MakePipe(string path)
    {
        using (var made = Process.Start("mkfifo", [path]))
        {
            made.WaitForExit();
            Assert.Equal(0, made.ExitCode);
        }

        _ = Task.Delay(TimeSpan.FromSeconds(20)).ContinueWith(_ =>
        {
            // Held open to read and write, the pipe lets whoever waits to open it, either way, go on, until it is gone.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(2) && SmallFile.NotAFile(path) is not null;)
            {
                try
                {
                    using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
                        Thread.Sleep(500);
                }
                catch (IOException)
                {
                    return;
                }
            }
        }, TaskScheduler.Default);
    }

    /// <summary>Puts a figure into a stored record, as an editor of the save would.</summary>
    private void Rewrite(string record, string path, string figure)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, SaveFile.FileName)};Pooling=false");
        connection.Open();
        if (path.Split('.') is ["players", var place, .. var rest] && RewriteCricketer(connection, int.Parse(place), rest, figure))
            return;

        using var change = new SqliteCommand(
            "UPDATE documents SET body = json_set(body, $path, json($figure)) WHERE key = $key "
            + "AND owner IN (SELECT account FROM identities)", connection);
        change.Parameters.AddWithValue("$path", "$." + string.Join('.', path.Split('.').Select(step => int.TryParse(step, out var index) ? $"[{index}]" : step)).Replace(".[", "["));
        change.Parameters.AddWithValue("$figure", figure);
        change.Parameters.AddWithValue("$key", record);
        Assert.Equal(1, change.ExecuteNonQuery());
    }

    /// <summary>
    /// Sets a figure of the cricketer in the given place of a squad stored a row a cricketer, his row split either side of
    /// the count of matches he sat out. False where the squad is stored whole.
    /// </summary>
    private static bool RewriteCricketer(SqliteConnection connection, int place, string[] path, string figure)
    {
        using var order = new SqliteCommand(
            "SELECT owner, ids, counts FROM squads WHERE key = 'SquadUserData' AND owner IN (SELECT account FROM identities)",
            connection);
        using var squad = order.ExecuteReader();
        if (!squad.Read())
            return false;

        var (owner, id, count) = (squad.GetString(0), squad.GetString(1).Split(',')[place], squad.GetString(2).Split(',')[place]);
        using var read = new SqliteCommand("SELECT head, tail FROM cricketers WHERE owner = $owner AND id = $id", connection);
        read.Parameters.AddWithValue("$owner", owner);
        read.Parameters.AddWithValue("$id", id);
        using var row = read.ExecuteReader();
        Assert.True(row.Read());
        var (head, tail) = (row.GetString(0), row.GetString(1));

        // The head ends with the count's name, which the text as changed still holds once.
        var countName = head[head.LastIndexOf('"', head.Length - 3)..];
        var cricketer = System.Text.Json.Nodes.JsonNode.Parse(head + count + tail)!;
        var node = path[..^1].Aggregate(cricketer, (above, step) => above[step]!);
        node[path[^1]] = System.Text.Json.Nodes.JsonNode.Parse(figure);
        var text = cricketer.ToJsonString();
        var at = text.IndexOf(countName, StringComparison.Ordinal) + countName.Length;
        var after = at + text[at..].TakeWhile(char.IsAsciiDigit).Count();

        using var write = new SqliteCommand(
            "UPDATE cricketers SET head = $head, tail = $tail WHERE owner = $owner AND id = $id", connection);
        write.Parameters.AddWithValue("$head", text[..at]);
        write.Parameters.AddWithValue("$tail", text[after..]);
        write.Parameters.AddWithValue("$owner", owner);
        write.Parameters.AddWithValue("$id", id);
        Assert.Equal(1, write.ExecuteNonQuery());
        return true;
    }
}
