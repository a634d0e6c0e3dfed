namespace Runemarch.Game.army;

// How the screens put records into words and pictures.
public sealed partial class army
{
    private const string red = "#ff0000", cyan = "#00ffff", gold = "#FAE178", ivory = "#F4ECD8";

    private static string colored(string color, object text) => format("<color={0}>{1}</color>", color, text);

    private static string outOf(object now, int max) => format("{0} / {1}", now, max);

    private static string turning(object before, object after) => format("{0} ▶ {1}", before, after);

    private static string injuryText(int injured) => injured > 0 ? getText(ENUM_UI.ARMY6, injured) : "";

    private static string withInjured(int healthy, int injured) => format("{0}{1}", healthy, injuryText(injured));

    private static string tierText(int tier) => getText(ENUM_UI.TRAININGARMY4, tier);

    private static string stateText(int state) => getText(ENUM_UI.HSTATE1 + state);

    private string holderName(int hName, string vacant) => hName == none ? vacant : hName < firstHeroName ? mainData.aName : getText(hName);

    private string corpsName(stf.corps corps) =>
        getText(ENUM_UI.CORPSNAME, getText(corps.lName), holderName(corps.hName, getText(ENUM_UI.NONAME)));

    /// <summary>A unit that is nobody's goes by its class alone.</summary>
    private string unitName(stf.unit unit, string leaderless = "") => holderName(unit.hName, leaderless) is { Length: > 0 } owner
        ? getText(ENUM_UI.UNITNAME, owner, getText(unit.cName))
        : getText(unit.cName);

    private string heroName(stf.hero hero) => hero.kind == 0 ? mainData.aName : getText(hero.name);

    private string titledName(stf.hero hero) =>
        hero.tIdx == none ? heroName(hero) : getText(ENUM_UI.STRING01, getText(hero.tName), heroName(hero));

    private static string reinSuffix(stf.hero hero) => hero.rein > 0 ? format(" +{0}", hero.rein) : "";

    /// <summary>A card without a picture is hidden.</summary>
    private static void showCard(Node card, Sprite? picture, int grade)
    {
        card.Active = picture is not null;
        ((Card)card).Show(picture, grade);
    }

    private static void showPortrait(Node card, stf.hero hero) => showCard(card, Art.HeroPortrait(hero.img1), hero.grade);

    /// <summary>The portrait of a leader or commander, or else the "ImgText" that lies under it.</summary>
    private void showHolder(Node parent, string card, string hImg, int hIdx)
    {
        showCard(parent[card], Art.HeroPortrait(hImg), findHero(hIdx)?.grade ?? 1);
        parent.Show("ImgText", hImg == noImg);
    }

    private static void showSoldierStats(Node sheet, soldierStr soldier)
    {
        sheet.SetText("AType", getText(soldier.aType == 1 ? ENUM_UI.UATKTYPE2 : ENUM_UI.UATKTYPE1));
        sheet.SetText("Atk", soldier.atk);
        sheet.SetText("Hit", soldier.hit);
        sheet.SetText("Cri", soldier.cri);
        sheet.SetText("Mov", soldier.mov);
        sheet.SetText("Hp", soldier.hp);
        sheet.SetText("Def", soldier.def);
        sheet.SetText("Parry", soldier.parry);
    }

    private static void showSoldierClass(Node card, soldierStr group)
    {
        showCard(card["ImgIcon"], Art.Unit(group.cImg), group.tier);
        card.SetText("PanelInfo1/Name", getText(group.cName));
        card.SetText("PanelInfo2/Type", getText(group.tName));
        card.SetText("PanelInfo2/Tier", tierText(group.tier));
    }
}
