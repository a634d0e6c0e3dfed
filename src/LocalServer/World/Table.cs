using System.Collections;

namespace Runemarch.LocalServer.World;

/// <summary>A row of world data. Its "name" in the file is for whoever reads the data; players see the texts that it points to.</summary>
public interface IEntry
{
    int Id { get; }
}

/// <summary>The rows of one embedded JSON file, in the file's order and by id.</summary>
public sealed class Table<T> : IReadOnlyCollection<T>
    where T : class, IEntry
{
    private readonly OrderedDictionary<int, T> rows;

    public Table(string file) => rows = new(Embedded.Json<T[]>(file).Select(row => KeyValuePair.Create(row.Id, row)));

    public int Count => rows.Count;

    /// <summary>For an id known to exist. One that came with a request goes through <see cref="Find"/>.</summary>
    public T this[int id] => rows[id];

    public T? Find(int id) => rows.GetValueOrDefault(id);

    public IEnumerator<T> GetEnumerator() => rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
