namespace Runemarch.Game.battle;

/// <summary>Up to five skill lines beside a hero, spreading from the middle. A sixth is dropped.</summary>
internal sealed class SkillPanel() : Node("SkPanel")
{
    private static readonly float[] skCutPosY = [0, 80, -80, 160, -160];

    public void setSkItem(stf.skillSet skill)
    {
        if (Children.Count < skCutPosY.Length)
        {
            Add(SkillItem($"sk_{Children.Count}").At(0, skCutPosY[Children.Count]))
                .SetText("Text", $"{getText(skill.name)} {Highlight.Yellow($"Lv {skill.level}")}");
        }
    }

    private static Image SkillItem(string name) => Chrome(name, "tag_ember").Sized(440, 68).With(
        Icon("Img", "sparkle", 52).At(-176, 0),
        Text("Text", 32).Bold().Outlined().At(20, 0, 336, 56));
}
