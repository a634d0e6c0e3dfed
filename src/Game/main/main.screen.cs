/*
 * Puts the fetched player data on the hub's main panel and leads its menu buttons to other scenes.
 * showMain needs mData, wData and pData filled, and it runs again after a purchase.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private void initMainUI()
    {
        // mainHero and panelMain are created by layout, which must therefore have run first.
        mainHero.Load(myPrefs.uMainCha, myPrefs.uMainChaOn);
        slideIn = new SlideIn(panelMain, mainHero, eTopPosY);
    }

    private void showMain()
    {
        panelMain.Active = true;
        topBar.Title = mData.name;
        topBar.Show(mData.wealth);
        panelMain.Show("PanelLeft/BtnPost/New", mData.post >= 1);
        panelMain.SetText("PanelLeft/BtnPost/New/Text", mData.post);
        mainHero.Show(mData.mainHero);
        showWorld();
        showPvpCorps();
    }

    private void clickBtnHero()
    {
        // The target screen is prepared before the scene changes.
        hero.hero.prepare();
        leaveFor(Scenes.Hero);
    }

    private void clickBtnArmy()
    {
        army.army.prepare();
        leaveFor(Scenes.Army);
    }

    private void clickBtnInventory()
    {
        inven.inven.prepare();
        leaveFor(Scenes.Inven);
    }

    private void clickBtnArmory()
    {
        equip.equip.prepare();
        leaveFor(Scenes.Equip);
    }

    private void clickBtnSummon() => leaveFor(Scenes.Summon);

    private void clickBtnBook() => leaveFor(Scenes.Book);
}
