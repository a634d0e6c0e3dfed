using System.Text.Json;
using System.Text.RegularExpressions;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.core;

public sealed class TextTests : IDisposable
{
    private readonly Journey game = Journey.Idle();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.9f, "", "", "")]
    [InlineData(59.9f, "59s", "59s", "59")]
    [InlineData(65, "1m 5s", "1m 5s", "1:5")]
    [InlineData(3605, "1h 5s", "1h 5s", "1:0:5")]
    [InlineData(7200, "2h", "2h", "2:0:0")]
    [InlineData(90061, "25h 1m 1s", "1d 1h 1m 1s", "25:1:1")]
    public void Times_are_written_in_three_ways(float seconds, string words, string withDays, string simple) =>
        Assert.Equal((words, withDays, simple), (getTimeString(seconds), getTimeStringDay(seconds), getTimeStringSimple(seconds)));

    [Fact]
    public void Lookup_falls_back_to_English_and_marks_unknown_ids()
    {
        Assert.Equal("확인", getTextLang(ENUM_UI.CONFIRM, ENUM_TEXT_TYPE.KR));
        Assert.Equal(getText(ENUM_UI.CONFIRM), getTextLang(ENUM_UI.CONFIRM, (ENUM_TEXT_TYPE)7));
        Assert.All([-1, 89999, 99999, 3000000, int.MaxValue], id => Assert.Equal("NULL", getText(id)));
    }

    [Fact]
    public void A_name_that_looks_like_a_placeholder_is_not_filled_again() =>
        Assert.Equal("{1} and 2, {2}", format("{0} and {1}, {2}", "{1}", 2));

    [Fact]
    public void Every_named_id_has_a_text() => Assert.All(
        new[] { typeof(ENUM_UI), typeof(ENUM_POPUP1), typeof(ENUM_POPUP2) }
            .SelectMany(type => Enum.GetValuesAsUnderlyingType(type).Cast<int>()),
        id => Assert.NotEqual("NULL", getText(id)));

    [Theory]
    [InlineData("000000_System")]
    [InlineData("090000_Ui")]
    [InlineData("1000000_Scenario_male")]
    [InlineData("2000000_Scenario_female")]
    [InlineData("10000000_Character")]
    public void Packs_are_in_order_and_translated_with_the_same_placeholders(string pack)
    {
        var elements = JsonElement.Parse(App.Assets.Json($"04_text/{pack}")!).EnumerateObject().Single().Value.EnumerateArray().ToList();
        var ids = elements.Select(element => element.GetProperty("idx").GetInt32()).ToList();
        Assert.Equal(ids.Distinct().Order(), ids);
        Assert.All(ids.SelectMany(_ => Enum.GetValues<ENUM_TEXT_TYPE>(), (id, lang) => (id, lang)), each =>
        {
            var (english, translated) = (getText(each.id), getTextLang(each.id, each.lang));
            Assert.Equal(Placeholders(english), Placeholders(translated));
            Assert.True(each.lang == ENUM_TEXT_TYPE.EN || translated != english
                || !Regex.IsMatch(Markup.Strip(english), "[a-z]{4,} [a-z]+"));
        });

        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Distinct().Order()];
    }
}
