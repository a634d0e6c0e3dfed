namespace Runemarch.Game.main;

public sealed partial class main
{
    /// <summary>The place of all my own marches, whatever their target.</summary>
    private const int myMarchPlace = 8;

    private const float offMap = 3000;

    /// <summary>The narrowest that a march's name and guide are drawn, so that a short name still reads as a banner.</summary>
    private const float narrowestLabel = 160;

    /// <summary>Where a march against each world index is drawn.</summary>
    private static readonly float[]
        cPosX = [-650, -430, offMap, -340, offMap, 131, offMap, 107, -535],
        cPosY = [42, -173, offMap, 255, offMap, 268, offMap, -153, 317];

    private IEnumerable<pvpData> shownMarches => pData.Where(march =>
        isMine(march) ? march.state <= MARCH_STATE.RETURNING : isAgainstMe(march) && march.state <= MARCH_STATE.ARRIVED);

    private static string guideOf(pvpData march, bool mine) => (mine, march.state) switch
    {
        (true, MARCH_STATE.ARRIVED) => getText(ENUM_UI.PVP10),
        (false, MARCH_STATE.INTERCEPTABLE) => getText(ENUM_UI.PVP11),
        (false, MARCH_STATE.CLOSING) => getText(ENUM_UI.PVP12),
        (false, MARCH_STATE.ARRIVED) => getText(ENUM_UI.PVP13, getText(march.wName)),
        _ => "",
    };

    private static string statusOf(pvpData march, bool mine)
    {
        var time = march.time > 0 ? getTimeString(march.time) : getText(ENUM_UI.UPDATE);
        return march.state switch
        {
            MARCH_STATE.INTERCEPTABLE => getText(ENUM_UI.PVP7, getText(mine ? ENUM_UI.PVP5 : ENUM_UI.PVP3), time),
            MARCH_STATE.CLOSING => getText(ENUM_UI.PVP7, getText(mine ? ENUM_UI.PVP6 : ENUM_UI.PVP4), time),
            MARCH_STATE.ARRIVED => getText(ENUM_UI.PVP8, time),
            MARCH_STATE.RETURNING => getText(ENUM_UI.PVP9, time),
            _ => "",
        };
    }

    private static void showMarker(Node marker, pvpData march, bool mine)
    {
        var (guide, place) = (guideOf(march, mine), mine ? myMarchPlace : march.wIdx);
        var walks = march.state is MARCH_STATE.INTERCEPTABLE or MARCH_STATE.CLOSING or MARCH_STATE.RETURNING;
        var known = place is >= 0 and < maxWorld;
        marker.At(known ? cPosX[place] : offMap, known ? cPosY[place] : offMap);
        marker.Show("Guide", guide.Length > 0);
        showLabel(marker["Guide"], guide, narrowestLabel);
        showLabel(marker["Name"], mine ? getText(ENUM_UI.PVP2, march.defName) : getText(ENUM_UI.PVP1, march.atkName), narrowestLabel);
        showState(marker, statusOf(march, mine), mine);
        pairLabels(marker, mine);
        marker["Unit"].Turned(0, mine && march.state < MARCH_STATE.RETURNING ? 180 : 0, 0);
        foreach (var soldier in marker["Unit"].Children.OfType<Skeleton>())
        {
            soldier.Play(walks ? "walk" : "waiting", loop: true);
        }
    }

    /// <summary>
    /// A long march's hours widen its tag rather than shrink its text. The pair is set again only when the width changes, so
    /// that the countdown leaves where the map's keeper put them.
    /// </summary>
    private static void showState(Node marker, string text, bool mine)
    {
        if (showLabel(marker["State"], text, stateWidth(mine)))
        {
            pairLabels(marker, mine);
        }
    }

    /// <summary>A label as wide as its words, so that a short one hides no more of the map than it must. True if that changed its width.</summary>
    private static bool showLabel(Node tag, string text, float narrowest)
    {
        var (label, width) = (tag.Get<Caption>("Text"), tag.Width);
        tag.Width = Math.Max(narrowest, label.WidthOf(text) + tag.Width - label.Width);
        label.Text = text;
        return tag.Width != width;
    }

    private void showPvpCorps()
    {
        fieldObj["Pvp"].DestroyChildren();
        foreach (var march in shownMarches)
        {
            showMarker(fieldObj["Pvp"].Add(markerLayout($"Corps_{march.idx}", isMine(march))), march, isMine(march));
        }
    }

    /// <summary>An overdue march stays overdue, so the hub reloads as soon as it is idle.</summary>
    private void pvpUpdateTimer()
    {
        foreach (var march in shownMarches)
        {
            if (march.time > Countdown.overdue)
            {
                march.time -= Time.Delta;
                showState(fieldObj[$"Pvp/Corps_{march.idx}"], statusOf(march, isMine(march)), isMine(march));
            }

            if (march.time <= Countdown.overdue && nowState == SCENE_STATE.MAIN)
            {
                netMain();
            }
        }
    }
}
