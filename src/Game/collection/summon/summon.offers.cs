/*
 * Keeps the offers and the free-draw count from the server and shows them on the banners. A reply
 * to netSummon fills mainData and sData, and showSummon then rebuilds shown, which the draw
 * buttons read, and lays out the banners that are up. Between replies summonUpdateTimer counts
 * both clocks down in place: a regained free draw redraws the banners locally, while a special
 * offer that runs out asks the server again.
 */
namespace Runemarch.Game.summon;

public sealed partial class summon
{
    private static readonly BANNER[] banners = Enum.GetValues<BANNER>();

    /// <summary>What the normal offer takes once the free draws are spent.</summary>
    private static readonly PRICE_TYPE[] normalCurrencies = [PRICE_TYPE.GOLD, PRICE_TYPE.RES, PRICE_TYPE.FOOD];

    /// <summary>The offer on each banner that is up: the one that its buttons buy.</summary>
    private readonly Dictionary<BANNER, summonStr> shown = [];

    /// <summary>
    /// A struct whose fields the timer changes in place, so it must stay a writable field; a copy
    /// would not count down. Until the first reply its zeros and the empty sData keep both clocks
    /// still.
    /// </summary>
    private mainStr mainData;
    private summonStr[] sData = [];

    private void netSummon() => send("1000_summon", Form.signed(), requestSummon);

    private void requestSummon(Reply reply)
    {
        if (!refusedFatally(reply))
        {
            (mainData, sData) = (mainStr.read(reply.first("main")), reply.all("summon", summonStr.read));
            showSummon();
        }
    }

    private void showSummon()
    {
        panelMain.Active = true;
        panelMain.Get<TopBar>("Top").Show(mainData.wealth);

        // Only the first three open offers count, and a later one replaces an earlier one of its kind.
        shown.Clear();
        foreach (var offer in sData.Where(offer => offer.isOpen).Take(banners.Length))
        {
            // isOpen holds only where banner has a value, so Value cannot fail here.
            shown[offer.banner!.Value] = offer;
        }

        Array.ForEach(banners, banner => panelMain.Hide($"{banner}"));
        // Places are counted from the middle, so any number of banners stays centred: two stand at
        // -312 and 312, three at -624, 0 and 624.
        foreach (var (place, (banner, offer)) in shown.OrderBy(pair => pair.Key).Index())
        {
            var node = panelMain[$"{banner}"];
            (node.Active, node.X) = (true, bannerPitch * (place - (shown.Count - 1) / 2f));
            node.SetText("Name", getText(offer.name));
            node.SetText("Ex", getText(offer.ex));
            if (banner == BANNER.Normal)
            {
                showNormal(node["Open"], offer);
            }
            else
            {
                showPriced(node["Open/Paid"], offer);
            }
        }

        showTimers();
    }

    /// <summary>
    /// One free draw held is enough to hide the paid buttons. The free multi button offers as many
    /// draws as are held, and a paid order shows the same cost under each currency.
    /// </summary>
    private void showNormal(Node open, summonStr offer)
    {
        (open["Free"].Active, open["Paid"].Active) = (mainData.fCount > 0, mainData.fCount < 1);
        foreach (var order in Enum.GetValues<SUMMON_ORDER>())
        {
            var (button, single) = (buttonOf(order), order == SUMMON_ORDER.SINGLE);
            open.SetText($"Free/{button}/Text1", getText(ENUM_UI.SUMMONFREE, single ? 1 : mainData.fCount));
            open.SetText($"Free/{button}/Text2", getText(ENUM_UI.REMAIN2, mainData.fCount, mainData.fMax));
            open.SetText(single ? "Paid/Text1" : "Paid/Text2", getText(ENUM_UI.SUMMON1, offer.draws(order)));
            Array.ForEach(normalCurrencies, currency => open.SetText($"Paid/{button}{(int)currency}/Amount", offer.cost(order)));
        }
    }

    /// <summary>
    /// With multi 10 and mBonus 1 the multi button reads 11 draws at ten times the price. With
    /// multi 0 it is hidden and the single button moves to the centre.
    /// </summary>
    private static void showPriced(Node paid, summonStr offer)
    {
        foreach (var order in Enum.GetValues<SUMMON_ORDER>())
        {
            var button = paid[buttonOf(order)];
            button.SetText("Text", getText(ENUM_UI.SUMMON1, offer.draws(order)));
            button.SetSprite("Img", Art.WealthIcon(offer.pType));
            button.SetText("Amount", offer.cost(order));
        }

        (paid["BtnMulty"].Active, paid["BtnSingle"].X) = (offer.multi > 0, offer.multi > 0 ? -buttonX : 0);
    }

    private void showTimers()
    {
        // Without a special banner the time counts as 0, which hides its plate and empties its
        // text.
        var left = shown.GetValueOrDefault(BANNER.Special)?.lTime ?? 0;
        panelMain["Normal/Open/Plate"].Active = panelMain["Normal/Open/Text"].Active = mainData.fCount < mainData.fMax;
        panelMain.Show("Special/Open/Paid/Plate", left > 0);
        panelMain.SetText("Normal/Open/Text", getText(ENUM_UI.SUMMONTIME1, getTimeString(mainData.fTime)));
        panelMain.SetText("Special/Open/Paid/Text", left > 0 ? getText(ENUM_UI.SUMMONTIME2, getTimeStringDay((float)left)) : "");
    }

    private void summonUpdateTimer()
    {
        // The time is taken off only while a draw is still to be regained. With fMax 3, going from
        // 1 to 2 restarts the clock at fTimeVal, and reaching 3 leaves it at 0.
        if (mainData.fTime > 0 && mainData.fCount < mainData.fMax && (mainData.fTime -= Time.Delta) <= 0)
        {
            mainData.fTime = ++mainData.fCount < mainData.fMax ? mainData.fTimeVal : 0;
            showSummon();
        }

        // Only running out reloads: an offer that arrives overdue would arrive so again.
        var limited = shown.GetValueOrDefault(BANNER.Special) ?? sData.FirstOrDefault(offer => offer.banner == BANNER.Special);
        // The offer is one object in both sData and shown, so both see the new time. Once it has
        // crossed -3 the pattern no longer matches, and so the request goes out once.
        if (limited is { lTime: > Countdown.overdue } && (limited.lTime -= Time.Delta) <= Countdown.overdue)
        {
            netSummon();
        }

        showTimers();
    }
}
