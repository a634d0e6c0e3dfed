using Runemarch.Benchmarks;

// To add a measure, write a function that yields its figures and list it here. Arguments pick measures by name.
(string Name, Func<IEnumerable<Figure>> Take)[] measures =
[
    ("start", StartUp.Measure),
    ("rounds", Rounds.Measure),
    ("frames", Frames.Measure),
];

if (args.Except(measures.Select(measure => measure.Name)).Any())
{
    Console.Error.WriteLine($"Usage: bench [{string.Join("] [", measures.Select(measure => measure.Name))}]");
    return 2;
}

foreach (var figure in measures.Where(measure => args is [] || args.Contains(measure.Name)).SelectMany(measure => measure.Take()))
{
    Console.WriteLine($"{figure.Name} {figure.Value:0.#} {figure.Unit}");
}

return 0;
