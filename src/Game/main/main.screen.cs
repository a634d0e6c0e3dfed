namespace Runemarch.Game.main;

public sealed partial class main
{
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
        hero.hero.nowLandIdx = hero.hero.nowLandName = hero.hero.nowLandWorld = -1;
        leaveFor(Scenes.Hero);
    }

    private void clickBtnArmy()
    {
        army.army.nowLandIdx = army.army.nowLandName = army.army.nowLandWorld = -1;
        leaveFor(Scenes.Army);
    }

    private void clickBtnInventory()
    {
        inven.inven.nowLandIdx = inven.inven.nowLandName = inven.inven.nowLandWorld = -1;
        leaveFor(Scenes.Inven);
    }

    private void clickBtnArmory()
    {
        equip.equip.nowLandIdx = equip.equip.nowLandName = equip.equip.nowLandWorld = -1;
        leaveFor(Scenes.Equip);
    }

    private void clickBtnSummon() => leaveFor(Scenes.Summon);

    private void clickBtnBook() => leaveFor(Scenes.Book);
}
