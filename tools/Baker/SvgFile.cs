/*
 * Loads SVG files and lists those under a folder, turning malformed XML into a BakeException that
 * names the file.
 */
using System.Xml;
using System.Xml.Linq;

namespace Runemarch.Baker;

internal static class SvgFile
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static XElement Load(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException e)
        {
            throw new BakeException($"{file}: {e.Message}");
        }
    }

    /// <summary>
    /// Sorted because EnumerateFiles promises no order; a missing folder gives no files.
    /// </summary>
    public static IEnumerable<string> Under(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];
}
