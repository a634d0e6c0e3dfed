namespace Runemarch.Game.land;

public sealed partial class land
{
    private const int dragStepsToCloseRing = 16;

    /// <summary>A ring around a building this far up needs the room of the top bar.</summary>
    private const float highSlot = 300;

    /// <summary>The building whose ring is open, or hidden behind one of its panels.</summary>
    private int buildIdx = -1;
    private int cmdMovCnt;

    private buildStr building => buildData.First(each => each.idx == buildIdx);

    private cmdStr command => cmdData.First(isPickedCommand);

    /// <summary>The ring outlives a reload, which may have taken the command or its building away.</summary>
    private bool commandStands => cmdData.Any(isPickedCommand) && buildData.Any(each => each.idx == buildIdx);

    private bool isPickedCommand(cmdStr row) => (int)row.idx == cmdIdx && row.bIdx == buildIdx;

    private void openRing(int bIdx)
    {
        dismissAdvisor();
        showBuildCommand(buildIdx = bIdx);
        cmdMovCnt = 0;
        effectPlayer.playButton();
        panelTutoGuide1.Active = panelTutoGuide2.Active = false;
        setState(SCENE_STATE.CMD);
    }

    private void showBuildCommand(int bIdx)
    {
        var slot = Array.FindIndex(buildData, each => each.idx == bIdx);
        var (x, y) = slotPos(slot);
        showMainControls(false);
        top.Active = y < highSlot;
        cmdObj.Active = cmdCircle.Active = true;
        cmdCircle.At(x, y);
        showTags();

        var commands = cmdData.Where(row => slot >= 0 && row.bIdx == bIdx && buildData[slot].allows(row.idx)).ToArray();
        foreach (var (row, offset) in commands.Zip(cPos[Math.Min(commands.Length, cPos.Length - 1)]))
        {
            var button = cmdItem.CopyTo(cmdObj["Btn"], $"cmd_{(int)row.idx}").At(x + offset.x, y + offset.y);
            button.SetSprite("In", Assets.Sprite($"02_image/052_ui_main/{(int)row.idx}"));
            fitTag(button["Tag"], getText(row.name), margin: 18);
        }
    }

    /// <summary>
    /// The top bar makes way for an open ring around a building high on the map, and wherever the camera brings one of the
    /// ring's buttons or labels under it, or its building's name, which would otherwise be pushed down among the buttons.
    /// </summary>
    private void clearTopForRing()
    {
        if (cmdObj.ActiveInTree && buildData.Any(each => each.idx == buildIdx))
        {
            var bar = top.AreaOf();
            var name = buildUpUi.Find($"build_{buildIdx}/Tag") is { } tag ? [tagKeeper.AtHome(tag)] : Array.Empty<Area>();
            top.Active = slotPos(Array.FindIndex(buildData, each => each.idx == buildIdx)).y < highSlot
                && !ringCovers().Concat(name).Any(part => part.Overlap(bar) > 0);
        }
    }

    private void updateRing()
    {
        if (checkObj.take(ref checkCmdGet) && commandStands)
        {
            dispatchCommand();
        }

        if (dragCamera() && ++cmdMovCnt >= dragStepsToCloseRing && nowState == SCENE_STATE.CMD)
        {
            clickBtnCmdBack();
        }
    }

    private void clickBtnCmdBack()
    {
        if (nowState == SCENE_STATE.CMD)
        {
            effectPlayer.playButton();
        }

        closeRing();
        setState(SCENE_STATE.MAIN);
    }

    private void closeRing()
    {
        showMainControls(true);
        cmdObj["Btn"].DestroyChildren();
        (cmdObj.Active, buildIdx) = (false, -1);
        showTags();
    }

    private void showMainControls(bool shown) =>
        top.Active = panelMain["PanelBottom"].Active = panelMain["PanelLeft"].Active = panelLandHero.Active = heroCorner.Active = shown;
}
