/*
 * Plants an account at one scenario, reports another through 0200 and checks both the answer and
 * the scenario then stored.
 */
namespace Runemarch.LocalServer.Tests.StartUp;

public sealed class StoryTests : ServerTest
{
    protected override int? StartsAtScenario => null;

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 4, true)]
    [InlineData(5, 6, true)]
    [InlineData(6, 13, true)]
    [InlineData(13, 7, true)]
    [InlineData(13, 2, false)]
    [InlineData(13, 23, false)]
    public async Task The_opening_runs_in_order_and_the_stage_talks_in_any(int from, int reported, bool accepted)
    {
        Host.Plant(Player, scenario: from);

        var answer = await Post("0200_talk", new { sCount = reported });

        // A refusal must leave the scenario alone: from 0, reporting 6 keeps 0, while 13 may go
        // back to 7.
        Assert.Equal(accepted ? (0, reported) : ((int)Message.WrongInput, from), (answer.Code, Account.Scenario));
    }
}
