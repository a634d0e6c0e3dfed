/*
 * Indexes the elements below the given roots by id. The first element with an id keeps it, and the
 * roots' own ids are not entered.
 */
using System.Xml.Linq;

namespace Runemarch.Baker;

/// <summary>Elements by id, for pictures to borrow.</summary>
internal sealed class Definitions
{
    private readonly Dictionary<string, XElement> byId = [];

    public Definitions(IEnumerable<XElement> roots)
    {
        foreach (var element in roots.Descendants())
        {
            if (element.Attribute("id") is { } id)
            {
                byId.TryAdd(id.Value, element);
            }
        }
    }

    public XElement? Find(string id) => byId.GetValueOrDefault(id);
}
