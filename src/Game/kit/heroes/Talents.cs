namespace Runemarch.Game.kit;

/// <summary>The rows that list a hero's skills and traits, named "skill_{idx}" and "trait_{idx}" for the click relay.</summary>
public static class Talents
{
    /// <summary>"ImgIcon", with "Name" over "Type" beside it. <paramref name="spare"/> is left free on the right.</summary>
    public static Node SkillRow(float width, Action<Node> click, float spare = 0) => Row(width, 88, click).With(
        Picture("ImgIcon").At(44 - width / 2, 0, 68, 68),
        Text("Name").Bold().Left().At(36 - spare / 2, 15, width - 104 - spare, 38),
        Note("Type", 22).Left().At(36 - spare / 2, -18, width - 104 - spare, 30));

    /// <summary>A "Mark", the "Name", and the "Type" on the right.</summary>
    public static Node TraitRow(float width, Action<Node> click) => Row(width, 64, click).With(
        Icon("Mark", "sparkle", 36).At(36 - width / 2, 0),
        Text("Name", 26).Bold().Left().At(-24, 0, width - 176, 44),
        Note("Type", 22).Right().At(width / 2 - 62, 0, 92, 36));

    /// <summary>A picture and one "Text", for where a skill or trait has only half a column.</summary>
    public static Node Chip(float width, Action<Node> click) => Row(width, 64, click).With(
        Picture("Img").At(34 - width / 2, 0, 44, 44),
        Text("Text", 24).Bold().Left().At(26, 0, width - 76, 51));

    public static Color ColorOf(stf.trait trait) => trait.isFlaw ? Palette.Red : Palette.Cyan;

    extension(ScrollView view)
    {
        /// <summary>Lists the skills of one hero, in copies of a <see cref="SkillRow"/> unless another way to fill them is given.</summary>
        public void LaySkills(
            Node template, IEnumerable<stf.skill> skills, int heroIdx, int columns = 1, Action<Node, stf.skill>? fill = null) =>
            view.Lay(template, skills.Where(skill => skill.uHeroIdx == heroIdx), skill => $"skill_{skill.idx}", fill ?? Fill, columns);

        public void LayTraits(
            Node template, IEnumerable<stf.trait> traits, int heroIdx, int columns = 1, Action<Node, stf.trait>? fill = null) =>
            view.Lay(template, traits.Where(trait => trait.uHeroIdx == heroIdx), trait => $"trait_{trait.idx}", fill ?? Fill, columns);
    }

    public static void Fill(Node row, stf.skill skill)
    {
        row.SetSprite("ImgIcon", Art.Skill(skill.image));
        row.SetText("Name", skill.nameWithLevel);
        row.SetText("Type", skill.typeName);
    }

    public static void Fill(Node row, stf.trait trait)
    {
        row.SetSprite("Mark", MarkOf(trait));
        row.SetText("Name", getText(trait.name));
        row.Get<Caption>("Type").Colored(ColorOf(trait)).Text = trait.typeName;
    }

    public static void FillChip(Node chip, stf.skill skill)
    {
        chip.SetSprite("Img", Art.Skill(skill.image));
        chip.SetText("Text", $"{getText(skill.name)} Lv\u00A0{skill.nowLv}");
    }

    public static void FillChip(Node chip, stf.trait trait)
    {
        chip.SetSprite("Img", MarkOf(trait));
        chip.Get<Caption>("Text").Colored(ColorOf(trait)).Text = getText(trait.name);
    }

    private static Sprite? MarkOf(stf.trait trait) => Art.Icon(trait.isFlaw ? "skull" : "sparkle");
}
