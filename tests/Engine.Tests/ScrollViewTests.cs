/*
 * Checks that a list's position, its content's place and what the pointer hits stay in agreement.
 * The constructor scrolls to the top, where Value is 1 and the content's Y is -300; at the bottom
 * they are 0 and 300. Rows write their names to Heard when clicked, which shows the row under a
 * point or that a drag clicked none.
 */
namespace Runemarch.Engine.Tests;

public class ScrollViewTests : StageTest
{
    private readonly ScrollView list;

    // Ten rows of 100 in a view that shows four.
    public ScrollViewTests()
    {
        // Row 0 is centred at 450, so its top meets the content's top at 500.
        var rows = Enumerable.Range(0, 10).Select(i =>
            new Image($"{i}") { Sprite = Sprite.Blank }.At(0, 450 - i * 100, 300, 100).Clicked(row => Heard.Add(row.Name)));
        list = Canvas.Add(new ScrollView("List").Sized(400, 400)
            .With(new Node("ScrollPanel").Sized(400, 1000).With(rows), new Scrollbar("Bar").Sized(30, 0)));
        list.Value = 1;
        Step();
    }

    [Fact]
    public void ItFollowsAPositionSetByCode()
    {
        Step(Tap(0, 150));
        list.Value = 0;
        Step(Tap(0, -150));
        list.Content.Y = 0;

        Assert.Equal(["0", "9"], Heard);
        Assert.Equal(0.5f, list.Value);
    }

    [Fact]
    public void RowsBeyondItsEdgeAreNeitherSeenNorHit()
    {
        Assert.Equal([SKColors.White, SKColors.Black], ColoursAt(At(0, -190), At(0, -210)));
        Step(Tap(0, -210));
        Assert.Empty(Heard);
    }

    [Fact]
    public void ADragOnARowScrollsWithoutClickingAndStopsAtTheEnd()
    {
        // The range is 1000 - 400 = 600, so a drag of 300 moves Value from 1 to 0.5. The next, of
        // 650, stops at 300.
        Step(Drag(At(0, -150), At(0, 150)));
        Assert.Equal(0.5f, list.Value);
        Step(Drag(At(0, -150), At(0, 500)));
        Assert.Equal(300, list.Content.Y);
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheWheelAndTheBarScrollDown()
    {
        Step(new Wheel(At(0, 0), -1));
        Assert.InRange(list.Value, 0.5f, 0.95f);
        Assert.Null(Stage.Input.Pinch);

        Step(Drag(At(190, 150), At(190, -150)));
        Assert.Equal(0, list.Value);
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 300)]
    public void ItStaysAtTheTopWhenSwitchedOffOrShort(bool scrolls, float height)
    {
        (list.Scrolls, list.Content.Height) = (scrolls, height);
        list.Value = 1;

        Step([.. Drag(At(0, -100), At(0, 100)), new Wheel(At(0, 0), -1)]);

        // The content's top stays at the view's own top, half of 400.
        Assert.Equal(200, list.Content.OffsetMax.Y);
    }
}
