using System.Globalization;
using System.Net;

namespace Runemarch.Game.core;

/// <summary>The fields of a request, posted in the order they are added.</summary>
public sealed class Form : IEnumerable<KeyValuePair<string, string>>
{
    private readonly OrderedDictionary<string, string> fields = [];

    /// <summary>A form that starts with the stored identity, as nearly every request does.</summary>
    public static Form signed() => new Form()
        .escaped("uuid", Prefs.GetString(myPrefs.uuId, "Null"))
        .escaped("pId", Prefs.GetString(myPrefs.uPId, "Null"))
        .with("pType", Prefs.GetInt(myPrefs.uLoginType, 0));

    public bool has(string name) => fields.ContainsKey(name);

    public Form with(string name, int value) => with(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds a text as it is. The transfer encodes it once.</summary>
    public Form with(string name, string value)
    {
        fields.Add(name, value);
        return this;
    }

    /// <summary>Adds a text that the server expects to unescape once more.</summary>
    public Form escaped(string name, string value) => with(name, WebUtility.UrlEncode(value));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
