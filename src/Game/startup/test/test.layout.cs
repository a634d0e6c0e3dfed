/*
 * Lays out the request form beside the scrolling reply, and fits the scroll area to the reply's
 * text. netTest pairs the two field arrays by index, so both are made with the same length.
 */
namespace Runemarch.Game.test;

public sealed partial class test
{
    /// <summary>
    /// Rows stand 88 apart from 264 down, so the seventh is at -264; an eighth, at -352, would run
    /// into the button at -384.
    /// </summary>
    private const int pairs = 7;

    private readonly InputField inputUrl = Field("InputUrl").Set(field => field.Placeholder = "0100_title_check");
    private readonly InputField[] inputPost = fields("InputPost"), inputData = fields("InputData");
    private readonly ScrollView resultView = ScrollList("ResultView", 0, 0, 1000, 864);
    private readonly Label result = Text("Result", 24).Left().FromTop().Styled(style => style with { Plain = true, MinSize = 24 });

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.WarRoom)),
        new TopBar(back: null, showsWealth: false) { Title = getText(ENUM_UI.TESTER) },
        Panel("PanelRequest").At(-552, -44, 768, 944)
            .With(FieldBox("Url", inputUrl).At(0, 384, 688, 72), Rule().At(0, 324, 688, 8))
            .With(inputPost.Select((field, i) => FieldBox($"Post{i + 1}", field).At(-212, 264 - 88 * i, 264, 72)))
            .With(inputData.Select((field, i) => FieldBox($"Data{i + 1}", field).At(140, 264 - 88 * i, 408, 72)))
            .With(TextButton("BtnTest", ENUM_UI.CONFIRM, clickBtnTest, Tone.Ember).At(0, -384, 320, 80)),
        Panel("PanelResult").At(396, -44, 1080, 944).With(resultView.Set(view => view.Content.Add(result.Fill()))),
    ];

    private static InputField[] fields(string name) => [.. Enumerable.Range(1, pairs).Select(i => Field($"{name}{i}"))];

    private void showResult(string text)
    {
        result.Text = text;
        // The text is set first because this height is measured from it. One font size is added as
        // spare room: 240 at size 24 gives 264.
        resultView.Content.Height = result.Layout.Height + result.Style.Size;
        resultView.Value = 1;
    }
}
