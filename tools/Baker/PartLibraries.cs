/*
 * Makes a picture self-contained. Complete copies the drawing, gathers in one defs element the
 * parts it refers to, directly or through other parts, and then refuses drawings that use
 * themselves. Parts come from definitions annotated on the drawing and from named libraries, which
 * are loaded on first use and shared by parallel callers.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>The shared drawings under content/parts, which a picture names in its data-parts attribute.</summary>
internal sealed partial class PartLibraries(string folder)
{
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only one Lazy is kept, so a
    /// library is loaded once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<Definitions>> libraries = [];

    /// <summary>A copy of the picture that also holds everything it refers to, and nothing more.</summary>
    public XElement Complete(Picture picture)
    {
        var names = picture.Svg.Attribute("data-parts")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // The order decides who lends an id that several define: the picture's own annotations
        // first, then the libraries as named.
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
            // Ids nested in the part arrive with it, so they count as defined too and are not
            // borrowed a second time.
            defined.UnionWith(IdsIn(part));
            foreach (var reference in ReferencesIn(part))
            {
                wanted.Enqueue(reference);
            }
        }

        svg.AddFirst(borrowed);
        RefuseLoops(picture, svg);
        return svg;
    }

    public Definitions Library(string name) => libraries.GetOrAdd(name, _ => new Lazy<Definitions>(() => Load(name))).Value;

    private Definitions Load(string name)
    {
        var path = Path.Combine(folder, name);
        string[] files = File.Exists(path + ".svg") ? [path + ".svg"] : [.. SvgFile.Under(path)];
        return files.Length > 0 ? new Definitions(files.Select(SvgFile.Load)) : throw new BakeException($"no parts are called {name}");
    }

    /// <summary>The renderer would follow a drawing that uses itself until the stack overflows.</summary>
    private static void RefuseLoops(Picture picture, XElement svg)
    {
        var byId = svg.DescendantsAndSelf().Attributes("id").ToLookup(id => id.Value, id => id.Parent!);
        // The trail holds the ids being followed now; sound holds those already followed to the
        // end without a loop, so a part used in many places is walked once. If a uses b and b uses
        // a, the trail is a, b when a turns up again, and the message reads #a > #b > #a.
        var (trail, sound) = (new List<string>(), new HashSet<string>());
        Follow(svg);

        void Follow(XElement drawing)
        {
            var hrefs = drawing.DescendantsAndSelf(SvgFile.Namespace + "use").Attributes().Where(each => each.Name.LocalName == "href");
            foreach (var id in hrefs.Select(href => href.Value.TrimStart('#')).Where(id => !sound.Contains(id)))
            {
                if (trail.IndexOf(id) is >= 0 and var start)
                {
                    throw new BakeException($"{picture.Path} uses #{id} inside itself: #{string.Join(" > #", trail[start..])} > #{id}");
                }

                trail.Add(id);
                // Complete has already found a definition for each reference, so the lookup is not
                // empty here.
                Follow(byId[id].First());
                trail.Remove(id);
                sound.Add(id);
            }
        }
    }

    private static IEnumerable<string> IdsIn(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Both forms give a bare id: href="#leaf" gives leaf, and fill="url(#gold)" gives gold.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XElement element) => element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
