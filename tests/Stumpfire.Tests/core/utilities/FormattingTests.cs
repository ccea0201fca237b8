/*
 * Checks how amounts, rates, dates, ordinals, time spans and names turn into text. Separators and
 * the order of a date come from the current language, so the tests that compare languages set it
 * before they format anything; the others expect English forms. Expected strings are exact,
 * including no-break spaces, because a rounding or spacing change would show on screen. The last
 * tests cover text checks that need no language: short club names, edit distance and the screening
 * of typed names.
 */
using System.Globalization;
using System.Text;

namespace Stumpfire.Tests.Foundations;

public sealed class FormattingTests : HostedTest
{
    /// <summary>
    /// The unit is chosen before the value is rounded, so 999.6 gives 1,000 without a suffix and
    /// 999,950 gives 1000k, not 1m. One decimal is kept unless it is zero, and a half rounds away
    /// from zero: 1.25 thousand reads 1.3k.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.6f, "1,000")]
    [InlineData(1250, "1.3k")]
    [InlineData(999_950, "1000k")]
    [InlineData(2_500_000, "2.5m")]
    [InlineData(1_234_567_890_123, "1,234.6b")]
    [InlineData(-2_000_000_000, "-2,000m")]
    public void AmountsAreCompact(float amount, string text) =>
        Assert.Equal(text, GameUtility.GetAutoScaledCurrencyString(amount));

    /// <summary>The top bar shows a balance in full, and a float would round one past sixteen million.</summary>
    [Theory]
    [InlineData(999_999_999, "999,999,999")]
    [InlineData(16_777_217, "16,777,217")]
    [InlineData(-1, "-1")]
    public void WholeAmountsShownInFullAreExact(int amount, string text) =>
        Assert.Equal(text, GameUtility.GetAutoScaledCurrencyString(amount, inAppendSuffix: false));

    /// <summary>
    /// The sign is decided after rounding to three decimals: -0.0004 rounds to zero and loses it,
    /// -0.0006 becomes -0.001 and keeps it. A positive rate gets no plus sign.
    /// </summary>
    [Theory]
    [InlineData(-0.0004f, "0.000")]
    [InlineData(0.0004f, "0.000")]
    [InlineData(-0.0006f, "-0.001")]
    [InlineData(1.25f, "1.250")]
    [InlineData(-2.5f, "-2.500")]
    public void ANetRunRateThatRoundsToNothingHasNoSign(float rate, string text) =>
        Assert.Equal(text, UILeagueTeamEntry.NetRunRateText(rate));

    /// <summary>
    /// The last column comes from a second formatter that keeps two decimals, so 12,345 reads
    /// 12.35k. French groups digits with a no-break space, which keeps a number from being split
    /// over two lines.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "5,953", "1,000", "1.3k", "1,234.6b", "12.35k")]
    [InlineData(Language.German, "5.953", "1.000", "1,3k", "1.234,6b", "12,35k")]
    [InlineData(Language.French, "5\u00A0953", "1\u00A0000", "1,3k", "1\u00A0234,6b", "12,35k")]
    [InlineData(Language.Japanese, "5,953", "1,000", "1.3k", "1,234.6b", "12.35k")]
    public void NumbersAreWrittenAsTheLanguageWritesThem(
        Language language, string grouped, string whole, string compact, string huge, string fans)
    {
        Localisation.SetCurrentLanguage(language);
        Assert.Equal(
            (grouped, whole, compact, huge, fans),
            (GameUtility.ConvertToNumberWithCommas(5953), GameUtility.GetAutoScaledCurrencyString(999.6f),
                GameUtility.GetAutoScaledCurrencyString(1250), GameUtility.GetAutoScaledCurrencyString(1_234_567_890_123),
                GameUtility.GetScaledNumberString(12_345)));
    }

    /// <summary>The game writes Latin digits, which Arabic writes as the Emirates' number format does.</summary>
    [Fact]
    public void EveryLanguageMarksItsNumbersAsItsOwnNumberFormatDoes()
    {
        var wrong = new List<string>();
        foreach (var language in Localisation.supportedLanguages)
        {
            Localisation.SetCurrentLanguage(language);
            var culture = CultureInfo.GetCultureInfo(language == Language.Arabic ? "ar-AE" : Localisation.GetLanguageLocale(language));
            // 9839.5 has both a group mark and a decimal mark, so one number tests the two.
            // Culture data may group with the narrow no-break space, which is turned into the
            // plain one the game writes.
            var expected = 9839.5.ToString("#,##0.0", culture).Replace('\u202F', '\u00A0');
            // Differences are collected instead of asserted at once, so one run names each
            // language that is off.
            if (9839.5.ToString("#,##0.0", Localisation.numberFormatter) is var written && written != expected)
                wrong.Add($"{language}: {written} where {expected}");
        }

        Assert.Empty(wrong);
    }

    /// <summary>A date keeps each language's own order of day, month and year, as its own date format has them.</summary>
    [Theory]
    [InlineData(Language.English, "31/12/2026", "31/12", "05/01/2027")]
    [InlineData(Language.German, "31.12.2026", "31.12.", "05.01.2027")]
    [InlineData(Language.Russian, "31.12.2026", "31.12.", "05.01.2027")]
    [InlineData(Language.Japanese, "2026/12/31", "12/31", "2027/01/05")]
    [InlineData(Language.Korean, "2026. 12. 31.", "12. 31.", "2027. 01. 05.")]
    public void DatesAreWrittenInTheLanguagesOwnOrder(Language language, string date, string dayAndMonth, string early)
    {
        Localisation.SetCurrentLanguage(language);
        // An hour before midnight UTC shows that the date is written as it stands; a shift to
        // local time would move it into the next year on a machine east of UTC. The 5th of January
        // shows that day and month are padded to two digits.
        var (last, first) = (new DateTime(2026, 12, 31, 23, 0, 0, DateTimeKind.Utc), new DateTime(2027, 1, 5));
        Assert.Equal(
            (date, dayAndMonth, early),
            (Localisation.FormatDate(last), Localisation.FormatDayAndMonth(last), Localisation.FormatDate(first)));
    }

    /// <summary>
    /// The second number is the least count of digits, without the sign. -5 with 4 digits is padded
    /// to 0005 and then grouped, which gives -0,005, and 0 with no digits required writes nothing.
    /// The smallest long has no positive counterpart, so it cannot simply be negated before its
    /// digits are written.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "07")]
    [InlineData(0, 0, "")]
    [InlineData(-5, 4, "-0,005")]
    [InlineData(long.MinValue, 1, "-9,223,372,036,854,775,808")]
    public void DigitsArePaddedAndGrouped(long value, int digits, string text)
    {
        var builder = new StringBuilder();
        GameUtility.Append(builder, value, digits);
        Assert.Equal(text, builder.ToString());
    }

    /// <summary>
    /// 12 takes th although it ends in 2. The two writers part at 111: FormatPosition leaves the
    /// ending off, the label keeps it.
    /// </summary>
    [Theory]
    [InlineData(1, "1st", "1st")]
    [InlineData(12, "12th", "12th")]
    [InlineData(23, "23rd", "23rd")]
    [InlineData(111, "111", "111th")]
    public void OrdinalsAreEnglish(int place, string position, string ordinal)
    {
        var label = Show(new Label());
        InterfaceUtility.SetOptionalTextOrdinal(label, place);

        Assert.Equal((position, ordinal), (GameUtility.FormatPosition(place), label.Text));
    }

    /// <summary>
    /// 5400 seconds tell the styles apart. The default gives only 1h and drops the half hour,
    /// forceOneUnit steps down to 90m so that nothing is lost, and the short hand joins units. Days
    /// appear in the short hand alone; the others count on to 25h. The clock style pads its minutes
    /// to two digits, and its seconds likewise.
    /// </summary>
    [Theory]
    [InlineData(72, "72s", "1m 12s", "72s", "01m 12s")]
    [InlineData(5400, "1h", "1h 30m", "90m", "1h 30m")]
    [InlineData(90_000, "25h", "1d 1h 0m", "25h", "25h 00m")]
    public void SpansReadInEachStyleWithTheSameUnits(int seconds, string rough, string brief, string exact, string clock)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(rough, GameUtility.GetSimpleTimeSpanString(span));
        Assert.Equal(brief, GameUtility.GetSimpleTimeSpanString(span, useShortHand: true));
        Assert.Equal(exact, GameUtility.GetSimpleTimeSpanString(span, forceOneUnit: true));
        Assert.Equal(clock, GameUtility.GetTimeString(seconds));
    }

    /// <summary>
    /// One word gives its first three letters, two words an initial and two letters of the second,
    /// and four words their initials. "Al Bo" gives its first three characters, the space included.
    /// </summary>
    [Theory]
    [InlineData("London", "Lon")]
    [InlineData("Red Lions", "RLi")]
    [InlineData("Al Bo", "Al ")]
    [InlineData("Leeds County Cricket Club", "LCCC")]
    public void ClubsHaveShortNames(string name, string shortName) =>
        Assert.Equal(shortName, GameUtility.CalculateShortName(name));

    /// <summary>
    /// From flaw to lawn takes two edits, dropping the f and adding an n. Similarity is one less
    /// the distance over the length: 1 - 2 / 4 = 0.5.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", 2, 0.5f)]
    [InlineData("same", "same", 0, 1f)]
    [InlineData("", "four", 4, 0f)]
    public void TextsHaveADistance(string a, string b, int distance, float similarity) =>
        Assert.Equal(
            (distance, similarity), (GameUtility.ComputeLevenshteinDistance(a, b), GameUtility.CalculateSimilarity01(a, b)));

    /// <summary>
    /// Letter case does not hide a word, but a rude word inside a longer harmless one does not
    /// count, as in Classics. Two characters are too few.
    /// </summary>
    [Theory]
    [InlineData("XI", ProfaneUtility.Result.IncorrectLength)]
    [InlineData("Sussex Classics", ProfaneUtility.Result.Okay)]
    [InlineData("BULLSHIT XI", ProfaneUtility.Result.Profane)]
    [InlineData("scunthorpe", ProfaneUtility.Result.Okay)]
    public void TypedNamesAreChecked(string name, ProfaneUtility.Result result) =>
        Assert.Equal(result, ProfaneUtility.IsAllowableUserName(name));
}
