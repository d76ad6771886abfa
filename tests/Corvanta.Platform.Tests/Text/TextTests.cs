/*
 * Checks text from markup to drawn glyphs: parsing and escaping of tags, line breaking,
 * right-to-left order, joining of Arabic letters, and the labels and captions built on them. The
 * layout tests go through Shape and LeftToRight, which turn a string into lines of characters as
 * they stand on the screen, so the expected values can be written as plain strings. The label
 * tests show real widgets and ask the labels, WidgetAudit or the log what came of them. The last
 * test feeds random mixtures of awkward pieces through layout and drawing.
 */
using CsCheck;

namespace Corvanta.Platform.Tests;

public class TextTests : WidgetTest
{
    /// <summary>
    /// Known tags vanish even when they are crossed, unmatched or given a bad value. Unknown or
    /// unfinished ones stay as text, so that no typed word is lost.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<size=20>b</size></color>", "ab")]
    [InlineData("a</color>b<color=#12>c", "abc")]
    [InlineData("1 < 2 > 0 <b>x", "1 < 2 > 0 x")]
    [InlineData("<unknown>a<color=red", "<unknown>a<color=red")]
    public void BadMarkupLosesNoWords(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Theory]
    [InlineData("</color><size=90>big")]
    [InlineData("<<b>b>i</b> <i")]
    public void EscapedTextReadsAsTypedAndKeepsTheStyleAroundIt(string typed)
    {
        var (plain, styles) = Markup.Parse($"<b><color=red>{Markup.Escape(typed)}</color></b>");
        Assert.Equal(typed, plain);
        // One distinct style over the whole text shows that a typed closing tag did not end the
        // bold or red around it.
        Assert.Single(styles.Take(plain.Length).Distinct());
    }

    [Fact]
    public void ClosingATagRestoresTheOuterStyle()
    {
        var (_, styles) = Markup.Parse("<color=#ff0000>a<size=20><color=#0000ff>b</color>c</color>d</size>e");

        // By letter: a is red, b blue, c red again once the inner colour closes, and d and e have
        // none. The size of 20 runs from b to d. Null means that no open tag sets the value.
        Assert.Equal([Color.Red, Color.Hex(0x0000FF), Color.Red, null, null], styles[..5].Select(style => style.Color));
        Assert.Equal([null, 20, 20, 20, null], styles[..5].Select(style => style.Size));
    }

    /// <summary>
    /// At size 14 three Chinese characters fit into 43. "勇者们" would fit too, but the comma would
    /// then begin the next line, so 们 moves down with it. In the last case ×3 stays with the word
    /// it counts.
    /// </summary>
    [Theory]
    [InlineData("one two three", 60, "one two|three")]
    [InlineData("a\n\nb", 500, "a||b")]
    [InlineData("mmmmm", 30, "mm|mm|m")]
    [InlineData("勇者们，出发吧", 43, "勇者|们，出|发吧")]
    [InlineData("背包里水袋×3", 43, "背包里|水|袋×3")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', LeftToRight(text, width)));

    // Capitals from A to F stand for Arabic letters, so that the cases read the same in any editor.
    [Theory]
    [InlineData("ABC DE", "ED CBA")]
    [InlineData("AB 12/30 CD", "DC 12/30 BA")]
    [InlineData("AB: +15%", "+15% :BA")]
    [InlineData("AB sir ned 7 CD", "DC sir ned 7 BA")]
    [InlineData("to AB CD now", "to DC BA now")]
    [InlineData("AB x (y)", "x (y) BA")]
    [InlineData("AB 1 – 8 CD", "DC 1 – 8 BA")]
    [InlineData("AB 10 — 14", "10 — 14 BA")]
    [InlineData("AB 3 - CD 4", "4 DC - 3 BA")]
    [InlineData("AB: _x.y", "x.y_ :BA")]
    [InlineData("AB: \u200E_x.y\u200E.", ".\u200E_x.y\u200E :BA")]
    public void RightToLeftTextKeepsNumbersAndLatinInOrder(string logical, string visual)
    {
        // Letters are two code points apart, so A becomes U+0628, B U+062A and so on up to F;
        // digits, signs and small letters pass unchanged.
        static string Arabic(string text) =>
            string.Concat(text.Select(c => c is >= 'A' and <= 'F' ? (char)('ب' + 2 * (c - 'A')) : c));

        Assert.Equal(Arabic(visual), LeftToRight(Arabic(logical), 1000).Single());
    }

    [Fact]
    public void ArabicLettersJoinAcrossAChangeOfColour()
    {
        static ushort[] Glyphs(string text) => [.. Shape(text).Glyphs.ToArray().Select(glyph => glyph.Id)];

        Assert.Equal(Glyphs("سلم"), Glyphs("س<color=red>ل</color>م"));
        // Without this check the one above would also pass if no letters joined at all: a lone ل
        // must have another glyph than the one inside the word.
        Assert.DoesNotContain(Glyphs("ل")[0], Glyphs("سلم"));
    }

    [Fact]
    public void ALabelShrinksBeforeItReportsClipping()
    {
        Show(Ui.Label(out Label label, "Experience points").NoWrap().Size(90, 20));
        Assert.False(label.IsClipped);

        label.Text = "Experience points until the next level";
        Assert.Contains("is clipped", Assert.Single(WidgetAudit.TextProblems()));
    }

    [Fact]
    public void TheAuditFindsTextPushedOutOfAPanelButNotTextThatScrolls()
    {
        // The list is too low for its own labels too, yet only "d" may be reported, since what a
        // list hides can be scrolled into view.
        Show(Ui.Panel(Ui.ScrollList(Ui.Label("a"), Ui.Label("b")).Height(20), Ui.Label("c"), Ui.Label("d")).Height(70));
        Assert.EndsWith("is pushed out of Panel: \"d\"", Assert.Single(WidgetAudit.TextProblems()));
    }

    [Fact]
    public void AMissingGlyphNamesThePackageOnce()
    {
        // Two labels lack different glyphs, yet a single message is expected in the log.
        Show(Ui.Label(out Label known, "Gold 金币 ذهب ★ →"), Ui.Label(out Label unknown, "\U0003FFF0"), Ui.Label("\U0003FFF1"));

        Assert.Equal((false, true), (known.HasMissingGlyph, unknown.HasMissingGlyph));
        Assert.Contains("fonts-noto-cjk", Assert.Single(Logged).Message);
    }

    [Fact]
    public void CaptionsFollowTheLanguageUntilTheirTextIsSet()
    {
        var start = new Caption("START", "Start");
        var hidden = Ui.Label(out Label late, start).Hidden();
        Show(Ui.Label(out Label shown, start), Ui.Label(out Label replaced, start), hidden);
        replaced.Text = "Mine";
        var width = shown.Rect.ScreenRect.Width;

        Captions.Translator = (key, english) => key == "START" ? "开始新的冒险" : english;
        // This label was inactive while the translator changed, so it has to pick up the new words
        // when it is shown. Its rectangle matching that of the visible label proves it.
        hidden.SceneObject.SetActive(true);

        Assert.Equal("Mine", replaced.Text);
        Assert.True(shown.Rect.ScreenRect.Width > width);
        Assert.Equal(shown.Rect.ScreenRect, late.Rect.ScreenRect);
    }

    [Fact]
    public void AnyTextCanBeLaidOutAndDrawn()
    {
        // The pieces include a lone half of a surrogate pair, a combining mark, a joiner, and
        // sizes far too large and too small.
        string[] pieces =
        [
            "a", " ", "\n", "\r", "中", "。", "ب", "\u064E", "\u200D", "\uD83D", "😀", "1", "(", ")", "<", ">",
            "<b>", "</b>", "<size=1e9>", "<size=0.001>", "</size>", "<color=>",
        ];
        var list = new WidgetDrawList();
        Show(Ui.Label(out Label label).Outlined().Width(40));

        // Up to twelve pieces are joined per sample. All samples share one label and one draw
        // list, hence the single thread; an infinite or NaN vertex position fails the sample.
        Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 12].Sample(
            parts =>
            {
                label.Text = string.Concat(parts);
                list.Build();
                return list.Vertices.ToArray().All(vertex => vertex.Position.WithZ().AllFinite);
            },
            iter: 300,
            threads: 1);
    }

    private static ShapedText Shape(string text) => new(text, FontFace.Regular, 14, literal: false);

    /// <summary>
    /// Breaks the text and gives each line as its characters from left to right. A glyph's cluster
    /// is the index of the character it came from; Distinct keeps a character that needs several
    /// glyphs from being repeated, and characters merged into one cluster show only the one at its
    /// index.
    /// </summary>
    private static List<string> LeftToRight(string text, float width)
    {
        var layout = new TextLayout();
        layout.Break(Shape(text), width);
        return
        [
            .. layout.Lines.ToArray().Select(line =>
                string.Concat(layout.GlyphsOf(line).ToArray().Select(glyph => glyph.Cluster).Distinct().Select(at => text[at]))),
        ];
    }
}
