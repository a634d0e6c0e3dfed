/*
 * Resolves a scene's name to its controller by reflection: create searches this assembly for the
 * class whose SceneName attribute carries the name, and makes a new instance of it. GameApp hands
 * create to the Stage, so a new scene needs a marked class and no entry in a table.
 */
using System.Reflection;

namespace Runemarch.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class Scenes
{
    public const string Logo = "000_logo";
    public const string Title = "010_title";
    public const string Make = "015_make";
    public const string Talk = "020_talk";
    public const string Battle = "030_battle";
    public const string Main = "040_main";
    public const string Land = "050_land";
    public const string Hero = "060_hero";
    public const string Army = "070_army";
    public const string Equip = "080_equip";
    public const string Inven = "090_inven";
    public const string Summon = "100_summon";
    public const string Book = "110_book";
    public const string Play = "120_play";
    public const string Test = "test";
    public const string Sample = "sample";

    /// <summary>
    /// A controller must be public and have a public parameterless constructor. An unknown name
    /// throws here, and a name on two classes makes SingleOrDefault throw. For example, "070_army"
    /// gives a new army.
    /// </summary>
    internal static Scene create(string name) => (Scene)Activator.CreateInstance(
        typeof(Scenes).Assembly.GetExportedTypes().SingleOrDefault(type => type.GetCustomAttribute<SceneNameAttribute>()?.Name == name)
        ?? throw new ArgumentException($"No scene is called {name}.", nameof(name)))!;
}

/// <summary>Marks the controller of a scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneNameAttribute(string name) : Attribute
{
    public string Name => name;
}
