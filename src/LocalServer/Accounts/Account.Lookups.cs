/*
 * Searches the account's own lists afresh at each call, so there is no index to keep in step when
 * records change. Methods that return a plain record throw when there is none, while those for a
 * role that may be vacant, such as lord or wearer, return null. Units and Equipment are themselves
 * gathered from the lands and heroes, so their lookups cover all corps, and worn pieces as well as
 * the armory.
 */
namespace Runemarch.LocalServer.Accounts;

// A lookup by id refuses the request when the id is not this account's, so scripts can pass posted ids straight in.
public sealed partial class Account
{
    public Hero Hero(int id) => Heroes.Find(hero => hero.Id == id) ?? throw new Refusal(Message.NoHero);

    public Land Land(int id) => Lands.Find(land => land.Id == id) ?? throw new Refusal(Message.NoLand);

    public Land LandAt(int worldIndex) => Lands.Find(land => land.WorldIndex == worldIndex) ?? throw new Refusal(Message.NoLand);

    public Land LandOfCorps(int corpsId) => Lands.Find(land => land.Corps.Id == corpsId) ?? throw new Refusal(Message.ArmyFail2);

    public Unit Unit(int id) => Units.FirstOrDefault(unit => unit.Id == id) ?? throw new Refusal(Message.ArmyFail1);

    public Piece Piece(int id) => Equipment.FirstOrDefault(piece => piece.Id == id) ?? throw new Refusal(Message.HeroFail19);

    public ItemStack Stack(int id) => Items.Find(stack => stack.Id == id) ?? throw new Refusal(Message.ItemFail1);

    public bool Holds(int worldIndex) => Lands.Exists(land => land.WorldIndex == worldIndex);

    public Land LandOf(Hero hero) => Land(hero.LandId);

    /// <summary>
    /// The unit must stand in one of the account's corps: otherwise First throws
    /// InvalidOperationException, not a Refusal.
    /// </summary>
    public Land LandOf(Unit unit) => Lands.First(land => land.Corps.Units.Contains(unit));

    /// <summary>
    /// Runs only as it is enumerated, so copy the result before adding or removing heroes in a loop
    /// over it.
    /// </summary>
    public IEnumerable<Hero> HeroesIn(Land land) => Heroes.Where(hero => hero.LandId == land.Id);

    public bool IsLord(Hero hero) => Lands.Exists(land => land.LordId == hero.Id);

    /// <summary>
    /// A null LordId equals no hero's id, so a land without a lord gives null.
    /// </summary>
    public Hero? LordOf(Land land) => Heroes.Find(hero => hero.Id == land.LordId);

    public Hero? CommanderOf(Corps corps) => Heroes.Find(hero => hero.Id == corps.CommanderId);

    public Hero? LeaderOf(Unit unit) => Heroes.Find(hero => hero.Id == unit.LeaderId);

    public Unit? UnitLedBy(Hero hero) => Units.FirstOrDefault(unit => unit.LeaderId == hero.Id);

    public Hero? WearerOf(Piece piece) => Heroes.Find(hero => hero.Worn.Contains(piece));

    /// <summary>
    /// Gives 0 both for a kind never held and for an emptied stack.
    /// </summary>
    public int CountOf(int itemKindId) => Items.Find(stack => stack.KindId == itemKindId)?.Count ?? 0;

    public IEnumerable<Skin> SkinsOf(Hero hero) => hero.Kind.AllSkins.Where(skin => skin.Number == 0 || Book.Contains(skin));
}
