namespace Runemarch.Game.make;

// The rows of skills and traits. A new player knows none of them by name, so where there is room they say what they do.
public sealed partial class make
{
    // The effect keeps clear of the card's border on every side, in three lines if it needs them.
    private static Node skillCard(float width) => Row(width, 160, checkObj.makeGetSkill).With(
        Picture("ImgIcon").At(44 - width / 2, 42, 64, 64),
        Text("Name").Bold().Left().At(36, 58, width - 104, 36),
        Note("Type", 22).Left().At(36, 28, width - 104, 28),
        Text("Effect", 22).Left().At(0, -30, width - 44, 84));

    private static Node traitCard(float width) => Row(width, 116, checkObj.makeGetTrait).With(
        Icon("Mark", "sparkle", 40).At(36 - width / 2, 26),
        Text("Name").Bold().Left().At(-20, 26, width - 168, 40),
        Note("Type", 22).Right().At(width / 2 - 60, 26, 88, 36),
        Text("Effect", 22).Left().At(0, -22, width - 32, 56));

    private static void fillCard(Node card, stf.skill skill)
    {
        Talents.Fill(card, skill);
        card.SetText("Effect", skill.description);
    }

    private static void fillCard(Node card, stf.trait trait)
    {
        Talents.Fill(card, trait);
        card.SetText("Effect", trait.description);
    }
}
