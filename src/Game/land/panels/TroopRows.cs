namespace Runemarch.Game.land;

/// <summary>The rows of soldier classes, soldier groups and units, built like those of heroes.</summary>
public static class TroopRows
{
    /// <summary>A class: its name, "Type" and "Tier" over the figures.</summary>
    public static Node ClassRow(float width, Action<Node> click, RowFigure[] figures) => HeroRows.Frame(width, click, figures, room =>
    [
        .. HeroRows.NameAndKind("Type", room, spare: 120),
        Text("Tier", 22).Bold().Colored(Palette.LitGold).Right().At(-64, 0, 112, 36),
    ]);

    public static Node UnitRow(float width, Action<Node> click, RowFigure[] figures) =>
        HeroRows.Frame(width, click, figures, room => [Text("Name").Bold().Left().At(-room / 2, 0, room, 44)]);

    extension(Node row)
    {
        /// <summary>Fills the head of a <see cref="ClassRow"/>. The sheet of type icons begins after militia.</summary>
        public void ShowClass(string img, int name, int type, int tName, int tier)
        {
            row.ShowIcon(Art.Unit(img), tier);
            row.SetText("PanelInfo1/Name", getText(name));
            row.SetSprite("PanelInfo1/TypeIcon", Art.UnitTypeIcon(type - 1) ?? Art.Icon("people"));
            row.SetText("PanelInfo1/Type", getText(tName));
            row.SetText("PanelInfo1/Tier", getText(ENUM_UI.TRAININGARMY4, tier));
        }

        /// <summary>Fills the card "ImgIcon", or hides it if there is no picture.</summary>
        public void ShowIcon(Sprite? picture, int grade) =>
            row.Get<Card>("ImgIcon").Set(icon => icon.Active = picture is not null).Show(picture, grade);
    }
}
