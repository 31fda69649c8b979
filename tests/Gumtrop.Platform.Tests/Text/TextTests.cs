/*
 * Lays out text in several scripts and inspects the resulting lines, runs and glyphs for wrapping,
 * shaping, line breaks and tappable links. Lay builds a TextBlock directly with one shared style
 * at size 60, so most tests need no stage; only the link test puts a Label on a canvas and clicks
 * it.
 */
namespace Gumtrop.Platform.Tests.Text;

public sealed class TextTests
{
    private static readonly TextStyle Wrapped = new(60, Color.White) { Wraps = true, IsRich = true };

    [Theory]
    [InlineData("Tap two or more blocks of one colour to clear them")]
    [InlineData("Нажмите на два или больше блока одного цвета")]
    [InlineData("اضغط على مكعبين أو أكثر من نفس اللون لإزالتها")]
    [InlineData("แตะบล็อกสีเดียวกันตั้งแต่สองก้อนขึ้นไปเพื่อเคลียร์")]
    [InlineData("같은 색 블록을 두 개 이상 눌러서 없애 보세요")]
    [InlineData("同じ色のブロックを2つ以上タップして消しましょう")]
    public void EveryScriptWrapsIntoItsBoxWithoutMissingGlyphs(string text)
    {
        var block = Lay(text, 400, 200);

        // Text may shrink to fit, but must stay above half its size of 60; the extra 0.1 and 15
        // leave room for rounding and line height.
        Assert.True(block is { Lines.Count: > 1, Size: { X: <= 400.1f, Y: <= 215 }, FontSize: > 30 }, $"{block.Size} at {block.FontSize}");
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain((ushort)0, block.Lines.SelectMany(line => line.Runs).SelectMany(run => run.Glyphs));
    }

    [Fact]
    public void ArabicIsJoinedAndRunsFromTheRightWithItsNumbersUnturned()
    {
        var line = Lay("<link=word>مستوى</link> <link=number>12</link>", 0, 0).Lines.Single();
        var digits = Lay("12", 0, 0).Lines[0].Runs[0].Glyphs;
        // Each letter is shaped alone and so takes its isolated form. Both glyph lists are sorted
        // before comparing, so a mere reversal cannot pass for joining.
        var looseLetters = "مستوى".Select(letter => Lay($"{letter}", 0, 0).Lines[0].Runs[0].Glyphs[0]);

        // Runs are stored from left to right as seen, so in a right-to-left line the number,
        // written last, comes first.
        Assert.Equal(("number", "word"), (line.Runs[0].Span.Link, line.Runs[^1].Span.Link));
        Assert.Equal(digits, line.Runs[0].Glyphs);
        Assert.NotEqual(looseLetters.Order(), line.Runs[^1].Glyphs.Order());
    }

    [Theory]
    [InlineData("ใช้สลับทั้งกระดาน", "กระดาน", "")]
    [InlineData("จับคู่สีของแต่ละกระเช้า", "กระเช้า", "")]
    [InlineData("ไม่งั้นมันจะลาม", "ลาม", "มันจะ")]
    [InlineData("ラッキースピンを回そう", "ラッキースピン", "を")]
    [InlineData("กล่องของ\u2060เล่น", "กล่องของ\u2060เล่น", "")]
    public void LinesEndBetweenSyllablesButNotInsideAWord(string text, string whole, string lineEnd)
    {
        var pieces = LineBreaks.Words(text, 0, text.Length).Select(piece => text[piece]).ToList();

        // The pieces are ranges into the text, and joining them must lose or repeat nothing.
        Assert.Equal(text, string.Concat(pieces));
        // The word must lie within a single piece, which proves that no break falls inside it.
        Assert.Contains(pieces, piece => piece.Contains(whole, StringComparison.Ordinal));
        Assert.Contains(pieces, piece => piece.EndsWith(lineEnd, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("他のプレイヤーと順位を比べよう！")]
    [InlineData("待ちきれない？今すぐ対戦しよう！")]
    [InlineData("Der Autoscooter gehört dir! Er räumt eine ganze Reihe.")]
    public void NoParagraphEndsOnAStrandedSyllable(string text)
    {
        for (var width = 400; width <= 1000; width += 40)
        {
            var block = Lay(text, width, 0);
            // Line widths are in font units, so they are scaled by font size over units per em to
            // compare with the box.
            var lastLine = block.Lines[^1].Width * block.FontSize / Face.Em;

            // At each width from 400 to 1000, a wrapped paragraph must end on a line at least a
            // third as wide as the box: 200 for a width of 600.
            Assert.True(block.Lines.Count == 1 || lastLine >= width / 3f, $"{lastLine:0} of {width}");
        }
    }

    [Fact]
    public void OnlyALinkSpanIsTappable()
    {
        using var driver = new Driver();
        var opened = new List<string>();
        var label = Stage.Root.Add(Canvas.Create("Canvas", 1)).Add(new Label("Read <link=terms>terms</link>", Wrapped).Sized(600, 100));
        label.OnLink(opened.Add);

        // The first click falls left of the middle, on the plain word, and the second to the
        // right, on the link.
        driver.ClickAt(label.Node.ScreenPosition + new Vector2(-120, 0));
        driver.ClickAt(label.Node.ScreenPosition + new Vector2(120, 0));

        Assert.Equal(["terms"], opened);
    }

    /// <summary>
    /// A zero width or height leaves that side unlimited, which is how the tests get a single line.
    /// </summary>
    private static TextBlock Lay(string text, float width, float height) => new(new TextRequest(text, Wrapped, new Vector2(width, height), "en"));
}
