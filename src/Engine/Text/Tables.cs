namespace Runemarch.Engine;

/// <summary>The text tables that the engine carries beside its code, which the phrase-marking tool reads too.</summary>
internal static class Tables
{
    /// <summary>The rows of a table, each split at its tabs, without its comments and blank lines.</summary>
    public static IEnumerable<string[]> Rows(string table)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(table)
            ?? throw new InvalidOperationException($"The engine carries no table {table}."));
        return [.. reader.ReadToEnd().Split('\n')
            .Where(line => line.Trim().Length > 0 && line[0] != '#')
            .Select(line => line.TrimEnd('\r').Split('\t'))];
    }
}
