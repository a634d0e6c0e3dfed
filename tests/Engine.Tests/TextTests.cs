/*
 * Checks how text is parted into lines, measured, shrunk, cut and coloured. The layout tests build
 * a TextLayout from a text, a style, a box and a language, then read its lines, widths and flags
 * without drawing; the colour tests put a Label on the canvas and look at pixels, and the phrase
 * mark is checked both ways. Set is the short way to a layout in the Fixed style, whose size stays
 * put so that the width decides the breaks. Expected lines hang on measured letter widths, so
 * another font or size can move them though the breaking rules stay the same.
 */
using CsCheck;

namespace Runemarch.Engine.Tests;

public class TextTests : StageTest
{
    /// <summary>
    /// With Size equal to MinSize the text has no room to shrink, so a narrow box must show itself
    /// in the line breaks or the flags. Raising Size alone, as the shrinking test does, leaves 20
    /// as the floor.
    /// </summary>
    private static readonly TextStyle Fixed = new() { Size = 20, MinSize = 20 };

    // "|" stands for a phrase mark, as the language packs carry them; "/" parts the lines expected.
    [Theory]
    [InlineData("en", 130, "hold the old stones", "hold the old/stones")]
    [InlineData("en", 215, "a rock keeps bringing it up", "a rock keeps/bringing it up")]
    [InlineData("en", 900, "one\n\ntwo", "one//two")]
    [InlineData("ko", 105, "영웅을 고용합니다", "영웅을/고용합니다")]
    [InlineData("ko", 300, "라크홀드에 돌아오신 것을 환영합니다, Aldric 님. 백성들이 정성을 모았습니다.", "라크홀드에 돌아오신 것을/환영합니다, Aldric 님. 백성들이/정성을 모았습니다.")]
    [InlineData("ko", 180, "새 군단의 힘을 보여 줄 때예요.", "새 군단의 힘을/보여 줄 때예요.")]
    [InlineData("ko", 150, "전력을 비교해 보세요. 준비되면", "전력을/비교해 보세요./준비되면")]
    [InlineData("ko", 230, "더 강한 병사를 훈련할 수 있어요.", "더 강한 병사를/훈련할 수 있어요.")]
    [InlineData("ko", 200, "우편의 선물도 잊지 마세요.", "우편의 선물도/잊지 마세요.")]
    [InlineData("ko", 150, "마련해 주고, 주택에는 백성이", "마련해 주고,/주택에는 백성이")]
    [InlineData("ja", 130, "兵士の|防御力が|上がります。", "兵士の/防御力が/上がります。")]
    [InlineData("ja", 300, "一騎打ちで、|10%の|確率で|受ける|ダメージが|20%減ります。", "一騎打ちで、10%の確率で/受けるダメージが/20%減ります。")]
    [InlineData("ja", 250, "レベルが|上がると、|Aldricさんの|攻撃力が|上がります。", "レベルが上がると、/Aldricさんの攻撃力が/上がります。")]
    [InlineData("ja", 250, "もう一回つついたら|お代を|もらうよ、|Aldric。", "もう一回つついたらお代を/もらうよ、Aldric。")]
    [InlineData("ja", 200, "英雄を雇う。「領主」の館", "英雄を雇う。/「領主」の館")]
    [InlineData("zh-Hans", 468, "派|英雄|外出|冒险|以|获得|经验。|公会|等级越高，|耗时|越短，|收获|越多。", "派英雄外出冒险以获得经验。公会等级越高，耗时/越短，收获越多。")]
    [InlineData("zh-Hans", 130, "正在|修理|受损的|建筑。", "正在修理/受损的建筑。")]
    [InlineData("zh-Hans", 150, "欢迎回来，|温娜大人。", "欢迎回来，/温娜大人。")]
    [InlineData("zh-Hant", 85, "雇用了「英雄」", "雇用了/「英雄」")]
    [InlineData("ja", 90, "ああ。|道理で|君が|見える。", "ああ。/道理で/君が/見える。")]
    [InlineData("ja", 70, "陛下の|ために|戦う|君を|…", "陛下の/ために/戦う/君を…")]
    [InlineData("ja", 70, "陛下の|ために|戦う|君を|守る", "陛下の/ために/戦う/君を/守る")]
    public void LinesBreakBetweenPhrasesAsTheLanguageAllows(string language, float width, string text, string expected)
    {
        // Kana and ideographs fill squares of the font's size, 20 here, so their cases can be
        // worked by hand: at a width of 130, 兵士の and 防御力が need 3 + 4 squares, 140 in all, and the
        // line ends after 兵士の.
        var layout = Set(text, language, width);

        // An empty line leaves nothing between two strokes, so two line feeds in a row read
        // "one//two".
        Assert.Equal(expected, string.Join('/', layout.Lines));
        // The right lines are not enough: a layout that cut a word to reach them, or ran out of
        // its box, fails here.
        Assert.False(layout.HasMissingGlyph || layout.Overflows || layout.CutsWord);
    }

    // A no-break space ("~" here) keeps the words of a name on one line; without one, a coloured run parts as any other text.
    [Theory]
    [InlineData("en", 180, "Click the <color=#FAE178>Training~ground</color> and choose Train.", "Click the/Training~ground/and choose Train.")]
    [InlineData("en", 180, "Click <color=#FAE178>Larkhold~Corps</color>, choose a hero.", "Click/Larkhold~Corps,/choose a hero.")]
    [InlineData("ko", 100, "먼저 <color=#FAE178>경비~초소</color>를 클릭해 주세요.", "먼저/경비~초소를/클릭해/주세요.")]
    [InlineData("en", 120, "Heal <color=#ff6b5e>(30~hurt)</color>", "Heal/(30~hurt)")]
    [InlineData("en", 180, "Click the Training~ground and choose Train.", "Click the/Training~ground/and choose Train.")]
    [InlineData("en", 180, "Click the <color=#FAE178>Training ground</color> and choose Train.", "Click the Training/ground and choose/Train.")]
    public void WordsJoinedByANoBreakSpaceStayOnOneLine(string language, float width, string text, string expected)
    {
        var layout = Set(text.Replace('~', '\u00A0'), language, width);

        // The lines come back without colour tags but with their no-break spaces, so only the
        // spaces are turned back before comparing.
        Assert.Equal(expected, string.Join('/', layout.Lines).Replace('\u00A0', '~'));
        Assert.False(layout.Overflows || layout.CutsWord);
    }

    // A short label of two lines is balanced; a description keeps the width of its box.
    [Theory]
    [InlineData(392, "No hero is free to lead a unit.", "No hero is free to/lead a unit.")]
    [InlineData(776, "On attack: a 30% chance to rain arrows for 25% more damage.", "On attack: a 30% chance to rain arrows for 25% more/damage.")]
    public void OnlyALabelIsBalanced(float width, string text, string expected)
    {
        // Set is bypassed because the size here is 30. Both cases share style, height and
        // language, so the layout has only the text and the width to tell a label from a
        // description.
        var layout = new TextLayout(new TextRequest(text, Fixed with { Size = 30, MinSize = 30 }, At(width, 200), "en"));

        Assert.Equal(expected, string.Join('/', layout.Lines));
    }

    // At no width of a few letters or more does a line start with what belongs to the word before: in Korean the
    // engine knows 님, in Japanese and Chinese the texts carry no mark before it, and punctuation is in no language.
    [Theory]
    [InlineData("ko", "라크홀드에 돌아오신 것을 환영합니다, Aldric 님. 백성들이 정성을 모았습니다.", "님")]
    [InlineData("ko", "첫 부대를 만들어 볼까요, Aldric 님? 라크홀드 군단을 클릭하세요.", "님")]
    [InlineData("ko", "Aldric 님께서는 씨앗을 심으셨어요.", "님")]
    [InlineData("ja", "何か|殴らせろよ、|Aldric。|体が|なまっちまう！", "よ、/。/！")]
    [InlineData("ja", "レベルが|上がると、|Aldricさんの|攻撃力が|上がります。", "さん/の/ます")]
    [InlineData("ja", "ようこそ、|Aldric様。", "様/。")]
    [InlineData("ja", "ラークホールドの|筆頭騎士。|領主不在の|三年間、|城門を|守り抜いたが、|それを|誇った|ことは|一度もない。", "ない/。")]
    [InlineData("ja", "ショック|ジャッキー|ラーメン|ちょっと", "ョ/ッ/ー/ャ/ょ")]
    [InlineData("zh-Hans", "欢迎回来，|温娜大人。|士兵们|正在|等|您的|命令。", "大人/们/的/。/，")]
    [InlineData("zh-Hant", "歡迎回來，|溫娜大人。", "大人/。")]
    public void NoLineStartsWithWhatBelongsToTheWordBefore(string language, string text, string never)
    {
        var whole = 0;
        for (var width = 100; width < 700; width += 5)
        {
            // The great height leaves room for the many lines of the narrowest boxes, so that only
            // the width has a say.
            var layout = Set(text, language, width, height: 2000);
            var lines = layout.Lines.ToList();

            // A phrase too long for the line is cut, and says so; a cut may fall anywhere but beside punctuation.
            Assert.DoesNotContain(lines, line => never.Split('/').Where(start => !layout.CutsWord || !char.IsLetter(start[0])).Any(line.StartsWith));
            // No letter may be lost, doubled or moved. Blanks are taken out of both sides because
            // the one at a line break belongs to neither line.
            Assert.Equal(text.Replace("|", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            whole += layout.CutsWord ? 0 : 1;
        }

        // The loop tries 120 widths, from 100 to 695 in steps of 5. Layouts that cut a word are
        // let off part of the check above, so at least 100 widths must do without a cut, or the
        // test would prove little.
        Assert.InRange(whole, 100, 120);
    }

    // At no width does a line end with a word of one Latin letter: "a" and "I" go on with the word they belong to.
    [Theory]
    [InlineData("en", "Well done, Wren! A corps can take up to five units. With your corps selected, use New unit.")]
    [InlineData("en", "I'm nobody famous, Aldric, but I am never late and I bring my own lunch in a basket.")]
    [InlineData("ko", "Aldric 님, 군단에 A 부대와 B 부대를 넣으세요.")]
    public void NoLineEndsWithAWordOfOneLetter(string language, string text)
    {
        for (var width = 100; width < 700; width += 5)
        {
            var layout = Set(text, language, width, height: 2000);
            var lines = layout.Lines.ToList();

            Assert.DoesNotContain(lines[..^1], line => !layout.CutsWord && line.Split(' ')[^1] is [>= 'A' and <= 'z']);
            Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        }
    }

    // A word or phrase that fits no line is cut where its script turns, or else as late as it may be, and the layout says so.
    [Theory]
    [InlineData("en", 60, "Larkholders", "Larkh/olders")]
    [InlineData("ja", 50, "レベル", "レベ/ル")]
    [InlineData("ja", 130, "ラークホールドの|射手", "ラークホール/ドの射手")]
    [InlineData("ja", 90, "部隊長なし", "部隊長/なし")]
    [InlineData("zh-Hans", 100, "迅捷的Aldric", "迅捷的/Aldric")]
    [InlineData("ko", 90, "Aldric님의", "Aldric님/의")]
    [InlineData("zh-Hans", 70, "防御力提升", "防御力/提升")]
    [InlineData("ja", 60, "ショック", "ショッ/ク")]
    [InlineData("en", 90, "Click Larkhold~Corps", "Click/Larkhold~/Corps")]
    public void WhatFitsNoLineIsCutAndSaysSo(string language, float width, string text, string expected)
    {
        // In 部隊長なし a width of 90 has room for four squares of 20, yet the cut comes after three,
        // where ideographs turn to kana. 防御力提升 has no such turn, so at 70 it is cut after the
        // three squares that fit.
        var layout = Set(text.Replace('~', '\u00A0'), language, width);

        Assert.Equal(expected, string.Join('/', layout.Lines).Replace('\u00A0', '~'));
        Assert.True(layout.CutsWord);
    }

    // Latin letters are kerned, across a colour tag too; ideographs, kana and Hangul keep their full squares, and Korean its blanks.
    [Theory]
    [InlineData("en", "AV", true)]
    [InlineData("en", "To", true)]
    [InlineData("en", "<color=#ff0000>A</color>V", true)]
    [InlineData("ja", "兵士の「防御力」が、上がります。", false)]
    [InlineData("zh-Hans", "欢迎回来，温娜大人。", false)]
    [InlineData("ko", "라크홀드에 돌아오신 것을", false)]
    public void LatinIsKernedAndIdeographsAreSetSolid(string language, string text, bool kerned)
    {
        // A width of 2000 holds each of these texts on one line, so no break disturbs the sum.
        var whole = Set(text, language, 2000).Width;
        // A letter set alone has no neighbour to be kerned with, so the sum is the width without
        // kerning. Going by runes keeps surrogate pairs whole. For the Korean text to match, a
        // blank set alone must also measure its full width.
        var apart = Markup.Strip(text).EnumerateRunes().Sum(letter => Set(letter.ToString(), language, 2000).Width);

        Assert.True(kerned ? whole < apart - 0.1f : Math.Abs(whole - apart) < 0.01f, $"{text} is {whole} wide, its letters {apart}.");
        // A tag may not change the width at all, so this comparison has no tolerance.
        Assert.Equal(Set(Markup.Strip(text), language, 2000).Width, whole);
    }

    // A line ends where its last letter does, though that letter is kerned with the first of the next line.
    [Fact]
    public void ALineEndsWithItsLastLetter()
    {
        // A and V are kerned in either order, so wherever the line breaks it parts a kerned pair.
        var layout = Set("AVAVAVAVAV", "en", 40);
        var lines = layout.Lines.ToList();

        // More than two lines means at least two breaks to look at.
        Assert.True(lines.Count > 2);
        // Each line is set again by itself, where no next letter can pull its end in, and the two
        // widths must agree.
        Assert.All(lines.Zip(layout.InkLines), line => Assert.Equal(Set(line.First, "en", 2000).Width, line.Second.Width, 0.01f));
    }

    [Fact]
    public void APhraseMarkIsNeitherDrawnNorMeasured()
    {
        const string Marked = "英雄の\u200b防御力が\u200b上がります。", Unmarked = "英雄の防御力が上がります。";
        var label = new Label("Marked") { Text = Marked, Style = Fixed }.Sized(900, 60);
        Canvas.Add(label);
        // The picture must be taken before the label's text changes, as the same label then draws
        // the unmarked text in the same place.
        using var withMarks = Stage.Capture();
        label.Text = Unmarked;
        using var without = Stage.Capture();

        Assert.Equal(without.PeekPixels().GetPixelSpan().ToArray(), withMarks.PeekPixels().GetPixelSpan().ToArray());
        var layout = new TextLayout(new TextRequest(Marked, Fixed, At(900, 60), "ja"));
        Assert.Equal(new TextLayout(new TextRequest(Unmarked, Fixed, At(900, 60), "ja")).Width, layout.Width);
        Assert.False(layout.HasMissingGlyph);
        // Single also proves that the marks caused no break where the whole text fits.
        Assert.Equal(Unmarked, layout.Lines.Single());
        Assert.Equal(Unmarked, Markup.Strip(Marked));
    }

    /// <summary>
    /// The random texts mix narrow and wide Latin letters, Hangul, an ideograph, a closing and an
    /// opening mark, blanks and line feeds, and may be empty. The least width, 25, still holds one
    /// letter at size 20, so there is always a way to wrap.
    /// </summary>
    [Fact]
    public void WrappingLosesNoLetterAndKeepsWithinTheWidth() =>
        Gen.Select(Gen.String[Gen.Char["aW 영英。「\n"], 0, 40], Gen.Int[25, 200]).Sample((text, width) =>
        {
            var layout = new TextLayout(new TextRequest(text, Fixed, At(width, 2000), "en"));

            // Only blanks are taken out of the lines, while the text loses its line feeds too, so
            // a line feed left inside a line fails the test.
            Assert.Equal(text.Where(letter => !char.IsWhiteSpace(letter)), string.Concat(layout.Lines).Where(letter => letter != ' '));
            Assert.False(layout.Overflows);
        }, iter: 2000);

    /// <summary>
    /// The three boxes stand for no shrinking, some shrinking and too little room: the size stays
    /// at 40, lands strictly between 20 and 40, or stops at the floor of 20 with the overflow
    /// reported.
    /// </summary>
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

    /// <summary>
    /// The first two cases are well formed, one across a line feed and one nested, and lose their
    /// tags. A tag left open, a colour of four digits and a closing tag without an opening one stay
    /// as written.
    /// </summary>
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
        // Blocks of size 100 set side by side and centred have their middles at -100, 0 and 100,
        // so each point samples one block.
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.White], ColoursAt(At(-100, 0), At(0, 0), At(100, 0)));
    }

    [Fact]
    public void AStyleRetintsTheLabelAndItsTags()
    {
        var style = new TextStyle { Size = 100, Retint = named => named with { R = 0, B = 1 } };
        Canvas.Add(new Label("Blocks") { Text = "■<color=#ff0000>■</color>", Style = style }.Sized(400, 200));
        // The retint clears red and fills blue, so the style's white (1, 1, 1) becomes cyan (0, 1,
        // 1) and the tag's red (1, 0, 0) becomes blue (0, 0, 1). Seeing both shows that it reaches
        // the tag's colour as well as the style's.
        Assert.Equal([SKColors.Cyan, SKColors.Blue], ColoursAt(At(-50, 0), At(50, 0)));
    }

    /// <summary>
    /// The code point lies beyond 16 bits and so takes two chars in the string.
    /// </summary>
    [Fact]
    public void AGlyphThatNoFontHasIsNoticed() =>
        Assert.True(new TextLayout(new TextRequest("a\U000E0FFF", Fixed, At(200, 50), "en")).HasMissingGlyph);

    // "|" in the text stands for a phrase mark.
    private static TextLayout Set(string text, string language, float width, float height = 200) =>
        new(new TextRequest(text.Replace('|', Markup.PhraseMark), Fixed, At(width, height), language));
}
