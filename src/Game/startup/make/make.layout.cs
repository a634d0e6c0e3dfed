/*
 * Assembles the scene's whole node tree and holds the two helpers that both screens draw with. The
 * three panels start hidden, so the player sees just the background until a reply leads to
 * showOnly.
 */
namespace Runemarch.Game.make;

public sealed partial class make
{
    private const float chaImgSize = 1200;

    /// <summary>
    /// These are set inside layout(), so code that runs before it would meet null.
    /// </summary>
    private Node panelAvatar = null!, panelAvatarList = null!, panelHero = null!;
    private SkillPopup popSkill = null!;
    private TraitPopup popTrait = null!;

    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.TalkBackground("goose_meadow")).With(Chrome("Vignette", "vignette").Fill()),
        panelAvatar = avatarLayout().Hidden(),
        panelAvatarList = avatarListLayout().Hidden(),
        panelHero = heroesLayout().Hidden(),
        popSkill = new SkillPopup("PopSkill", clickSkillPopup),
        popTrait = new TraitPopup("PopTrait", clickTraitPopup),
    ];

    /// <summary>A whole figure in a pool of light.</summary>
    private static Node figure(string name) => Group("ImgPanel").Scaled(0.72f).With(
        Rays(Palette.LitGold, 0.7f).At(0, 120, 1400, 1400).Spinning(-3),
        Glow(Palette.Ivory, 0.8f).At(0, 40, 1200, 1500),
        new Image(name));

    /// <summary>A heading over a dark well, for a list of the given size to lie in.</summary>
    private static Node section(string name, ENUM_UI heading, float x, float y, float width, float height) =>
        Well($"Well{name}").At(x, y, width, height + 16).With(Heading($"Text{name}", 32).Saying(heading).At(0, height / 2 + 40, width, 48));
}
