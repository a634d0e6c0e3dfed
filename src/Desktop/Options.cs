/*
 * Carries the choices for one run, each at the value that holds unless the initialiser sets
 * another.
 */
using Runemarch.Game;

namespace Runemarch.Desktop;

internal sealed record Options
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Runemarch");

    /// <summary>Takes the place of the settings' game host.</summary>
    public string? Server { get; init; }

    public SKSizeI Size { get; init; } = new(1280, 720);

    public string Scene { get; init; } = Scenes.Logo;

    public bool Help { get; init; }
}
