/*
 * Checks how raw input becomes downs, ups, clicks and drags, and which node gets them. The
 * constructor lays a button over a map that fills the canvas, and their handlers write to Heard,
 * so most tests compare that list with the exact order expected. xUnit builds the class anew for
 * each test, so no press or handler carries over. Step sends events and runs a step; Stage.Post
 * only queues them for a later one.
 */
namespace Runemarch.Engine.Tests;

public class PointerTests : StageTest
{
    private readonly Node map;
    private readonly Button button;

    public PointerTests()
    {
        // The map takes drags and the button takes none, so a drag begun on the button has to
        // bubble up to the map.
        map = Canvas.Add(new Node("Map")
        {
            OnDragBegin = _ => Heard.Add("begin"),
            OnDrag = pointer => Heard.Add($"drag {pointer.Delta.X}"),
            OnDragEnd = _ => Heard.Add("end"),
        }.Fill());
        button = map.Add(new Button("Pay")
        {
            OnPointerDown = _ => Heard.Add("down"),
            OnPointerUp = _ => Heard.Add("up"),
            OnClick = _ => Heard.Add("click"),
        }.Sized(200, 200));
    }

    [Fact]
    public void ATremblingHandStillClicks()
    {
        // A move of 5 each way is too short to begin a drag, so the map hears nothing and the
        // click survives.
        Step(Drag(At(0, 0), At(5, 5)));
        Assert.Equal(["down", "up", "click"], Heard);
    }

    [Fact]
    public void ADragCancelsTheClickAndBubblesAndTheUpComesBeforeItsEnd()
    {
        // The move that begins the drag also counts as its first step, with its whole delta of 30;
        // the next adds 20.
        Step(new Down(At(0, 0)), new Move(At(30, 0)), new Move(At(50, 0)), new Up(At(50, 0)));
        Assert.Equal(["down", "begin", "drag 30", "drag 20", "up", "end"], Heard);
    }

    [Fact]
    public void TheUpComesWithoutAClickWhenFocusIsLostOrTheNodeIsHidden()
    {
        // Losing the pointer ends the press with its up, so the real Up that follows adds nothing.
        // The second press is still held when the button is hidden, and its up comes without a
        // click.
        Step(new Down(At(0, 0)), new PointerLost(), new Up(At(0, 0)), new Down(At(0, 0)));
        button.Active = false;
        Step(new Up(At(0, 0)));

        Assert.Equal(["down", "up", "down", "up"], Heard);
    }

    [Fact]
    public void APopupSwallowsTheSecondClickOfTheSameStep()
    {
        var popup = Canvas.Add(new Node("Popup").Fill().Blocking().Hidden());
        button.OnClick += _ => popup.Active = true;

        // The click opens the popup while input is still being taken in, so each later event must
        // be tested against the tree as it now stands. Neither the second tap nor the drag reaches
        // the button or the map.
        Step([.. Tap(0, 0), .. Tap(20, 20), .. Drag(At(0, 0), At(50, 0))]);

        Assert.Equal(["down", "up", "click"], Heard);
    }

    /// <summary>
    /// A hand pressing one point again and again, taken in by steps of a thirtieth of a second: the presses so many milliseconds
    /// apart, each held so long. Two presses can come within one step, and a lift and the next press in the same one.
    /// </summary>
    [Theory]
    [InlineData(80, 30, 6)]
    [InlineData(90, 70, 5)]
    [InlineData(120, 100, 4)]
    [InlineData(150, 50, 3)]
    [InlineData(110, 40, 2)]
    public void EveryPressOfAQuickHandClicks(int apart, int held, int presses)
    {
        var hand = Enumerable.Range(0, presses)
            .SelectMany(press => new (int Ms, InputEvent Input)[] { (press * apart, new Down(At(0, 0))), (press * apart + held, new Up(At(0, 0))) })
            .OrderBy(told => told.Ms).ToList();
        // Each step takes the events from before its end, at 33.3, 66.7, 100 ms and so on. With 90
        // and 70, the lift at 70 and the next press at 90 share the third step.
        for (var step = 1; hand.Count > 0; step++)
        {
            var due = hand.TakeWhile(told => told.Ms < step * 1000 / 30f).ToList();
            hand.RemoveRange(0, due.Count);
            Step([.. due.Select(told => told.Input)]);
        }

        Assert.Equal(presses, Heard.Count(heard => heard == "click"));
    }

    [Fact]
    public void PressesAroundAStallEachClick()
    {
        // The five clicks are the first tap, the tap posted before a two-second step, the press
        // held across another, the press begun as that one lifts, and the last tap.
        Step(Tap(0, 0));
        Array.ForEach(Tap(0, 0), Stage.Post);
        Stage.Step(2);
        Step(new Down(At(0, 0)));
        Stage.Step(2);
        Step(new Up(At(0, 0)), new Down(At(0, 0)));
        Step([new Up(At(0, 0)), .. Tap(0, 0)]);

        Assert.Equal(5, Heard.Count(heard => heard == "click"));
    }

    [Fact]
    public void APressBegunBeforeTheSceneChangedNeverActsInTheNewOneAndAFreshOneDoes()
    {
        var next = new ScriptedScene();
        next.Canvas.Add(new Button("Go")
        {
            OnPointerDown = _ => Heard.Add("go down"),
            OnPointerUp = _ => Heard.Add("go up"),
            OnClick = _ => Heard.Add("go"),
        }.Sized(200, 200));

        // The first press is held as the old scene gives way; the next one is made on its picture, and lifted on the new.
        Step(new Down(At(0, 0)));
        // The queued lift and press were meant for the old picture, so the new scene hears neither
        // them nor the Up after them. The three "go" words all come from the last tap.
        Array.ForEach<InputEvent>([new Up(At(0, 0)), new Down(At(0, 0))], Stage.Post);
        Stage.Open("next", next);
        Step(new Up(At(0, 0)));
        Step(Tap(0, 0));

        Assert.Equal(["down", "go down", "go up", "go"], Heard);
    }

    [Fact]
    public void AStrayUpAndAPressHeldIntoTheNextStepAreTakenAsTheyCome()
    {
        // The stray Up is dropped. The second Down arrives while the first is still held, so the
        // first ends with an up but no click before the new press starts.
        Step(new Up(At(0, 0)), new Down(At(0, 0)));
        Step(new Down(At(0, 0)), new Up(At(0, 0)));

        Assert.Equal(["down", "up", "down", "up", "click"], Heard);
    }

    [Fact]
    public void PicturesLetThePointerThroughAndADisabledButtonDoesNot()
    {
        Canvas.Add(new Image("Marker") { Sprite = Sprite.Blank }.Fill());
        map.OnClick = _ => Heard.Add("map");
        // A disabled button still hears the down and up and keeps the tap from the map, but gives
        // no click. The tap at 500 is well past its edge at 100, so the map takes that one.
        button.Enabled = false;

        Step([.. Tap(0, 0), .. Tap(500, 0)]);

        Assert.Equal(["down", "up", "map"], Heard);
    }

    // What a click at a point acts for: the button itself, a part of it that takes its own clicks, its words, which take no
    // pointer; but not the map's words beneath it, nor words that a popup covers.
    [Fact]
    public void AClickActsForWhatItLandsOnItsClickablePartsAndTheWordsItBears()
    {
        var words = button.Add(new Label("Words") { Text = "Pay" }.Sized(100, 40));
        var badge = button.Add(new Button("Badge") { OnClick = _ => { } }.At(50, 50, 40, 40));
        var beneath = map.Add(new Label("Beneath") { Text = "Larkhold" }.Sized(100, 40));
        // The badge covers 30 to 70 each way, so a hit at the centre misses it while one at (50,
        // 50) lands on it.
        var hit = new DisplayList().Build(Scene).HitTest(At(0, 0))!;

        Assert.Equal((true, true, false, false), (hit.ActsFor(button), hit.ActsFor(words), hit.ActsFor(beneath), hit.ActsFor(badge)));
        Assert.True(new DisplayList().Build(Scene).HitTest(At(50, 50))!.ActsFor(button));
        Canvas.Add(new Node("Popup").Fill().Blocking());
        Assert.False(new DisplayList().Build(Scene).HitTest(At(0, 0))!.ActsFor(words));
    }

    [Fact]
    public void ThePointerPassesThroughWhatIsEclipsed()
    {
        var panel = Canvas.Add(new Node("Panel") { Eclipsed = true }.Fill().Blocking());
        panel.Add(new Button("Close") { OnClick = _ => Heard.Add("close") }.Sized(100, 100));

        // Close lies over the button at the centre. While its panel is eclipsed, even a blocking
        // one, the tap goes through to the button; afterwards Close takes it.
        Step(Tap(0, 0));
        panel.Eclipsed = false;
        Step(Tap(0, 0));

        Assert.Equal(["down", "up", "click", "close"], Heard);
    }

    [Fact]
    public void TheWheelIsAPinchAwayFromLists()
    {
        Step(new Wheel(At(0, 0), 1));
        Assert.True(Stage.Input.Pinch < 0, "Rolling away spreads the fingers.");
        Step();
        Assert.Null(Stage.Input.Pinch);
    }
}
