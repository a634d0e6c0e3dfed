/*
 * Draws the buildings on the land's map and answers touches there. initMap puts the map into the
 * world; showBuilding then clears and rebuilds the pictures, markers and stock from buildData. A
 * picture's parent and its marker share the name build_ plus the building's idx, by which
 * touchBuild, showTags and the timers find them. A touch on a building leads to its ring, and one
 * on bare ground closes it.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    /// <summary>
    /// A building state's text id is this plus the state's number, so a state numbered 3 reads text
    /// 12003.
    /// </summary>
    private const int firstBuildStateText = 12000;

    private void initMap()
    {
        WorldCamera = subCamera;
        World.With(mapLayout());
        landObj.Sprite = Assets.Sprite($"02_image/002_land/{selLand}");
    }

    private void showBuilding()
    {
        landObj.DestroyChildren();
        buildUpUi.DestroyChildren();
        // The list holds nodes that were just destroyed, and keepTags reads it to place the tags.
        sitesShown.Clear();

        // From the far edge forwards, so that nearer buildings stand in front.
        foreach (var (slot, building) in buildData.Take(maxBuild).Index().OrderByDescending(each => slotPos(each.Index).y))
        {
            var ((x, y), name) = (slotPos(slot), $"build_{building.idx}");
            var site = buildItem.CopyTo(landObj, name).At(x, y);
            var picture = site.Get<Image>("Img").Clicked(touchBuild);
            (picture.Sprite, picture.Size) = (building.picture, building.picture?.Size ?? default);
            var marker = buildUpItem.CopyTo(buildUpUi, name).At(x, y);
            // The marker needs the picture's height, so the size is set before this. Without a
            // picture the height is zero.
            fillMarker(marker, building, picture.Height);
            var stock = building.tIdx == BUILD_KIND.STOREHOUSE ? b1Item.CopyTo(site, b1Item.Name).At(stockPos.x, stockPos.y) : null;
            if (stock is not null)
            {
                fillStock(stock);
            }

            sitesShown.Add((marker, picture, stock));
        }

        // The new markers know nothing of an open ring, so the rule for names is applied again.
        showTags();
    }

    /// <summary>While a ring is open the other buildings' names give way, or they would be mistaken for its labels.</summary>
    private void showTags()
    {
        foreach (var marker in buildUpUi.Children)
        {
            marker.Show("Tag", buildIdx == -1 || marker.Name == $"build_{buildIdx}");
        }
    }

    private void fillMarker(Node marker, buildStr building, float pictureHeight)
    {
        var tag = marker["Tag"];
        var figures = building.tKind == 0
            ? $"Lv {building.lv} / {building.maxLv}"
            : $"{landData.areaOf(building)} / {landData.limitOf(building)}";
        fitTag(tag, $"{getText(building.name)}\n{Highlight.Gold(figures)}", margin: 12);
        // The tag sits on the picture's top edge, but its centre goes no higher than half the
        // marker. With a tag 56 high and a marker 176 high, a picture of 100 gives 78, and one of
        // 150 would give 103 and is held at 88.
        tag.Y = Math.Min((pictureHeight + tag.Height) / 2, marker.Height / 2);

        marker.Show("State", building.state > BUILD_STATE.IDLE);
        if (building.state > BUILD_STATE.IDLE)
        {
            showBuildingState(marker, building);
        }

        marker["Hp"].Active = marker["ImgDmg"].Active = building.hp < building.maxHp;
        marker.Get<Bar>("Hp").At(0, tag.Y - tag.Height).SetValue(building.hp, building.maxHp);
        marker.Show("ImgBuild", building.state is BUILD_STATE.LVUP or BUILD_STATE.REPAIR);
    }

    private static void showBuildingState(Node marker, buildStr building)
    {
        var label = firstBuildStateText + (int)building.state;
        var damaged = building.state == BUILD_STATE.DAMAGED;
        // A damaged building with no time left shows its label alone. Its time is not counted down
        // by landUpdateTimer either.
        marker.SetText("State/Text", damaged && building.stateTime <= 0 ? getText(label) : stateText(label, building.stateTime));
        marker.SetSprite("State/Img", Art.Icon(damaged ? "warning" : "hourglass"));
    }

    private void fillStock(Node stock)
    {
        stock.SetText("Gold/Text", $"{landData.gold} / {landData.maxGold}");
        stock.SetText("Res/Text", $"{landData.res} / {landData.maxRes}");
        stock.SetText("Food/Text", $"{landData.food} / {landData.maxFood}");
    }

    private void touchBuild(Node picture)
    {
        moveLandCam(picture);

        // The second half of a double click must not wait to open the same ring again.
        if (picture.Parent!.Name != $"build_{buildIdx}")
        {
            // The parent is passed on because its name, not the picture's, carries the building's
            // idx.
            checkObj.landGetBuild(picture.Parent);
        }
    }

    private void touchMap()
    {
        if (nowState == SCENE_STATE.CMD)
        {
            clickBtnCmdBack();
        }
    }
}
