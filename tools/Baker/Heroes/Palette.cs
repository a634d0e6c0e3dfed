/*
 * Replaces var(--name) in a drawing's attributes with plain values. The constructor reads the
 * declared defaults and lays the recipe's colours and proportions over them; Paint then rewrites
 * the attributes in place, through Resolve, which follows values that refer to other names.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Runemarch.Baker.Heroes;

/// <summary>The values behind var(--name) in the layers. Every colour also comes as name-lit and name-shade.</summary>
internal sealed partial class Palette
{
    private static readonly SKColor Light = SKColor.Parse("#FFFBEE");
    private static readonly SKColor Dark = SKColor.Parse("#241430");

    private readonly Dictionary<string, string> values;

    /// <param name="defaults">Every known name, declared as in CSS: "--skin: #F6CCA6; --hand: var(--skin)".</param>
    public Palette(string defaults, Recipe recipe)
    {
        values = Declaration().Matches(defaults).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var proportions = recipe.Build.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.ToString(CultureInfo.InvariantCulture)));
        foreach (var (name, value) in recipe.Palette.Concat(proportions))
        {
            // A recipe can only override declared names, so a misspelt one is reported instead of
            // having no effect.
            values[name] = values.ContainsKey(name) ? value : throw new BakeException($"hero {recipe.Code}: the figure has no \"{name}\"");
        }
    }

    public void Paint(XElement drawing)
    {
        var attributes = drawing.Descendants().Attributes();
        foreach (var attribute in attributes.Where(attribute => attribute.Value.Contains("var(", StringComparison.Ordinal)))
        {
            attribute.Value = Resolve(attribute.Value);
        }
    }

    /// <summary>
    /// The name is resolved fully before its suffix applies: with --hand: var(--skin),
    /// var(--hand-lit) first becomes the skin colour and is then lightened.
    /// </summary>
    private string Resolve(string text) => Variable().Replace(text, match =>
    {
        var name = match.Groups[1].Value;
        var value = Resolve(values.GetValueOrDefault(name) ?? throw new BakeException($"a hero layer uses the unknown --{name}"));
        return match.Groups[2].Value switch
        {
            "-lit" => Mix(value, gain: 1.3f, Light, 0.2f),
            "-shade" => Mix(value, gain: 1, Dark, 0.4f),
            _ => value,
        };
    });

    // Brightening before mixing keeps a lit tone as rich as its base; mixing alone greys it.
    private static string Mix(string colour, float gain, SKColor towards, float amount)
    {
        var from = SKColor.TryParse(colour, out var parsed)
            ? parsed
            : throw new BakeException($"{colour} in a hero's palette is not a colour");
        return $"#{Channel(from.Red, towards.Red):X2}{Channel(from.Green, towards.Green):X2}{Channel(from.Blue, towards.Blue):X2}";

        // The cap at 255 keeps a gained channel within a byte. For the lit tone of #F6CCA6, blue
        // is 166 * 1.3 = 215.8, then a fifth of the way to 238 gives 220.24, stored as 220.
        byte Channel(byte a, byte b) => (byte)float.Lerp(Math.Min(a * gain, 255), b, amount);
    }

    [GeneratedRegex(@"--(\w+):\s*([^;]+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\(--(\w+)(-lit|-shade)?\)")]
    private static partial Regex Variable();
}
