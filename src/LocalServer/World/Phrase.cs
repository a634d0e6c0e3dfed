namespace Runemarch.LocalServer.World;

public enum Language
{
    Korean,
    English,
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}

/// <summary>Something of which each language has its own.</summary>
public record Localized<T>(T Kr, T En, T Jp, T Cns, T Cnt)
{
    public T In(Language language) => language switch
    {
        Language.Korean => Kr,
        Language.Japanese => Jp,
        Language.SimplifiedChinese => Cns,
        Language.TraditionalChinese => Cnt,
        _ => En,
    };
}

/// <summary>One of the few texts that travel as words instead of an id: the title's notice, a push message.</summary>
public sealed record Phrase(string Kr, string En, string Jp, string Cns, string Cnt) : Localized<string>(Kr, En, Jp, Cns, Cnt);
