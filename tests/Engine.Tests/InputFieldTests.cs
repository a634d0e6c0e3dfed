/*
 * Checks the editing of a text field through the events a host would post: keys, text, pastes and
 * unfinished compositions. The constructor taps the field in the middle of the canvas, so each
 * test starts with the keyboard already on it. Results are read from the field's text, its focus
 * or the drawn pixels.
 */
namespace Runemarch.Engine.Tests;

public class InputFieldTests : StageTest
{
    private readonly InputField field;

    public InputFieldTests()
    {
        field = Canvas.Add(new InputField("Name").Sized(600, 80));
        Step(Tap(0, 0));
    }

    [Theory]
    [InlineData("ab", "Left", "aXb")]
    [InlineData("ab", "Home Backspace Delete", "Xb")]
    [InlineData("ab", "Home Left End Right Delete", "abX")]
    [InlineData("a😀", "Backspace", "aX")]
    [InlineData("e\u0301b", "Home Right", "e\u0301Xb")]
    [InlineData("", "Backspace Delete", "X")]
    [InlineData("ab", "Enter", "ab")]
    public void KeysEditByWholeCharacters(string typed, string keys, string expected)
    {
        // The X typed at the end shows where the caret stands. After Enter it leaves no trace,
        // because the field no longer takes text.
        Step([new Text(typed), .. keys.Split(' ').Select(key => new Key(Enum.Parse<EditKey>(key))), new Text("X")]);
        Assert.Equal(expected, field.Text);
    }

    // English sets an ellipsis as three stops, in a field as in a label, and the caret goes by what is drawn.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 6)]
    public void AnEnglishEllipsisIsDrawnAsThreeStopsWithTheCaretBesideThem(int lefts, int leftsPastStops)
    {
        field.Text = "Wait… AV";
        Step([new Key(EditKey.End), .. Enumerable.Repeat(new Key(EditKey.Left), lefts)]);
        using var ellipsis = Stage.Capture();
        field.Text = "Wait... AV";
        // Three steps left from the end stand just after the ellipsis in both texts. A fourth
        // crosses the single character, but three stops take three more, hence 6.
        Step([new Key(EditKey.End), .. Enumerable.Repeat(new Key(EditKey.Left), leftsPastStops)]);
        using var stops = Stage.Capture();

        Assert.True(stops.PeekPixels().GetPixelSpan().SequenceEqual(ellipsis.PeekPixels().GetPixelSpan()));
    }

    [Fact]
    public void APasteLosesItsControlCharactersAndStopsAtTheLimit()
    {
        (field.MaxLength, Host.Clipboard) = (5, "ab\r\n\tcd😀");
        // Without its control characters the paste is abcd and an emoji of two chars. Those would
        // make 6, over the limit of 5, and half an emoji may not stay, so it ends at 4.
        Step(new Key(EditKey.Paste));
        Assert.Equal("abcd", field.Text);
    }

    // A phrase mark of a language pack is no letter of a name.
    [Fact]
    public void APhraseMarkIsNeitherTypedNorKept()
    {
        field.Text = "ウェンナ\u200bの";
        Host.Clipboard = "\u200b隊";
        Step(new Text("\u200b"), new Key(EditKey.Paste));
        Assert.Equal("ウェンナの隊", field.Text);
    }

    [Fact]
    public void ACompositionCountsOnceCommittedOrLeft()
    {
        Step(new Composition("ㄹ"), new Composition("룬"));
        Assert.Equal("", field.Text);
        Stage.Capture().Dispose();

        // The text replaces the pending composition instead of adding to it. The tap lands outside
        // the field, which is 80 high, and so commits the second composition, while the text after
        // it goes nowhere.
        Step([new Text("룬"), new Composition("마"), .. Tap(0, 400), new Text("elsewhere")]);

        Assert.Equal(("룬마", false), (field.Text, field.Focused));
    }

    [Fact]
    public void AHiddenFieldLetsGoOfTheKeyboard()
    {
        field.Active = false;
        Step();
        Assert.Null(Stage.Keyboard.Field);
    }
}
