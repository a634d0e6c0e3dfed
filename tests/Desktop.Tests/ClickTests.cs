/*
 * Drives the real game on a virtual display with a pointer and judges each click by what the nodes
 * read afterwards. Each test starts the display, then the game, waits for the title scene in the
 * log, and alternates clicks with readings. A reading waits until the node differs from a given
 * value and stands still, so a click that had no effect ends in a timeout instead of a stale
 * answer.
 */
using System.Text.Json;
using Runemarch.Engine;
using Runemarch.Game;
using Runemarch.Game.core;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using static Runemarch.Desktop.Tests.Driving.Lookout;

namespace Runemarch.Desktop.Tests;

/// <summary>
/// Under a window manager that grabs the button for click-to-focus, the window is told of a quick click twice. Each quick click
/// must still take one step: a box ticks once, a stepper counts one, and a popup's button closes it and reaches nothing beneath.
/// And each press of a quick hand takes its step, however soon it follows the last.
/// </summary>
public sealed class ClickTests : IDisposable
{
    /// <summary>
    /// These are ends of node paths, matched from the right, so each must be long enough to pick
    /// out the node that is meant.
    /// </summary>
    private const string Ok = "PanelPop1/Body/Button", Language = "Lang/Text2", Next = "Lang/BtnUp", Back = "Lang/BtnDown";

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's saves. The game, a local
    /// of the test, is killed before this folder is disposed of.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ASignUpByQuickClicksTicksEachBoxOnceAndTheNoticeTicksNone()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data);
        var window = new RealWindow(display, game);
        game.WaitForLog($"Showing scene {Scenes.Title}");
        window.Click("PanelNotice/Button", "BtnStart");
        window.Type("InputName", "Goosegirl");

        // The notice's button lies over the privacy box's words, which tick it too.
        window.Click("BtnJoin", Ok);
        // Waiting for the popup to go first means that the next reading shows the state after the
        // click has been dealt with.
        Assert.Equal(Hidden, game.ReadOnceChanged("PanelPop1", Shown));
        Assert.Equal(Hidden, game.Read("Privacy/Box/Check"));

        // The box starts empty and must alternate. A click counted twice would put the mark back
        // as it was, and the wait for a change would fail. The odd number of clicks leaves the box
        // ticked for the second attempt to join.
        foreach (var ticked in new[] { Shown, Hidden, Shown })
        {
            window.Click("Terms/Box");
            Assert.Equal(ticked, game.ReadOnceChanged("Terms/Box/Check", ticked == Shown ? Hidden : Shown));
        }

        window.Click("Privacy/Box");
        Assert.Equal(Shown, game.ReadOnceChanged("Privacy/Box/Check", Hidden));
        window.Click("BtnJoin", Ok);
        game.WaitForLog($"Showing scene {Scenes.Talk}");
    }

    [Fact]
    public async Task AStepperCountsOneAClickAndAPopupsCancelClosesOnlyThePopup()
    {
        // The returned id names the item's node in the bag, and the stack of 30 leaves room for
        // the counts below.
        var whetstones = await ReturningPlayer.PlantAsync(data, account => account.GrantItems(ItemKind.Whetstone, 30).Id);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data);
        var window = new RealWindow(display, game);
        game.WaitForLog($"Showing scene {Scenes.Title}");
        window.Click("PanelNotice/Button", "BtnStart");
        game.WaitForLog($"Showing scene {Scenes.Main}");

        window.Click("BtnInven");
        game.WaitForLog($"Showing scene {Scenes.Inven}");
        window.Click($"item_{whetstones}", "BtnSell");
        Assert.Equal("1", game.Read("Cnt/Count"));
        // Starting from 1, the count goes to 2, 12, 11 and back to 1. A doubled BtnP10 would give
        // 22 instead of 12.
        foreach (var (button, count) in new[] { ("BtnP1", "2"), ("BtnP10", "12"), ("BtnM1", "11"), ("BtnM10", "1") })
        {
            var before = game.Read("Cnt/Count");
            window.Click(button);
            Assert.Equal(count, game.ReadOnceChanged("Cnt/Count", before));
        }

        // Runs of clicks must lose none and add none: five up from 1 give 6, four down give 2,
        // four up give 6 again.
        foreach (var (button, times, apart, count) in new[] { ("BtnP1", 5, 80, "6"), ("BtnM1", 4, 100, "2"), ("BtnP1", 4, 150, "6") })
        {
            var before = game.Read("Cnt/Count");
            window.Click(button, times, apart);
            Assert.Equal(count, game.ReadOnceChanged("Cnt/Count", before));
        }

        window.Click("PanelPopSell/bg/ButtonNo");
        Assert.Equal(Hidden, game.ReadOnceChanged("PanelPopSell", Shown));

        // The purchase question's Cancel lies over another of the shop's goods.
        window.Click("BtnBack");
        // The log is searched onward from the last line found, so the earlier arrival in this
        // scene cannot satisfy the wait.
        game.WaitForLog($"Showing scene {Scenes.Main}");
        window.Click("BtnShop", "shop_2");
        // Seeing the question open first makes the later hidden reading the work of Cancel. Had
        // that click also reached the goods beneath, the question could open again and not stay
        // hidden.
        Assert.Equal(Shown, game.Read("PanelPopBuy"));
        window.Click("PanelPopBuy/ButtonNo");
        Assert.Equal(Hidden, game.ReadOnceChanged("PanelPopBuy", Shown));
    }

    [Fact]
    public void TheLanguageArrowMovesOnForEachPressOfAQuickHandAndOnceForAClickOnABusyMachine()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, data);
        var window = new RealWindow(display, game);
        game.WaitForLog($"Showing scene {Scenes.Title}");
        var languages = LanguagesInTurn();
        var at = languages.IndexOf(game.Read(Language));
        // IndexOf gives -1 for a name that is not in the list, which would spoil every later step
        // of the index.
        Assert.InRange(at, 0, languages.Count - 1);

        window.Click(Next);
        MovedOn(1);
        foreach (var apart in new[] { 60, 75, 90 })
        {
            window.Click(Next, times: 2, apart);
            MovedOn(2);
        }

        // The spinning threads last only for this block. One click forward and one back must each
        // move a single place although the game competes for every core.
        using (new BusyCores())
        {
            window.Click(Next);
            MovedOn(1);
            window.Click(Back);
            MovedOn(-1);
        }

        // Moves the expected index along with the game and wraps it at both ends: with five
        // languages, one back from 0 is (0 - 1 + 5) % 5 = 4. The step must not be a whole round of
        // the list, since the label would then never differ from before.
        void MovedOn(int by)
        {
            var before = languages[at];
            at = (at + by + languages.Count) % languages.Count;
            Assert.Equal(languages[at], game.ReadOnceChanged(Language, before));
        }
    }

    /// <summary>Each language's name for itself, in the order that the arrow takes.</summary>
    private static List<string> LanguagesInTurn()
    {
        // The names come from the game's own text pack, so the test follows its wording. Single
        // throws if the entry is missing or there twice.
        using var pack = JsonDocument.Parse(File.ReadAllText(Path.Combine(AssetLibrary.FindRoot()!, "04_text", "090000_Ui.json")));
        var names = pack.RootElement.GetProperty("ui").EnumerateArray()
            .Single(line => line.GetProperty("idx").GetInt32() == (int)ENUM_UI.LANGUAGE2);
        // GetNames orders by the enum's values, and the lower-case names are the keys of the
        // entry.
        return [.. Enum.GetNames<ENUM_TEXT_TYPE>().Select(language => names.GetProperty(language.ToLowerInvariant()).GetString()!)];
    }
}
