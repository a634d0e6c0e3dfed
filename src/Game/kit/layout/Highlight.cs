namespace Runemarch.Game.kit;

/// <summary>Colours a figure or some words within a text.</summary>
public static class Highlight
{
    /// <summary>What is lacking or lost.</summary>
    public static string Red(object text) => In("#ff0000", text);

    /// <summary>What is gained or left over, and countdowns.</summary>
    public static string Cyan(object text) => In("#00ffff", text);

    /// <summary>What is certain.</summary>
    public static string Green(object text) => In("#00ff00", text);

    /// <summary>Amounts and levels.</summary>
    public static string Yellow(object text) => In("#ffff00", text);

    /// <summary>Labels and limits.</summary>
    public static string Gold(object text) => In("#FAE178", text);

    public static string Ivory(object text) => In("#F4ECD8", text);

    /// <summary>A label in gold before its value, as the need lines of every order write it: "Time : 45s".</summary>
    public static string Labelled(TextId label, object value) => $"{Gold($"{getText(label)} :")} {value}";

    private static string In(string color, object text) => $"<color={color}>{text}</color>";
}
