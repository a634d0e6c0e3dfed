using static Runemarch.Game.Tests.battle.Armies;
using Battle = Runemarch.Game.battle.battle;

namespace Runemarch.Game.Tests.battle;

public sealed class FieldTests : IDisposable
{
    private readonly Journey game = Journey.SignedIn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_place_that_can_be_fought_over_has_its_battlefield(int world)
    {
        Battle.wIdx = world;

        game.Muster(FullHost, FullLegion).Fight(new Log().Victory()).Shot($"battle-field-{world}");
        Assert.EndsWith($"/{Math.Max(world, 0)}_0", game.Node<Image>("StageBack/Back").Sprite!.Path);
    }
}
