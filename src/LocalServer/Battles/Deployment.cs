namespace Runemarch.LocalServer.Battles;

internal static class Deployment
{
    /// <summary>By tile; null where it is empty.</summary>
    public static int?[] PostedIds(Form form) => [.. Enumerable.Range(0, Field.Tiles).Select(tile => form.OptionalId($"p{tile}"))];

    /// <summary>The posted tiles by unit id. They must hold exactly the two armies' units, each once, on its own side.</summary>
    public static Dictionary<int, int> Read(Form form, Army player, Army enemy)
    {
        var sides = new[] { player, enemy }.SelectMany(army => army.Troops, (army, troop) => (troop.Unit.Id, army.Side)).ToDictionary();
        var tiles = new Dictionary<int, int>();
        foreach (var (tile, posted) in PostedIds(form).Index())
        {
            if (posted is { } id)
            {
                var belongs = sides.TryGetValue(id, out var side) && side == Field.OwnerOf(tile);
                Refusal.Unless(belongs && tiles.TryAdd(id, tile), Message.BattleFail2);
            }
        }

        Refusal.Unless(tiles.Count == sides.Count, Message.BattleFail2);
        return tiles;
    }
}
