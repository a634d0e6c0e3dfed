using Runemarch.Game.battle;
using Battle = Runemarch.Game.battle.battle;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.battle;

/// <summary>
/// Armies made by hand, as the sortie scene would hand them over. The player's units are numbered from 11 and the enemy's
/// from 21. A unit's hero is its number plus 100, and the lower number deploys first on each side.
/// </summary>
internal static class Armies
{
    public const int Militia = 1, Swordsmen = 2, Riders = 4, Lancers = 5, Spearmen = 6, Archers = 8, Slingers = 10;
    public const int Ballista = 15, Cannon = 20, Mages = 104;
    public const int FirstSkill = 24000;

    public static readonly int[] FullHost = [Swordsmen, Lancers, Spearmen, Archers, Mages];
    public static readonly int[] FullLegion = [Swordsmen, Spearmen, Militia, Archers, Cannon];

    private static readonly int[] OwnKinds = [1, 2, 5, 3, 4, 6], FoeKinds = [81, 86, 85, 87, 82];

    public static stf.unit Unit(int idx) => Battle.myUnit.Concat(Battle.enemyUnit).Single(unit => unit.idx == idx);

    public static stf.hero Hero(int unit) => Battle.myHero.Concat(Battle.enemyHero).Single(hero => hero.idx == unit + 100);

    public static stf.skillSet StartSkill(int unit, START_SKILL type, int name = FirstSkill) =>
        new() { hIdx = unit + 100, side = unit / 10, type = (int)type, name = name, level = 3 };

    extension(Journey game)
    {
        public SCENE_STATE State => game.StateOf<SCENE_STATE>();

        /// <summary>Writes the hand-over for a land stage between two lists of soldier classes.</summary>
        public Journey Muster(int[] mine, int[] theirs, PLAY_MODE mode = PLAY_MODE.LAND_STAGE)
        {
            (Battle.bOpening, Battle.mode, Battle.myCorpsIdx, Battle.enemyCorpsIdx, Battle.landIdx) = (false, mode, 1, 2, 7);
            (Play.corpsData, Play.unitData, Play.heroData) = Army(1, mine, OwnKinds);
            (Play.eCorpsData, Play.eUnitData, Play.eHeroData) = Army(2, theirs, FoeKinds);
            return game;
        }

        /// <summary>Deploys on auto, and goes on until the log's first row is about to be taken.</summary>
        public Journey Fight(Log log)
        {
            game.Wire.Reply("12", log.ToString());
            return game.Enter(Scenes.Battle).Tap("BtnAuto").Until(SCENE_STATE.FIGHT);
        }

        public Skeleton[] FiguresOf(string troop) => [.. game.Stage.Scene.World[$"Field/{troop}"].Children.OfType<Skeleton>()];

        /// <summary>Reads a number that is shown in digit pictures.</summary>
        public string Digits(string path) =>
            string.Concat(game.Node(path).Children.Cast<Image>().Where(digit => digit.Active).Select(digit => digit.Sprite!.Path[^1]));
    }

    private static int TypeOf(int image) =>
        image switch { Militia or Slingers => 0, Swordsmen => 1, Riders or Lancers => 2, Spearmen => 3, Ballista or Cannon => 5, _ => 4 };

    private static (stf.corps[], stf.unit[], stf.hero[]) Army(int side, int[] classes, int[] kinds) => (
        [new stf.corps { idx = side, hIdx = 101 + 10 * side }],
        [.. classes.Select((image, i) => new stf.unit
        {
            idx = 10 * side + i + 1, hIdx = 10 * side + i + 101, corpsIdx = side, bBattle = 1, cImage = $"{image}", nowForm = 1 + i % 5,
            tIdx = TypeOf(image), aType = image >= Archers ? 1 : 0, nowSoldier = 100, moral = 80, maxMoral = 100, maxFatigue = 7,
        })],
        [.. classes.Select((_, i) => new stf.hero
        {
            idx = 10 * side + i + 101, skin = kinds[i], img1 = $"{100000 + 100 * kinds[i]}", img2 = $"{100001 + 100 * kinds[i]}",
            name = 20100 + kinds[i], job = (JOB)(i % 4), wis = 10 * i + side, lv = 10, rein = i % 2 * 3, nowHp = 100, maxHp = 100,
        })]);
}
