using System.Globalization;
using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>One drawing to bake, the path the game loads it by, and the sheet it belongs to, if any.</summary>
internal sealed record Picture(string Path, XElement Svg, string? Sheet = null)
{
    private const int MostPixelsInOneFile = 4 << 20;
    private const int MapStrips = 8;

    public float Width => Numbers("width") is [var width] ? width : ViewBox[2];

    public float Height => Numbers("height") is [var height] ? height : ViewBox[3];

    /// <summary>Baked pixels per canvas pixel.</summary>
    public float Scale => Numbers("data-scale") is [var scale] ? scale : 1;

    /// <summary>A map is cut into so many files, which the game decodes side by side. Any other picture has 0, and one file.</summary>
    public int Strips => Width * Height * Scale * Scale > MostPixelsInOneFile ? MapStrips : 0;

    /// <summary>Whether the listing tells where the picture is opaque, as it does for what stands over a map or a view's words.</summary>
    public bool Outlined { get; init; }

    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public float[]? Slice => Numbers("data-slice");

    /// <summary>Where the drawing's (0, 0) lies, from the upper left corner.</summary>
    public float[] Origin => [(0 - ViewBox[0]) * Width / ViewBox[2], (0 - ViewBox[1]) * Height / ViewBox[3]];

    private float[] ViewBox => Numbers("viewBox") is { Length: 4 } box ? box : throw new BakeException($"{Path} needs a viewBox");

    private float[]? Numbers(string attribute) => Svg.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new BakeException($"{Path}: {attribute} is not made of plain numbers"))
        .ToArray();
}

internal interface IPictureSource
{
    IEnumerable<Picture> Read();
}
