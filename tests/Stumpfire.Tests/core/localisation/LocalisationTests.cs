/*
 * Checks the texts from the sheet rows that hold them to the words a player sees: reading,
 * placeholders, plural forms, gender variants, letter case and language choice. The current
 * language is static state, so a test sets it first and reads texts afterwards; a text read
 * earlier keeps the words of the language before. Tests that provoke errors collect them with
 * TakeErrors and compare their number or wording. The sweeps over all supported languages share
 * two helpers, one that gathers the words of enum values and one that recognises a text that is
 * missing.
 */
using System.Text;

namespace Stumpfire.Tests.Foundations;

public sealed class LocalisationTests : HostedTest
{
    /// <summary>
    /// A placeholder passes if the special strings database lists it, or if the part before the
    /// first | is a number, as in 0|x, which a caller's values fill. What remains is reported as
    /// entry id and placeholder, so a failure names the text to correct.
    /// </summary>
    [Fact]
    public void EveryPlaceholderOfTheSheetIsKnownInEveryLanguage()
    {
        var known = Databases.current.specialStringsDatabase.data.Select(entry => entry.data!.criteriaString).ToHashSet();
        foreach (var language in Localisation.supportedLanguages)
        {
            Localisation.SetCurrentLanguage(language);
            Assert.Empty(
                from entry in Localisation.GetTextEntries()
                from piece in Localisation.Pieces(entry.text)
                where piece.isPlaceholder && !known.Contains(piece.text) && !int.TryParse(piece.text.Split('|')[0], out _)
                select $"{entry.id}: {piece.text}");
        }
    }

    /// <summary>
    /// With 3 and 22 set as the static values, a known placeholder takes its value, and
    /// {Subject_Name}, which has no subject here, shows its own name without an error. An unknown
    /// one stays visible in colour and logs one error. An unclosed brace drops the rest of the
    /// text, and a blank text shows NO LOC with the id passed in, 7.
    /// </summary>
    [Theory]
    [InlineData("{Number} off {Number2}", "3 off 22", 0)]
    [InlineData("{Number2_Ordinal} for {Subject_Name}", "22nd for Subject_Name", 0)]
    [InlineData("{Number} and {Nope}", "3 and <color=#008080ff><b>-ERROR: {Nope} -</b></color>", 1)]
    [InlineData("runs {Number", "runs ", 0)]
    [InlineData(" ", "<color=#008080ff><b>NO LOC: 7</b></color>", 0)]
    public void PlaceholdersResolveOrStayVisible(string text, string shown, int errors)
    {
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (3, 22);
        var result = new StringBuilder();

        Localisation.GetSpecialStringsData(7, text, ref result);

        Assert.Equal(shown, result.ToString());
        Assert.Equal(errors, TakeErrors().Length);
    }

    [Fact]
    public void GivenValuesFillByPositionOrInOrder()
    {
        // GetEntry hands out the entry that Localise reads, so writing its text here changes what
        // both calls below see. The numbers are reversed on purpose, to tell filling by position
        // from filling in order.
        Localisation.GetEntry(Texts.Keys.PointsCount).text = "{1} to {0}";

        // By position: 1.5 is argument 0 and lands last, and the text id is argument 1, which is
        // itself localised before it is put in.
        Assert.Equal("Play match to 1.5", Texts.PointsCount.Localise(1.5f, Texts.PlayMatch));
        // The overload that takes a list of strings ignores the numbers and fills from left to
        // right; by position this would read "b to a".
        Assert.Equal("a to b", Localisation.Localise(Texts.PointsCount.Prefix, Texts.PointsCount.Number, ["a", "b"]));
    }

    /// <summary>
    /// The cases sit on the borders of each plural rule. French uses the singular for 0 as well as
    /// 1. Russian goes by the last digits, so 21 counts like 1 but 11 does not, whereas Polish
    /// keeps its singular for 1 alone and 21 takes the form for many. Arabic has a dual that drops
    /// the number, a plural for 3 and another form from 11 on. Japanese has one form but names the
    /// balls before the runs, so the order of arguments must not fix the order of words.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1, 1, "Oaks need 1 run in 1 ball")]
    [InlineData(Language.English, 4, 0, "Oaks need 4 runs in 0 balls")]
    [InlineData(Language.French, 1, 0, "Oaks : encore 1 run en 0 balle")]
    [InlineData(Language.French, 2, 31, "Oaks : encore 2 runs en 31 balles")]
    [InlineData(Language.Russian, 21, 1, "Oaks: нужно 21 ран с 1 мяча")]
    [InlineData(Language.Russian, 3, 12, "Oaks: нужно 3 рана с 12 мячей")]
    [InlineData(Language.Russian, 11, 22, "Oaks: нужно 11 ранов с 22 мячей")]
    [InlineData(Language.Polish, 1, 1, "Oaks potrzebuje: 1 run z 1 piłki")]
    [InlineData(Language.Polish, 22, 12, "Oaks potrzebuje: 22 runy z 12 piłek")]
    [InlineData(Language.Polish, 21, 2, "Oaks potrzebuje: 21 runów z 2 piłek")]
    [InlineData(Language.Arabic, 1, 2, "يحتاج Oaks إلى ركضة واحدة من كرتين")]
    [InlineData(Language.Arabic, 3, 11, "يحتاج Oaks إلى 3 ركضات من 11 كرة")]
    [InlineData(Language.Arabic, 0, 102, "يحتاج Oaks إلى 0 ركضة من 102 كرة")]
    [InlineData(Language.Japanese, 1, 2, "Oaks: 残り2球で1ラン必要")]
    public void ACountTakesTheWordFormOfItsLanguage(Language language, int runs, int balls, string shown)
    {
        Localisation.SetCurrentLanguage(language);

        Assert.Equal(shown, Texts.ChaseNeed.Localise("Oaks", runs, balls));
    }

    /// <summary>
    /// An unknown id that ends in a number comes back as its prefix alone, without the digits. Text
    /// that is no id is returned unchanged, even when it ends in digits as "Team 11" does, so
    /// callers may pass ready names through the same call.
    /// </summary>
    [Theory]
    [InlineData(Texts.Keys.PlayMatch, "Play match")]
    [InlineData("HLW_F_Frontend_999999999", "HLW_F_Frontend_")]
    [InlineData("Team 11", "Team 11")]
    [InlineData("HLW_Header_Localisation_ID_Replace", "HLW_Header_Localisation_ID_Replace")]
    public void AFullIdNeverFails(string id, string shown) => Assert.Equal(shown, Localisation.Localise(id));

    /// <summary>A start reads the sheets before it knows the player's language.</summary>
    [Fact]
    public void SheetsReadAheadGiveTheLanguageChosenAfterTheSameTextsAsSheetsReadWhenLoaded()
    {
        Localisation.SetCurrentLanguage(Language.English);
        var english = Texts.GameSubtitle.Localise();
        Localisation.SetCurrentLanguage(Language.German);
        var german = Texts.GameSubtitle.Localise();

        // The reading ahead happens while German is current and English is chosen only afterwards,
        // so it must not tie the sheets to the language of the moment.
        Localisation.ReadAhead();
        Localisation.SetCurrentLanguage(Language.English);
        Assert.Equal(english, Texts.GameSubtitle.Localise());
        // Guards the comparison above: if both languages had the same subtitle, it would pass even
        // with the wrong sheet loaded.
        Assert.NotEqual(english, german);
    }

    /// <summary>
    /// Columns are found by their header, so the ID may stand in the middle. Row 2 shows that
    /// quotes protect a comma and that a doubled quote means one. Row 3 has an empty text and is
    /// kept as an empty entry. Row 4 repeats A_1 and loses to the first, row 5 has an id that does
    /// not end in its number, and row 6 lacks columns; each logs one error, in row order, and
    /// reading goes on.
    /// </summary>
    [Fact]
    public void ASheetKeepsItsGoodRowsAndNamesTheBadOnes()
    {
        const string Sheet = "Brasilian,ID,English\n\"Sim, \"\"é\"\"\",A_1,Yes\n,A_2,No\nx,A_1,x\nx,A_2b,x\nshort\n";
        var table = ReadInPortuguese(Sheet);

        Assert.Equal(["Sim, \"é\"", ""], table["A_"].Values.Select(entry => entry.text));
        Assert.Collection(TakeErrors(),
            error => Assert.Contains("Duplicate string ID (A_1) found in Sheet, row 4", error),
            error => Assert.Contains("Sheet, row 5", error),
            error => Assert.Contains("Sheet, row 6", error));
    }

    [Fact]
    public void ARowBeforeTheHeaderThatCannotBeReadIsNamedAndTheRestIsRead()
    {
        // The x after the closing quote makes row 1 unreadable. The header is still found on row
        // 2, and the row number in the error counts from the top of the sheet, not from the
        // header.
        const string Sheet = "\"open,ID\"x,English\nBrasilian,ID,English\nSim,A_1,Yes\n";
        var table = ReadInPortuguese(Sheet);

        Assert.Equal(["Sim"], table["A_"].Values.Select(entry => entry.text));
        Assert.Contains("Sheet, row 1", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Reads a sheet into a fresh table with Portuguese current, which takes its texts from the
    /// column headed Brasilian. The language has to be set before the read, since the table
    /// receives the texts of one column only. Errors are left for the caller to collect.
    /// </summary>
    private static TextTable ReadInPortuguese(string sheet)
    {
        Localisation.SetCurrentLanguage(Language.Portuguese);
        var table = new TextTable();
        LocalisationReader.Read(sheet, "Sheet", table);
        return table;
    }

    [Fact]
    public void ALabelFollowsTheLanguageWhichIsRemembered()
    {
        var label = Show(new Label());
        label.Node.Add(new UILocaliseLabel(Texts.PlayMatch));
        Play(0.1f);
        Assert.Equal("Play match", label.Text);

        // Overwriting the text shows that the change of language itself rewrites the label; no
        // frame is played before the check.
        label.Text = "stale";
        Localisation.SetCurrentLanguage(Language.French);
        Assert.Equal(Texts.PlayMatch.Localise(), label.Text);

        // German is current but not saved, so the start goes back to French, which the call above
        // saved by default.
        Localisation.SetCurrentLanguage(Language.German, inSave: false);
        Localisation.OnStart();
        Assert.Equal(Language.French, Localisation.currentLanguage);
    }

    /// <summary>
    /// With no saved choice the desktop's code decides, and a code without a supported language,
    /// here el, falls back to English. The preference must stay empty, or a later change of the
    /// desktop's language would no longer be followed.
    /// </summary>
    [Theory]
    [InlineData("ar", Language.Arabic)]
    [InlineData("pt", Language.Portuguese)]
    [InlineData("ko", Language.Korean)]
    [InlineData("el", Language.English)]
    public void AFirstRunFollowsTheDesktopWithoutSavingTheChoice(string desktop, Language language)
    {
        Host.Language = desktop;
        Localisation.OnStart();

        Assert.Equal((language, language == Language.Arabic), (Localisation.currentLanguage, Label.PrefersRightToLeft));
        Assert.Empty(Preferences.GetString(Localisation.c_language_key));
    }

    /// <summary>
    /// Turkish pairs i with İ and ı with I, so casing by general rules would give the wrong
    /// letters. In German ß becomes SS, which makes the text longer, and a foreign ı still becomes
    /// a plain I. The case tags are applied while Strip removes them.
    /// </summary>
    [Theory]
    [InlineData(Language.Turkish, "<uppercase>ikinci sıra</uppercase> <lowercase>İLK ATIŞ</lowercase>", "İKİNCİ SIRA ilk atış")]
    [InlineData(Language.German, "<uppercase>Großes Spiel für Yıldız</uppercase>", "GROSSES SPIEL FÜR YILDIZ")]
    public void LettersChangeCaseByTheRulesOfTheLanguage(Language language, string markup, string shown)
    {
        Localisation.SetCurrentLanguage(language);
        Assert.Equal(shown, RichText.Strip(markup));
    }

    /// <summary>
    /// The chosen variant is trimmed, and text after the last closing tag is dropped. A header part
    /// without a value, as P2 here, yields the error text and one logged error. A text with ^ and
    /// &gt; but no gender tag is not markup and comes back whole.
    /// </summary>
    [Theory]
    [InlineData("^P1=Male>He won</gender>^P1=Female> She won </gender>tail", "She won", 0)]
    [InlineData("no header</gender>^P1=Male>He won</gender>", "", 0)]
    [InlineData("^P1=Male,P2>He won</gender>", "Error retrieving gender string", 1)]
    [InlineData("2^3 > 7", "2^3 > 7", 0)]
    public void TheLastUsableGenderVariantIsShown(string text, string shown, int errors)
    {
        Assert.Equal(shown, Localisation.genderTable.GetGenderText(0, text));
        Assert.Equal(errors, TakeErrors().Length);
    }

    /// <summary>
    /// The sign stands before the number in Turkish, and German puts a no-break space between them,
    /// so the whole phrase must come from the language and not be joined from parts.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Top 10%")]
    [InlineData(Language.Turkish, "İlk %10")]
    [InlineData(Language.Japanese, "上位10%")]
    [InlineData(Language.German, "Top 10\u00a0%")]
    public void ALeaderboardBandReadsInTheOrderOfItsLanguage(Language language, string shown)
    {
        Localisation.SetCurrentLanguage(language);
        Assert.Equal(shown, UILeaderboardRewardWidget.TopText(new LeaderboardRewardEntry { percentageEnd = 10 }));
    }

    /// <summary>
    /// The enums whose values must each have their own words; a type added here is checked in every
    /// supported language.
    /// </summary>
    public static TheoryData<Type> ShownKinds =>
        [
            typeof(Cricketer.Form), typeof(Pitch.PitchType), typeof(Cricketer.Position), typeof(CricketPlayerStats.Stat),
            typeof(Cricketer.Rarity), typeof(NewsKinds.Category), typeof(NotificationKinds.Notification),
        ];

    [Theory]
    [MemberData(nameof(ShownKinds))]
    public void EveryShownValueIsWordedInEveryLanguageAndNoTwoAlike(Type kind)
    {
        // A count closes some of these lists, and an article without a category shows no heading.
        var values = Enum.GetValues(kind).Cast<Enum>().Where(value => value.ToString() is not ("Count" or "None")).ToList();
        // Each list holds one language's words, so two values may not share a word within a
        // language, though the same word may occur in several.
        foreach (var words in WordsInEveryLanguage(values))
            Assert.Equal(words.Count, words.Distinct().Count());
    }

    [Fact]
    public void EveryTraitIsWordedInEveryLanguage()
    {
        // The setters and chasers of every role share their names; what they do is worded for each.
        var traits = TraitDatabase.instance.data;
        // Called for the assertions inside it; the words are discarded because they may repeat.
        _ = WordsInEveryLanguage(traits.Select(trait => (Enum)trait.trait));
        foreach (var language in Localisation.supportedLanguages)
        {
            Localisation.SetCurrentLanguage(language);
            var about = traits.Select(trait => trait.description).ToList();
            Assert.DoesNotContain(about, Unworded);
            Assert.Equal(about.Count, about.Distinct().Count());
        }
    }

    /// <summary>
    /// Returns one list of words per supported language, after checking that each value has a text
    /// id and that none of its words is missing. The closing ToList matters: Select is lazy, and
    /// each step changes the current language. The last supported language is still set when the
    /// method returns.
    /// </summary>
    private static List<List<string>> WordsInEveryLanguage(IEnumerable<Enum> inValues)
    {
        var values = inValues.ToList();
        Assert.DoesNotContain(values, value => !Localisation.HasEnumLocalisationID(value));
        return Localisation.supportedLanguages.Select(language =>
        {
            Localisation.SetCurrentLanguage(language);
            var words = values.ConvertAll(value => Localisation.Localise(value));
            Assert.DoesNotContain(words, Unworded);
            return words;
        }).ToList();
    }

    /// <summary>
    /// A missing text shows itself in three ways: blank, as the NO LOC marker, or as an id that
    /// Localise handed back unresolved.
    /// </summary>
    private static bool Unworded(string inWords) =>
        string.IsNullOrWhiteSpace(inWords) || inWords.Contains("NO LOC") || inWords.StartsWith("HLW_", StringComparison.Ordinal);

    /// <summary>
    /// English puts the kind of bowling before the role and French puts it after, so the two words
    /// cannot be joined in a fixed order.
    /// </summary>
    [Theory]
    [InlineData(Language.English, Cricketer.BowlType.Fast, "Fast bowler")]
    [InlineData(Language.French, Cricketer.BowlType.Spin, "Lanceur à effet")]
    [InlineData(Language.Japanese, Cricketer.BowlType.Swing, "スイング投手")]
    public void ABowlerIsNamedForHisBowlingInTheOrderOfHisLanguage(Language language, Cricketer.BowlType bowling, string shown)
    {
        Localisation.SetCurrentLanguage(language);
        var entry = new PlayerDatabaseEntry { position = Cricketer.Position.Bowler, bowlType = bowling };
        Assert.Equal(shown, entry.GetPositionDescription());
    }

    /// <summary>
    /// Level scores are a tie in cricket, a drawn game is one left unfinished: Japanese calls the first タイ and the second
    /// 引き分け.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "tie", "draw")]
    [InlineData(Language.Japanese, "タイ", "引き分け")]
    public void LevelScoresAreCalledATie(Language language, string tie, string draw)
    {
        Localisation.SetCurrentLanguage(language);
        // ResultDraw belongs here despite its name, since its text has to speak of a tie. The
        // search is for part of a word, so "drawn" in one of these texts would fail as well.
        TextId[] ties = [Texts.MatchTied, Texts.RecordTied, Texts.ResultDraw, Texts.LeagueTableHelp];
        Assert.All(ties, text => Assert.Contains(tie, text.Localise(), StringComparison.OrdinalIgnoreCase));
        Assert.All(ties, text => Assert.DoesNotContain(draw, text.Localise(), StringComparison.OrdinalIgnoreCase));
    }
}
