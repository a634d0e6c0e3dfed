namespace Runemarch.Game.land;

// The road that every order takes: from the ring to its panel, and from there back, or on to the server.
public sealed partial class land
{
    /// <summary>The hero picked in the open panel.</summary>
    private int selHero = -1;

    private Form landForm => Form.signed().with("lIdx", landData.idx);

    private Form buildingForm => withCommand(landForm);

    private Form heroOrderForm => withCommand(landForm.with("hIdx", selHero));

    private Form withCommand(Form form) => form.with("bIdx", buildIdx).with("cIdx", cmdIdx);

    /// <summary>The ring keeps its buttons behind the panel.</summary>
    private void openPanel(Node panel)
    {
        (cmdObj.Active, panel.Active) = (false, true);
        (panel.Find("Purse") as TopBar)?.Show(mainData.wealth);
    }

    private void backToRing(Node panel)
    {
        effectPlayer.playButton();
        hidePanel(panel);
        setState(SCENE_STATE.CMD);
    }

    private void hidePanel(Node panel) => (cmdIdx, selHero, cmdObj.Active, panel.Active) = (-1, -1, true, false);

    private void closeAndReload(Node panel)
    {
        hidePanel(panel);
        clickBtnCmdBack();
        netLand();
    }

    /// <summary>For a reply that a panel cannot do without: its refusal closes the panel.</summary>
    private bool refusedToRing(Reply reply, Node panel)
    {
        if (reply.code != 0)
        {
            hidePanel(panel);
        }

        return refused(reply);
    }

    /// <summary>Does nothing until a hero is picked.</summary>
    private void confirmWithHero(Action net) => confirmIf(selHero != -1, net);

    private static void confirmIf(bool picked, Action net)
    {
        if (picked)
        {
            effectPlayer.playButton();
            net();
        }
    }

    /// <summary>The order's panel stays open meanwhile, and a refusal returns to it.</summary>
    private void sendOrder(string script, Form form, Action<Reply> handler) => send(script, form, handler, then: nowState);

    /// <summary>An accepted order closes its panel and the ring, and reloads the land. A refused one leaves all as it was.</summary>
    private void finishOrder(Reply reply, Node panel, EFFECT_LIST? accepted = null)
    {
        if (refused(reply))
        {
            return;
        }

        if (accepted is { } sound)
        {
            effectPlayer.playEffect(sound);
        }

        closeAndReload(panel);
    }

    /// <summary>Takes a waiting tap on a list's row, which picks it or undoes the pick, and says whether there was one.</summary>
    private static bool togglePick(ref bool pending, int tapped, ref int picked, Node list, string rows)
    {
        if (!checkObj.take(ref pending))
        {
            return false;
        }

        picked = tapped == picked ? -1 : tapped;
        ((ScrollView)list).MarkSelected($"{rows}_{picked}");
        return true;
    }

    /// <summary>Moves the pick to a tapped row of the pane's "HeroView", and redraws.</summary>
    private void takeHeroPick(Node pane, Action redraw)
    {
        if (checkObj.take(ref checkHeroGet))
        {
            selHero = heroIdx;
            pane.Get<ScrollView>("HeroView").MarkSelected($"hero_{selHero}");
            redraw();
        }
    }

    /// <summary>Lists heroes in the pane's "HeroView", dimming those who have less than the stamina needed.</summary>
    private void showBuildingHero(Node pane, IEnumerable<stf.hero> heroes, HeroFigure[] figures, int nStamina = 0) =>
        pane.Get<ScrollView>("HeroView").LayHeroes(heroes, figures, checkObj.landGetHero, selHero, nStamina);

    /// <summary>Fills a "Need"'s "View" with the amounts that are not 0, given by price type.</summary>
    private static void showBuildingResItem(Node need, int[] amounts, int columns) => need.Get<ScrollView>("View").Lay(
        bd3ResItem(), amounts.Index().Where(each => each.Item != 0), each => $"{each.Index}", (row, each) =>
        {
            row.SetSprite("Img", Art.WealthIcon((PRICE_TYPE)each.Index));
            row.SetText("Text", each.Item);
        }, columns, spareLine: true);

    private static void showTimeAndStamina(Node need, int seconds, int stamina)
    {
        need.SetText("Time", Highlight.Labelled(ENUM_UI.NEEDTIME, durationText(seconds)));
        need.SetText("Stamina", Highlight.Labelled(ENUM_UI.NEEDSTAMINA, stamina));
    }

    private static string durationText(int seconds) => seconds > 0 ? getTimeString(seconds) : getText(ENUM_UI.SEC, 0);

    /// <summary>Fills a panel's <see cref="siteLayout"/>, all but the result.</summary>
    private void showSite(Node panel)
    {
        if (commandStands)
        {
            panel.SetSprite("Data/Top/Img", building.picture);
            panel.SetText("Data/Top/Name/Text", getText(building.name));
            panel.SetText("Data/Top/Ex/Text", getText(command.ex));
        }
    }
}
