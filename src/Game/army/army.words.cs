namespace Runemarch.Game.army;

// How the screens put records into words and pictures.
public sealed partial class army
{
    private static string outOf(object now, int max) => $"{now} / {max}";

    private static string turning(object before, object after) => $"{before} ▶ {after}";

    private static string injuryText(int injured) => injured > 0 ? getText(ENUM_UI.ARMY6, injured) : "";

    private static string withInjured(int healthy, int injured) => $"{healthy}{injuryText(injured)}";

    private static string tierText(int tier) => getText(ENUM_UI.TRAININGARMY4, tier);

    private static string stateText(ACTIVITY state) => getText(ENUM_UI.HSTATE1 + (int)state);

    /// <summary>A unit that is nobody's goes by its class alone.</summary>
    private string unitName(stf.unit unit, string leaderless = "")
    {
        var owner = getHolderName(unit.hName, mainData.aName, leaderless);
        return owner.Length > 0 ? getText(ENUM_UI.UNITNAME, owner, getText(unit.cName)) : getText(unit.cName);
    }

    private string heroName(stf.hero hero) => hero.isAvatar ? mainData.aName : getText(hero.name);

    private static string reinSuffix(stf.hero hero) => hero.rein > 0 ? $" +{hero.rein}" : "";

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

    /// <summary>A card with no "Type" of its own writes the type on the tier's line.</summary>
    private static void showSoldierClass(Node card, soldierStr group)
    {
        showCard(card["ImgIcon"], Art.Unit(group.cImg), group.tier);
        card.SetText("PanelInfo1/Name", getText(group.cName));
        var (tier, type) = (tierText(group.tier), getText(group.tName));
        if (card.Find("PanelInfo2/Type") is null)
        {
            card.SetText("PanelInfo2/Tier", joinWords(tier, type));
            return;
        }

        card.SetText("PanelInfo2/Type", type);
        card.SetText("PanelInfo2/Tier", tier);
    }
}
