using CsCheck;

namespace Runemarch.Engine.Tests;

public class TextTests : StageTest
{
    private static readonly TextStyle Fixed = new() { Size = 20, MinSize = 20 };

    [Theory]
    [InlineData("en", 130, "hold the old stones", "hold the old|stones")]
    [InlineData("en", 215, "a rock keeps bringing it up", "a rock keeps|bringing it up")]
    [InlineData("en", 900, "one\n\ntwo", "one||two")]
    [InlineData("ko", 105, "영웅을 고용합니다", "영웅을|고용합니다")]
    [InlineData("ja", 85, "英雄を雇う領主", "英雄を雇|う領主")]
    [InlineData("ja", 85, "英雄を雇。領主", "英雄を|雇。領主")]
    [InlineData("zh-Hans", 85, "雇用了「英雄」", "雇用了|「英雄」")]
    public void LinesBreakAsTheLanguageAllows(string language, float width, string text, string expected)
    {
        var layout = new TextLayout(new TextRequest(text, Fixed, At(width, 200), language));

        Assert.Equal(expected, string.Join('|', layout.Lines));
        Assert.False(layout.HasMissingGlyph || layout.Overflows);
    }

    [Fact]
    public void WrappingLosesNoLetterAndKeepsWithinTheWidth() =>
        Gen.Select(Gen.String[Gen.Char["aW 영英。「\n"], 0, 40], Gen.Int[25, 200]).Sample((text, width) =>
        {
            var layout = new TextLayout(new TextRequest(text, Fixed, At(width, 2000), "en"));

            Assert.Equal(text.Where(letter => !char.IsWhiteSpace(letter)), string.Concat(layout.Lines).Where(letter => letter != ' '));
            Assert.False(layout.Overflows);
        }, iter: 2000);

    [Theory]
    [InlineData(400, 40, 40, false)]
    [InlineData(120, 21, 39, false)]
    [InlineData(30, 20, 20, true)]
    public void TextShrinksToFitBeforeItCutsAWordOrOverflows(float width, float least, float most, bool overflows)
    {
        var layout = new TextLayout(new TextRequest("Barracks", Fixed with { Size = 40 }, At(width, 50), "en"));

        Assert.InRange(layout.FontSize, least, most);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Theory]
    [InlineData("a<color=#FF8800>b\nc</color>d", "ab\ncd")]
    [InlineData("<color=#ff0000>a<color=#00ff00>b</color>c</color>", "abc")]
    [InlineData("<color=#ff0000>open", "<color=#ff0000>open")]
    [InlineData("<color=#ff00>short</color>", "<color=#ff00>short</color>")]
    [InlineData("1 < 2</color>", "1 < 2</color>")]
    public void AMalformedTagIsPlainText(string text, string read) => Assert.Equal(read, Markup.Strip(text));

    [Fact]
    public void ATagColoursOnlyWhatItHolds()
    {
        Canvas.Add(new Label("Blocks") { Text = "■<color=#ff0000>■</color>■", Style = new TextStyle { Size = 100 } }.Sized(400, 200));
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.White], ColoursAt(At(-100, 0), At(0, 0), At(100, 0)));
    }

    [Fact]
    public void AStyleRetintsTheLabelAndItsTags()
    {
        var style = new TextStyle { Size = 100, Retint = named => named with { R = 0, B = 1 } };
        Canvas.Add(new Label("Blocks") { Text = "■<color=#ff0000>■</color>", Style = style }.Sized(400, 200));
        Assert.Equal([SKColors.Cyan, SKColors.Blue], ColoursAt(At(-50, 0), At(50, 0)));
    }

    [Fact]
    public void AGlyphThatNoFontHasIsNoticed() =>
        Assert.True(new TextLayout(new TextRequest("a\U000E0FFF", Fixed, At(200, 50), "en")).HasMissingGlyph);
}
