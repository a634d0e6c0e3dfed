using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>The shared drawings under content/parts, which a picture names in its data-parts attribute.</summary>
internal sealed partial class PartLibraries(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<Definitions>> libraries = [];

    /// <summary>A copy of the picture that also holds everything it refers to, and nothing more.</summary>
    public XElement Complete(Picture picture)
    {
        var names = picture.Svg.Attribute("data-parts")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        Definitions[] lenders = [.. picture.Svg.Annotations<Definitions>(), .. names.Select(Library)];

        var svg = new XElement(picture.Svg);
        var borrowed = new XElement(SvgFile.Namespace + "defs");
        var defined = IdsIn(svg).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(svg));
        while (wanted.TryDequeue(out var id))
        {
            if (defined.Contains(id))
            {
                continue;
            }

            var part = lenders.Select(lender => lender.Find(id)).FirstOrDefault(found => found is not null)
                ?? throw new BakeException($"{picture.Path} uses #{id}, which nothing defines");
            borrowed.Add(new XElement(part));
            defined.UnionWith(IdsIn(part));
            foreach (var reference in ReferencesIn(part))
            {
                wanted.Enqueue(reference);
            }
        }

        svg.AddFirst(borrowed);
        return svg;
    }

    public Definitions Library(string name) => libraries.GetOrAdd(name, _ => new Lazy<Definitions>(() => Load(name))).Value;

    private Definitions Load(string name)
    {
        var path = Path.Combine(folder, name);
        string[] files = File.Exists(path + ".svg") ? [path + ".svg"] : [.. SvgFile.Under(path)];
        return files.Length > 0 ? new Definitions(files.Select(SvgFile.Load)) : throw new BakeException($"no parts are called {name}");
    }

    private static IEnumerable<string> IdsIn(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static IEnumerable<string> ReferencesIn(XElement element) => element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
