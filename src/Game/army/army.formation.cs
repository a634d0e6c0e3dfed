namespace Runemarch.Game.army;

// Browsing a unit's formations with its figures standing in each, and saving one.
public sealed partial class army
{
    private const float previewSpread = 2;

    /// <summary>The figures begin their idle movement this many seconds apart, so that they do not sway as one.</summary>
    private const float swayApart = 0.37f;

    /// <summary>The formation shown, saved or not.</summary>
    private int nowForm;

    /// <summary>Hidden while a popup or a reload of the detail is under way.</summary>
    private Node unitView => panelDetail["Main/UnitView"];

    /// <summary>The place of the shown formation among the unit's own; -1 if it is not one of them.</summary>
    private int formSlot => Array.IndexOf(shownUnit.formation, nowForm);

    private static int savedFormation(stf.unit unit) => Math.Max(unit.nowForm, 0);

    private static Skeleton solItem(stf.unit unit, int figure) =>
        new Skeleton($"sol_{figure}") { Data = Formations.SkeletonOf(unit.cImage, figure) }.Turned(0, 180, 0);

    private void unitChangeFormTemp(int nForm)
    {
        nowForm = nForm;
        showUnitView(shownUnit);
        showUnitFormation(panelDetail["Formation"], shownUnit);
    }

    private void showUnitView(stf.unit unit)
    {
        unitView.DestroyChildren();
        var figures = Enumerable.Range(0, unit.cImage == noImg ? 0 : Formations.Figures)
            .Select(j => (j, place: Formations.PlaceOf(unit.cImage, nowForm, j)));

        // The farthest first, so that the nearer ones cover it.
        foreach (var (j, (x, z)) in figures.OrderByDescending(figure => figure.place.Z))
        {
            var figure = unitView.Add(solItem(unit, j));
            figure.Position = previewSpread * new Vector3(x, z, z);
            figure.Play("waiting", loop: true);
            figure.Elapsed = j * swayApart;
        }
    }

    private void showUnitFormation(Node forma, stf.unit unit)
    {
        var (name, inUse) = (Formations.NameOf(nowForm), nowForm == savedFormation(unit));
        forma.SetSprite("Img", Art.FormationIcon(nowForm));
        forma.SetText("Text1", inUse ? joinWords(name, getText(ENUM_UI.NOWFORM)) : name);
        forma.SetText("Text2", Formations.DescriptionOf(nowForm));
        forma.Show("BtnChange/No", inUse);
        forma.Show("BtnBefore/No", formSlot <= 0);
        forma.Show("BtnNext/No", formSlot == -1 || formSlot == unit.formation.Length - 1);

        // From a formation that the unit no longer has, Next is marked but still leads back to its own.
        forma["BtnNext/No"].Solid = formSlot != -1;
    }

    private void clickBtnFomationBefore() => browseFormation(formSlot - 1);

    private void clickBtnFomationNext() => browseFormation(formSlot + 1);

    private void browseFormation(int slot)
    {
        effectPlayer.playButton();
        unitChangeFormTemp(shownUnit.formation[slot]);
    }

    private void clickBtnFormChange()
    {
        effectPlayer.playButton();
        unitView.Active = false;
        netUnitChangeForm(nowForm);
    }

    private void netUnitChangeForm(int newForm) => send(
        "0722_army_detail_change_form", Form.signed().with("uIdx", selUnit).with("form", newForm), requestUnitChangeForm,
        then: SCENE_STATE.DETAIL);

    private void requestUnitChangeForm(Reply reply)
    {
        if (!refused(reply))
        {
            netUnitDetail();
        }
    }
}
