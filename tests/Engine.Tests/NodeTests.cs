/*
 * Checks how nodes are found, copied, sized, turned and drawn. StageTest supplies a Canvas to
 * build on, a Heard list that the click handlers write to, and Step, which sends input through the
 * stage. The lookup and layout tests read results straight back without a step; the others tap or
 * compare drawn colours.
 */
namespace Runemarch.Engine.Tests;

public class NodeTests : StageTest
{
    [Fact]
    public void LookupGoesByDirectChildOrPathAndSeesHiddenNodes()
    {
        Canvas.With(new Node("Panel").Hidden().With(new Node("Name")));

        Assert.Equal("Panel/Name", Canvas["Panel/Name"].Path);
        Assert.False(Canvas["Panel/Name"].ActiveInTree);
        Assert.Null(Canvas.Find("Name"));
        Assert.Contains("Panel/Age", Assert.Throws<KeyNotFoundException>(() => Canvas["Panel/Age"]).Message);
    }

    [Fact]
    public void AListCanBeRebuiltUnderTheSameNamesWithinAStep()
    {
        // Destroy has to free the name at once: both rows come within one step, and the lookup
        // must give the second.
        Canvas.Add(new Node("Row")).Destroy();
        var fresh = Canvas.Add(new Node("Row"));
        Assert.Same(fresh, Canvas["Row"]);
    }

    [Fact]
    public void ACopyKeepsFlagsAndBindingsButSharesNoState()
    {
        var template = new Node("Template").Hidden().Sized(100, 100).Clicked(node => Heard.Add(node.Name))
            .With(new Label("Name") { Text = "blank" });
        Assert.False(template.Copy().Active);

        template.CopyTo(Canvas, "Row7").SetText("Name", "Maren");
        Step(Tap(0, 0));

        Assert.Equal(["Row7"], Heard);
        Assert.Equal("blank", template.Get<Label>("Name").Text);
    }

    [Fact]
    public void ARectangleIsReadableRightAfterAWriteEvenWhileHidden()
    {
        var bar = new Node("Bar").Hidden().At(10, 0, 100, 40).With(new Node("Inside").Fill(5));

        // The bar runs from -40 to 60 across, so moving its right edge to 0 leaves a width of 40
        // centred on -20. Fill(5) then takes 5 off each side.
        bar.OffsetMax = At(0, 20);

        Assert.Equal((At(40, 40), -20, At(-40, -20)), (bar.Size, bar.X, bar.OffsetMin));
        Assert.Equal(At(30, 30), bar["Inside"].Size);
    }

    [Theory]
    [InlineData(0, 0, 90, 0, 1, 0)]
    [InlineData(0, 90, 0, 0, 0, -1)]
    [InlineData(90, 0, 90, 0, 0, 1)]
    [InlineData(90, 450, 90, 1, 0, 0)]
    public void AnglesAreLeftHandedAndAppliedAboutZThenXThenY(float aboutX, float aboutY, float aboutZ, float x, float y, float z)
    {
        // In the third case the hand goes from (1, 0, 0) to (0, 1, 0) about Z, then to (0, 0, 1)
        // about X. Angles keep what was given, 450 and not 90.
        var arm = new Node("Arm").Turned(aboutX, aboutY, aboutZ).With(new Node("Hand").At(1, 0));

        AssertNear(new Vector3(x, y, z), arm["Hand"].WorldPosition);
        Assert.Equal(aboutY, arm.Angles.Y);
    }

    [Theory]
    [InlineData(180, 1, 1, -100)]
    [InlineData(0, -1, 1, -100)]
    [InlineData(0, 1, 0, 100)]
    public void MirroredAndFlattenedNodesAreDrawnAndHit(float turn, float scaleX, float scaleZ, float x)
    {
        Canvas.Add(new Node("Row") { Scale = new Vector3(scaleX, 1, scaleZ) }.Turned(0, turn, 0))
            .Add(new Image("Icon") { Sprite = Assets.Sprite("red") }.At(100, 0, 50, 50).Clicked(() => Heard.Add("click")));

        Assert.Equal([SKColors.Red, SKColors.Black], ColoursAt(At(x, 0), At(-x, 0)));
        Step(Tap(x, 0));
        Assert.Single(Heard);
    }
}
