/*
 * Checks the request tester scene, which posts typed names and values to a typed address and
 * prints the reply. The tests fill the numbered InputPost and InputData pairs, tap BtnTest and
 * look at the body sent or at the Result text.
 */
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

public sealed class TesterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own game, and Dispose closes
    /// it.
    /// </summary>
    private readonly Journey game = new Journey().Launch(Scenes.Test);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sends_the_typed_fields_and_shows_the_reply()
    {
        game.Tap("BtnTest").Dismiss(ENUM_POPUP1.NOINPUT)
            .Type("InputUrl", "0100_title_check").Type("InputPost3", "lang").Type("InputData3", "1").Type("InputData4", "nameless")
            .Tap("BtnTest").Shot("tester");

        // The typed pair comes after the fields that the client adds itself. Value 4 has no name
        // and is left out.
        Assert.Equal("uuid=Null&pId=Null&pType=0&0=-1&lang=1", game.Wire.Last.Body);
        Assert.Contains("\"ver\":1000", game.Text("Result"));

        game.Wire.Reply("0100", "not JSON");
        game.Tap("BtnTest").See("Result", "not JSON");
    }

    [Fact]
    public void Its_words_are_in_the_stored_language()
    {
        game.Launch(Scenes.Test, prefs => prefs.SetInt(myPrefs.uLang, (int)ENUM_TEXT_TYPE.KR)).ShotIn(ENUM_TEXT_TYPE.KR, "tester");
        Assert.Equal(
            (getTextLang(ENUM_UI.FIELDNAME, ENUM_TEXT_TYPE.KR), getTextLang(ENUM_UI.FIELDVALUE, ENUM_TEXT_TYPE.KR)),
            (game.Node<InputField>("InputPost7").Placeholder, game.Node<InputField>("InputData7").Placeholder));
    }

    /// <summary>
    /// Both names are already in the body before the typed fields are added, so the tester refuses
    /// them without sending anything.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("pType")]
    public void A_field_cannot_be_added_twice(string name)
    {
        game.Type("InputUrl", "0100_title_check").Type("InputPost2", name).Tap("BtnTest").Dismiss(ENUM_POPUP1.WRONGINPUT);
        Assert.Empty(game.Wire.Requests);
    }
}
