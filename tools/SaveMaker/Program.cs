using Runemarch.SaveMaker;

// Builds the local server of each commit given, plays accounts into many states with it, and writes their saved documents
// where the server's tests open them with today's server.
if (args is not [var output, _, ..])
{
    Console.Error.WriteLine("Usage: SaveMaker OUTPUT-FOLDER COMMIT [COMMIT...]");
    return 2;
}

Directory.CreateDirectory(output);
foreach (var commit in args[1..])
{
    await using var server = await OldServer.StartAsync(commit);
    var player = new Player(server);
    foreach (var state in State.All)
    {
        var uuid = await player.Join(state.Name);
        await state.Reach(player, uuid);
        var file = Path.Combine(output, $"{server.Commit}-{state.Name}.json");
        File.WriteAllText(file, server.Document(uuid));
        Console.WriteLine($"{file}: {new FileInfo(file).Length} bytes");
    }
}

return 0;
