/*
 * Turns a sortie reply into Seen units on tiles and those into the fields of a result request.
 * Tiles are read when Fields is called, so a test may move units before that.
 */
using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Battles;

/// <summary>Two corps of a sortie reply, deployed as a client would: close-combat units in front, the others behind.</summary>
internal sealed class Sides
{
    public Sides(Answer sortie, int enemyRow = 0, int corpsRow = 0)
    {
        (CorpsId, EnemyId) = (sortie["corps"][corpsRow].Int("idx"), sortie["eCorps"][enemyRow].Int("idx"));
        Units =
        [
            .. Deploy(CorpsId, sortie["unit"], sortie["hero"], [3, 4, 5, 0, 1, 2]),
            .. Deploy(EnemyId, sortie["eUnit"], sortie["eHero"], [6, 7, 8, 9, 10, 11]),
        ];
    }

    public int CorpsId { get; }

    public int EnemyId { get; }

    public List<Seen> Units { get; }

    /// <summary>The fields of any of the result requests.</summary>
    public Dictionary<string, int> Fields(int mode = -1, int target = -1)
    {
        // Gives all twelve tiles a field, with -1 where nobody stands.
        var fields = Enumerable.Range(0, 12).ToDictionary(tile => $"p{tile}", tile => Units.Find(unit => unit.Tile == tile)?.Id ?? -1);
        (fields["mode"], fields["mIdx"], fields["eIdx"], fields["lIdx"], fields["bIdx"]) = (mode, CorpsId, EnemyId, target, target);
        return fields;
    }

    /// <summary>
    /// Takes only units marked for battle, and sorts them by aType so that the lowest get the first
    /// tiles listed. The list has six tiles, so a seventh unit would run past its end. Single
    /// throws if a unit's leader is missing from the heroes or there twice.
    /// </summary>
    private static IEnumerable<Seen> Deploy(int corpsId, JsonNode[] units, JsonNode[] heroes, int[] tiles) => units
        .Where(unit => unit.Int("corpsIdx") == corpsId && unit.Int("bBattle") == 1)
        .OrderBy(unit => unit.Int("aType"))
        .Select((unit, index) => new Seen(unit.Int("idx"), unit.Int("hIdx"))
        {
            Tile = tiles[index],
            Soldiers = unit.Int("nowSoldier"),
            Injured = unit.Int("injury"),
            HeroHp = heroes.Single(hero => hero.Int("idx") == unit.Int("hIdx")).Int("hp"),
        });
}
