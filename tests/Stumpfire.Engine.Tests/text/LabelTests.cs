/*
 * Checks the way from marked-up text to placed letters, entering it at several stages.
 * StyledText.Parse turns markup into styles, TextPiece.Shape cuts the result into pieces with a
 * typeface and glyphs, and ReadingOrder.Arrange then reorders those pieces in place from left to
 * right, so it has to follow Shape. ShapedText and Label are tested as wholes, by their size,
 * lines and links. Fonts' fallback choices and RichText.SpriteSource are shared static state,
 * which tests clear or reset.
 */
using System.Text;
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

public class LabelTests
{
    /// <summary>
    /// At the default size this is wider than 450 and fits in 900, which the rows on shrinking
    /// below depend on.
    /// </summary>
    private const string Sentence = "Rao clears long-on with room to spare";

    /// <summary>
    /// A sprite tag leaves no text, and lowercase changes the letters themselves. An unknown tag,
    /// or a known one with a bad or empty value, stays as typed, while a closing tag with nothing
    /// to close is dropped.
    /// </summary>
    [Theory]
    [InlineData("<b>Six</b> <color=#FFC93Cff>runs</color><sprite=3>", "Six runs")]
    [InlineData("<size=150%>A</size><lowercase>BC</lowercase><br>D", "Abc\nD")]
    [InlineData("1 < 2 <unknown> <color=mud>x <size=>", "1 < 2 <unknown> <color=mud>x <size=>")]
    [InlineData("</b>stray", "stray")]
    public void TagsAreReadAndEverythingElseIsKept(string markup, string read) => Assert.Equal(read, RichText.Strip(markup));

    [Fact]
    public void ATypedNameCannotOpenATag()
    {
        const string Typed = "<size=900>XI</color>";
        // Escaping twice must read the same as escaping once, so a name that was already escaped
        // shows no trace of it.
        Assert.Equal($"{Typed}!", RichText.Strip($"<b>{RichText.Escape(RichText.Escape(Typed))}</b>!"));
    }

    [Fact]
    public void ClosingATagKeepsTheOnesStillOpen()
    {
        // The spans are a, b and c. The hex colour has its alpha last, so 00800080 is
        // half-transparent green. Closing it brings back red for c, but the bold opened inside it
        // is still open, so c stays bold.
        var styles =
            StyledText.Parse("<color=red>a<color=#00800080><b>b</color>c", new SpanStyle(new(FontWeight.Medium)), 30).Styles;
        Assert.Equal([SKColors.Red, new SKColor(0, 128, 0, 128), SKColors.Red], styles.Select(style => style.Color));
        Assert.Equal(FontWeight.Bold, styles[2].Font.Weight);
    }

    /// <summary>
    /// Shrinking comes only after wrapping has not sufficed, and overflow only after shrinking has
    /// not. The row of one long word shows that a word without break points is split over two
    /// lines, and the Japanese row that text without spaces wraps at full size.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 900, 40, false, 1, false, false)]
    [InlineData(Sentence, 450, 40, false, 1, true, false)]
    [InlineData(Sentence, 200, 40, false, 1, true, true)]
    [InlineData(Sentence, 350, 100, true, 2, false, false)]
    [InlineData("Wwwwwwwwwwwwwwwwwwww", 200, 100, true, 2, true, false)]
    [InlineData("試合の準備ができました。次の対戦相手", 400, 100, true, 2, false, false)]
    public void TextWrapsThenShrinksThenOverflows(
        string text, int width, int height, bool wrap, int lines, bool shrinks, bool overflows)
    {
        var label = Boxed(new Label { Text = text, Wrap = wrap }, width, height);
        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.FittedFontSize < label.FontSize, label.Overflows));
    }

    /// <summary>
    /// A font that has the plain letters of a script but not its accented ones must not stand in for the script when another
    /// has all of it, or a word would be drawn in two fonts. That holds before the system's fonts are counted and after.
    /// Where the only font with the script lacks its accents, as the one that the game installs does, those are not drawn.
    /// </summary>
    [Fact]
    public async Task EveryLetterOfAWordIsDrawnInOneFontThatHasTheWholeScript()
    {
        const string word = "\u03A9\u03BC\u03AD\u03B3\u03B1 \u03AC\u03AF\u03CC\u03CD\u03AE\u03CE";
        var style = new FontStyle(FontWeight.Medium);
        foreach (var counted in new[] { false, true })
        {
            if (counted)
                await Fonts.ScriptsCounted;
            // Clears the choices of the pass before, so that the second pass picks its fonts anew
            // with the scripts counted.
            Fonts.ForgetFallbackGlyphs();

            var drawn = word.Where(letter => letter != ' ' && Fonts.CanDraw(letter)).ToList();
            // Letters that no font can draw were filtered out, so this makes sure that the plain
            // capital is still among those compared.
            Assert.Contains('\u03A9', drawn);
            Assert.Single(drawn.Select(letter => Fonts.For(style, letter)).Distinct());
        }
    }

    /// <summary>A vowel sign typed on its own, after its letter was refused, would be drawn as an empty box.</summary>
    [Theory]
    [InlineData("\U00011038", false)]
    [InlineData("e\U00011038", true)]
    [InlineData("e \U00011038", false)]
    [InlineData("\U00011005\U00011038", false)]
    public void AMarkPassesOnlyWithALetterThatCanBeDrawn(string text, bool drawn)
    {
        // Judged alone the mark is refused; CanDrawAll also looks at what stands before it. The
        // letter e carries it, but a space or a letter that cannot itself be drawn does not.
        Assert.False(Fonts.CanDraw(0x11038));
        Assert.Equal(drawn, Fonts.CanDrawAll(text));
    }

    [Fact]
    public void TextFitsTheBoxItAsksFor()
    {
        var label = new Label { Text = $"{Sentence}\n<size=150%>Six!</size>", Wrap = true };
        // The height is measured before the label has a box, and must be enough for it to keep its
        // default size of 32 once it is put in one.
        Boxed(label, 300, label.MeasureHeight(300));
        Assert.Equal((32f, false), (label.FittedFontSize, label.Overflows));

        // At its own natural width the text breaks only at the newline, hence two lines.
        label.Node.Size = new Vector2(label.MeasureWidth(), label.MeasureHeight(label.MeasureWidth()));
        Assert.Equal((32f, 2), (label.FittedFontSize, label.LineCount));
    }

    /// <summary>
    /// The rows that begin in Arabic run right to left although rightToLeft is false. In the third,
    /// the line "3 8" has no Arabic of its own but follows the whole text, so 8 stands leftmost. In
    /// the last, only the two Arabic words change places.
    /// </summary>
    [Theory]
    [InlineData("سجل Anil Rao 74/3 اليوم", "اA7س")]
    [InlineData("سجل 1,200 نقطة", "ن1س")]
    [InlineData("سجل Anil\n3 8", "83\nAس")]
    [InlineData("Club نادي النور wins", "Cانw")]
    public void MixedDirectionsStandInReadingOrder(string text, string firstLettersFromTheLeft)
    {
        var pieces = TextPiece.Shape(StyledText.Parse(text, new SpanStyle(new(FontWeight.Bold)), 30), rightToLeft: false);
        ReadingOrder.Arrange(pieces);
        // Spaces and the R of Rao are left out, so that one letter stands for each remaining word
        // or number.
        Assert.Equal(firstLettersFromTheLeft,
            string.Concat(pieces.Select(piece => piece.First).Where(first => first is not (' ' or 'R'))));
    }

    [Theory]
    [InlineData("التشكيلة 4-4-2", "4-4-2")]
    [InlineData("النتيجة 13-1 بعد 5.4/10 أوفر", "13-1|5.4/10")]
    [InlineData("من 29/12/2026 إلى 3:1", "29/12/2026|3:1")]
    [InlineData("المراكز 10-20 و +10%", "10-20|+10%")]
    [InlineData("التشكيلة 4 - 4 - 2", "4 - 4 - 2")]
    [InlineData("الفوز 120 : 95 والمراكز 1 – 10", "120 : 95|1 – 10")]
    [InlineData("المال 5\u00A0953 اليوم", "5\u00A0953")]
    [InlineData("99-3<size=60%> (10 أوفر)", "99-3|10")]
    [InlineData("105-2<size=60%> (9.3 أوفر)", "105-2|9.3")]
    public void NumbersJoinedBySeparatorsKeepTheirOrderInARightToLeftLine(string text, string numbers)
    {
        var pieces = TextPiece.Shape(StyledText.Parse(text, new SpanStyle(new(FontWeight.Bold)), 30), true, splitWords: true);
        ReadingOrder.Arrange(pieces);
        // With splitWords the first letters of the pieces, joined, spell whole numbers as they are
        // seen from left to right. The expected numbers are divided by a bar and may stand
        // anywhere in the line.
        var seen = string.Concat(pieces.Select(piece => piece.First));
        Assert.All(numbers.Split('|'), number => Assert.Contains(number, seen));
    }

    [Fact]
    public void APathMarkedLeftToRightKeepsItsLeadingSlashInARightToLeftLine()
    {
        // A slash has no direction of its own, so at the start of a path it would take that of the
        // Arabic around it and land at the other end.
        var text = $"حفظك {ReadingMarks.KeepLeftToRight("/home/sam/saves")} بالفعل";
        var pieces = TextPiece.Shape(StyledText.Parse(text, new SpanStyle(new(FontWeight.Bold)), 30), true, splitWords: true);
        ReadingOrder.Arrange(pieces);
        Assert.Contains("/home/sam/saves", string.Concat(pieces.Select(piece => piece.First)));
    }

    /// <summary>
    /// The marks that keep a path in order take no room and draw nothing: the words around it stand, and wrap, as they would
    /// without them, and the letters after a mark are drawn in the face of the words they stand among.
    /// </summary>
    [Theory]
    [InlineData("is kept in {0} until you delete it, so that", "/tmp/stumpfire/set-aside")]
    [InlineData("نسخة من حفظك في {0}، حتى تحذفها", "/home/sam/set-aside")]
    public void APathMarkedLeftToRightTakesTheRoomOfThePathAlone(string sentence, string path)
    {
        var settings = new TextSettings { Wrap = true };
        var plain = ShapedText.For(string.Format(sentence, path), settings, preferRightToLeft: true);
        var marked = ShapedText.For(string.Format(sentence, ReadingMarks.KeepLeftToRight(path)), settings, true);
        Assert.Equal(plain.NaturalSize.X, marked.NaturalSize.X, 0.01f);
        using (PlacedText drawn = plain.Place(plain.NaturalSize), markedDrawn = marked.Place(plain.NaturalSize))
            Assert.Equal(drawn.Extent.Width, markedDrawn.Extent.Width, 0.01f);
        // Equal heights at each width, in steps of 10, mean that both texts wrap into as many
        // lines, so the marks neither add nor remove a place to break.
        for (var width = 100; width < plain.NaturalSize.X; width += 10)
            Assert.Equal(plain.HeightAt(width), marked.HeightAt(width));
    }

    [Theory]
    [InlineData("「ハイライト」をお楽しみに！あと3試合です。", "「ハイライト」を|お楽しみに！|あと|3試合です。")]
    [InlineData("다음 경기(홈)입니다!", "다음 |경기(홈)입니다!")]
    [InlineData("kept in /home/ann/.local/share 1/2", "kept |in |/|home/|ann/.local/|share |1/2")]
    public void LinesEndOnlyBetweenPhrases(string text, string phrases) =>
        Assert.Equal(phrases, string.Concat(
            text.Select((letter, i) => i > 0 && LineBreaks.IsAllowed(text[i - 1], letter) ? $"|{letter}" : $"{letter}")));

    [Theory]
    [InlineData("Stumpfire لعبة\n<link=a>نعم</link>", true)]
    [InlineData("<link=a>نعم</link>", false)]
    [InlineData("Stumpfire\n<link=a>Yes</link>", false)]
    public void OnlyRightToLeftTextOfSeveralLinesIsFlushRight(string text, bool flushRight)
    {
        var shaped = ShapedText.For(text, new TextSettings { Align = TextAlign.Left }, preferRightToLeft: true);
        using var placed = shaped.Place(new Vector2(600, 100));
        // In a box 600 wide, a link whose right edge is beyond 599 touches the right side. The
        // alignment asked for is left, so only the text's direction and its number of lines can
        // have moved it there.
        Assert.Equal(flushRight, placed.Links.Single().Area.Right > 599);
    }

    [Fact]
    public void LabelsShareAShapingOnlyWhereEverythingThatDecidesItIsTheSame()
    {
        var settings = new TextSettings { Size = 28, Case = TextCase.Upper };
        var shaped = ShapedText.For("Over the wicket", settings, preferRightToLeft: false);

        Assert.Same(shaped, ShapedText.For("Over the wicket", settings, preferRightToLeft: false));
        Assert.NotSame(shaped, ShapedText.For("Over the wicket", settings with { Size = 30 }, preferRightToLeft: false));
        Assert.NotSame(shaped, ShapedText.For("Over the wicket", settings with { Case = TextCase.AsWritten }, false));
        Assert.NotSame(shaped, ShapedText.For("Over the wicket", settings, preferRightToLeft: true));
        // Shapings hold typefaces picked earlier, so once those picks are forgotten even an
        // identical request must be shaped again.
        Fonts.ForgetFallbackGlyphs();
        Assert.NotSame(shaped, ShapedText.For("Over the wicket", settings, preferRightToLeft: false));
    }

    [Theory]
    [InlineData("Żółć İşğ Матч")]
    [InlineData("مباراة")]
    [InlineData("試合ゲーム 경기")]
    public void EveryLanguageHasItsLettersEvenInItalics(string text)
    {
        var pieces = TextPiece.Shape(StyledText.Parse(text, new SpanStyle(new(FontWeight.ExtraBold, Italic: true)), 30), false);
        // Glyph 0 is what a font draws for a letter that it lacks, so none may appear.
        Assert.DoesNotContain((ushort)0, pieces.SelectMany(piece => piece.Run!.Glyphs));
    }

    /// <summary>
    /// Digits, marks and spaces are drawn in the face of the words they stand among, before them or else after them, and
    /// not in the game's own italic beside letters that it lacks.
    /// </summary>
    [Theory]
    [InlineData("새 영입!", '새')]
    [InlineData("포!", '포')]
    [InlineData("네트 1", '네')]
    [InlineData("문제가 있나요?", '문')]
    [InlineData("2営業日以内。", '営')]
    [InlineData("Net 12!", 'N')]
    public void EveryLetterOfAPhraseIsDrawnInTheFaceOfItsScript(string text, char letter)
    {
        var style = new FontStyle(FontWeight.ExtraBold, Italic: true);
        var pieces = TextPiece.Shape(StyledText.Parse(text, new SpanStyle(style), 30), false);
        // The expected list has one face, so a digit or mark drawn in a second face fails the
        // test.
        Assert.Equal([Fonts.For(style, letter)], pieces.Select(piece => piece.Run!.Face).Distinct());
        Assert.DoesNotContain((ushort)0, pieces.SelectMany(piece => piece.Run!.Glyphs));
    }

    /// <summary>
    /// A text that names its language's script, as a button's label does, takes that script's face for every letter that it
    /// has: an OK among Japanese buttons is upright in the Japanese face. Without one, or in a face that lacks the letters,
    /// they stay in the game's own.
    /// </summary>
    [Theory]
    [InlineData("OK", 'あ', 'あ')]
    [InlineData("1 OK!", '가', '가')]
    [InlineData("キャンセル", 'あ', 'あ')]
    [InlineData("OK", 'a', 'O')]
    [InlineData("OK", null, 'O')]
    public void ATextInItsLanguagesFaceDrawsEveryLetterThatTheFaceHasInIt(string text, char? script, char letter)
    {
        var style = new FontStyle(FontWeight.ExtraBold, Italic: true);
        var styled = StyledText.Parse(text, new SpanStyle(style), 30);
        // Has to be set before Shape, which picks the faces. It is a sample letter of the script,
        // and null leaves the choice to the text's own letters.
        styled.Script = script;
        var pieces = TextPiece.Shape(styled, false);
        Assert.Equal([Fonts.For(style, letter)], pieces.Select(piece => piece.Run!.Face).Distinct());
        Assert.DoesNotContain((ushort)0, pieces.SelectMany(piece => piece.Run!.Glyphs));
    }

    [Fact]
    public void ASpriteTakesASlotInTheLineAndAnUnknownOneDrawsNothing()
    {
        // The source is static and outlives the test, so it is set back to null at the end even
        // when an assertion fails. For a name that it does not know it returns null.
        RichText.SpriteSource = name => name == "coin" ? new InlineSprite(Sprites.Icon("star")) : null;
        try
        {
            float WidthOf(string markup) => ShapedText.For(markup, new TextSettings(), preferRightToLeft: false).NaturalSize.X;
            using var placed = ShapedText.For("<sprite=coin>250<sprite=\"gem\">", new TextSettings(), false).Place(new(600, 100));
            var (_, area) = Assert.Single(placed.Pictures);
            Assert.Equal(area.Width, area.Height, 0.01f);
            Assert.InRange(area.Height, 24, 40);
            // The sprite may add its own width and at most half as much again in spacing.
            Assert.InRange(WidthOf("<sprite=coin>250") - WidthOf("250"), area.Width, area.Width * 1.5f);
        }
        finally
        {
            RichText.SpriteSource = null;
        }
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsWords()
    {
        var label = Boxed(new Label { Text = "Read the <link=\"terms\">terms of play</link>" }, 600, 40);
        // LinkAt counts from the middle of the box, so the left edge is -300 and the text ends at
        // its width less 300. The three points lie on the first word, just inside the link's end
        // and just past it.
        var end = label.PreferredSize.X - 300;
        Assert.Equal([null, "terms", null], new[] { -290, end - 10, end + 10 }.Select(x => label.LinkAt(new Vector2(x, 0))));
    }

    [Fact]
    public void SettingTheSameTextAsksForNoLayout()
    {
        var label = Boxed(new Label { Text = "74/3" }, 100, 40);
        label.Node.LayoutPending = false;
        // Concat builds a new string with equal letters, so the label has to compare the text and
        // not the reference.
        label.Text = string.Concat("74", "/3");
        label.SetText(new StringBuilder("74/3"));
        Assert.False(label.Node.LayoutPending);

        label.SetText(new StringBuilder("75/3"));
        Assert.True(label.Node.LayoutPending);
    }

    private static Label Boxed(Label label, float width, float height) =>
        new Node { Size = new Vector2(width, height) }.Add(label);
}
