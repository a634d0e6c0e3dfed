using System.Xml.Linq;
using static System.FormattableString;

namespace Runemarch.Baker.Heroes;

/// <summary>
/// Gives each shape marked data-ink="depth" its lit edge, shaded edge and outline, so that a layer states the shape only once.
/// On a group, the first child is the shape and the others are details clipped to it.
/// </summary>
internal static class Ink
{
    private const string Outline = "#2A1B14";
    private const string Shade = "#241038";
    private const string Light = "#FFF3D6";

    private static readonly XNamespace Svg = SvgFile.Namespace;

    public static void Apply(XElement drawing)
    {
        // Last first, so that a detail is inked before the shape that holds it is rebuilt.
        foreach (var (index, marked) in drawing.Descendants().Where(element => element.Attribute("data-ink") is not null).Index().Reverse())
        {
            marked.ReplaceWith(Inked(marked, $"ink-{index}"));
        }
    }

    private static XElement Inked(XElement marked, string id)
    {
        var shape = marked.Elements().FirstOrDefault() ?? marked;
        var path = shape.Attribute("d") ?? throw new BakeException("data-ink needs a path, or a group that starts with one");
        var depth = (float)marked.Attribute("data-ink")!;

        // Light falls from the upper left, on mirrored limbs too.
        var side = marked.Ancestors().Count(IsMirrored) % 2 == 0 ? 1 : -1;
        XElement[] edges = depth == 0 ? [] :
        [
            Edge(path, (string?)marked.Attribute("data-shade") ?? Shade, depth * 1.3f, -0.6f * depth * side, -0.4f * depth),
            Edge(path, Light, 4, 2.5f * side, 2.5f),
        ];

        return new XElement(
            Svg + "g",
            new XElement(Svg + "clipPath", new XAttribute("id", id), new XElement(Svg + "path", path)),
            new XElement(Svg + "path", path, shape.Attribute("fill")),
            new XElement(Svg + "g", new XAttribute("clip-path", $"url(#{id})"), marked.Elements().Skip(1), edges),
            Stroke(path, Outline, (float?)marked.Attribute("data-outline") ?? 3.6f));
    }

    private static bool IsMirrored(XElement element) =>
        element.Attribute("transform")?.Value.Contains("scale(-", StringComparison.Ordinal) == true;

    private static XElement Edge(XAttribute path, string colour, float width, float x, float y) => Stroke(
        path, colour, width,
        new XAttribute("stroke-opacity", 0.3), new XAttribute("transform", Invariant($"translate({x:0.#} {y:0.#})")));

    private static XElement Stroke(XAttribute path, string colour, float width, params XAttribute[] more) => new(
        Svg + "path", path,
        new XAttribute("fill", "none"), new XAttribute("stroke", colour), new XAttribute("stroke-width", width), more);
}
