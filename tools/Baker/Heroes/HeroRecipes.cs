using System.Xml.Linq;
using static System.FormattableString;

namespace Runemarch.Baker.Heroes;

/// <summary>The figure, portrait and result card of every recipe in content/heroes, fresh and battle-worn. See docs/art.md.</summary>
internal sealed class HeroRecipes(string content, PartLibraries parts) : IPictureSource
{
    private const string Library = "heroes";

    // In the layers' units: the face is centred on (0, 0) and the soles stand on this line.
    private const float Soles = 800;

    public IEnumerable<Picture> Read()
    {
        var folder = Path.Combine(content, "heroes");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        return files.Order(StringComparer.Ordinal).Select(Recipe.Load).SelectMany(recipe => recipe.Worn is null
            ? Draw(recipe, recipe.Code, recipe.Layers, worn: false)
            :
            [
                .. Draw(recipe, recipe.Code, recipe.Layers, worn: false),
                .. Draw(recipe, recipe.Code + 1, [.. recipe.Layers, recipe.Worn], worn: true),
            ]);
    }

    private Picture[] Draw(Recipe recipe, int code, string[] layers, bool worn)
    {
        var figure = new Figure(layers.Select(Layer), worn);
        var palette = new Palette((string?)Layer("figure").Attribute("style") ?? "", recipe);

        // The whole figure stands 40 pixels above the lower edge and reaches to 60 below the upper one.
        var pixel = (Soles - figure.Top) / 1200;
        return
        [
            // The whole figure stands over the maps, whose names keep clear of what it covers.
            Frame("011_hero_1", "frame-whole", 1300, 1300, top: figure.Top - (60 * pixel), span: 1300 * pixel, scale: 0.85f)
                with { Outlined = true },
            Frame("010_hero_potrait", "frame-portrait", 256, 256, top: Math.Max(figure.Top, -156) - 12, span: 340, scale: 1),
            Frame("012_hero_2", "frame-card", 300, 420, top: Math.Max(figure.Top, -210) - 36, span: 620, scale: 1),
        ];

        Picture Frame(string folder, string frame, int width, int height, float top, float span, float scale)
        {
            var across = span * width / height;
            var picture = new Picture($"02_image/{folder}/{code}", new XElement(
                SvgFile.Namespace + "svg",
                new XAttribute("width", width),
                new XAttribute("height", height),
                new XAttribute("viewBox", Invariant($"{-across / 2:0.##} {top:0.##} {across:0.##} {span:0.##}")),
                new XAttribute("data-scale", scale),
                new XAttribute("data-parts", Library),
                figure.Framed(Layer("figure"), Layer(frame))));

            // Borrowed parts take the palette and the ink as well.
            var svg = parts.Complete(picture);
            palette.Paint(svg);
            Ink.Apply(svg);
            return picture with { Svg = svg };
        }

        XElement Layer(string id) =>
            parts.Library(Library).Find(id) ?? throw new BakeException($"hero {recipe.Code}: no layer is called {id}");
    }
}
