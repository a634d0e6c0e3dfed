using System.Xml.Linq;

namespace Runemarch.Baker.Heroes;

/// <summary>A hero's layers fitted together: every piece marked data-into is copied into each data-slot of that name.</summary>
internal sealed class Figure
{
    private const float BareCrown = -110;

    private readonly XElement[] layers;
    private readonly ILookup<string, XElement> pieces;
    private readonly bool worn;

    public Figure(IEnumerable<XElement> layers, bool worn)
    {
        this.layers = [.. layers];
        this.worn = worn;
        pieces = this.layers.Elements().ToLookup(piece => (string?)piece.Attribute("data-into") ?? "");
    }

    /// <summary>The highest point of the hair or headgear.</summary>
    public float Top => layers.Min(layer => (float?)layer.Attribute("data-top")) ?? BareCrown;

    /// <summary>The frame's ground and the dressed body, less the slots that the frame names in data-omit.</summary>
    public XElement[] Framed(XElement body, XElement frame)
    {
        var omitted = frame.Attribute("data-omit")?.Value.Split(' ') ?? [];
        var dressed = Dress(body);
        dressed.Descendants().Where(element => omitted.Contains((string?)element.Attribute("data-slot"))).Remove();
        return [Dress(frame), dressed];
    }

    private XElement Dress(XElement template)
    {
        var copy = new XElement(template.Name, template.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "style")));
        if (worn && template.Attribute("data-torn") is { } torn)
        {
            copy.SetAttributeValue("d", torn.Value);
        }

        var children = template.Attribute("data-slot") is { } slot ? pieces[slot.Value] : template.Elements();
        copy.Add(children.Where(IsShown).Select(Dress));
        return copy;
    }

    private bool IsShown(XElement element) => element.Attribute("data-when") is not { } state || state.Value == (worn ? "worn" : "fresh");
}
