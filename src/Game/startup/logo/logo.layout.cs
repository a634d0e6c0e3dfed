/*
 * Lays out the opening picture, a glowing emblem above the game's name, which Start puts on the
 * canvas. The emblem fades in first, and the name follows after a delay of 0.4 seconds.
 */
namespace Runemarch.Game;

public sealed partial class logo
{
    /// <summary>
    /// Kept in a field because exitLogo activates it and loads the title scene through it.
    /// </summary>
    private readonly LoadingPanel sceneLoading = LoadingPanel.ForScene();

    private IEnumerable<Node> layout() =>
    [
        Plain("Back", Palette.Well).Fill(),
        Group("Light").At(0, 104).FadingIn(1.2f).With(
            Glow(Palette.Royal, 0.5f, "Haze").Sized(2000, 1500),
            Rays(Palette.Violet, 0.4f).Sized(1100, 1100).Spinning(-6),
            Glow(Palette.Violet, 0.7f).Sized(720, 720).Breathing(0.6f, period: 2.4f)),
        new Motes("Motes", Palette.Violet, 28).Sized(1500, 1080),
        Picture("Emblem", Art.Title("emblem")).At(0, 104, 400, 400).FadingIn(0.6f),
        Group("Name").At(0, -208).FadingIn(0.8f, delay: 0.4f).With(
            Heading("Text", 104).Saying(ENUM_UI.LOGO).Sized(1200, 136),
            Chrome("Crest", "crest").At(0, -104, 216, 60)),
        sceneLoading,
    ];
}
