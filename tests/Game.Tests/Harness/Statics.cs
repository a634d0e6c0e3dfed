using System.Reflection;
using System.Runtime.CompilerServices;

// The game keeps its state in statics, so only one journey can be under way.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Runemarch.Game.Tests.Harness;

/// <summary>Puts the game's statics back as they were when the process started.</summary>
internal static class Statics
{
    private static (FieldInfo Field, object? Value)[] atStart = [];

    public static void Reset()
    {
        foreach (var (field, value) in atStart)
        {
            field.SetValue(null, (value as Array)?.Clone() ?? value);
        }
    }

    [ModuleInitializer]
    internal static void Remember() => atStart =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];
}
