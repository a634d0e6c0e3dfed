namespace Runemarch.Engine;

/// <summary>What the engine needs of the machine it runs on: a window, or the headless host of the tests.</summary>
public interface IHost
{
    DeviceInfo Device { get; }

    string Clipboard { get; }

    void KeepScreenAwake();

    /// <summary>Starts text entry for a field at the given place on the canvas, or ends it when there is none.</summary>
    void SetTextEntry(SKRect? field);

    /// <summary>Hands a page or a mail to the system's programs, and says whether one took it.</summary>
    bool OpenLink(string address);

    void Log(string line);

    void Quit();
}

public sealed record DeviceInfo(string Id, string Model, string OperatingSystem, SystemLanguage Language);

public enum SystemLanguage
{
    Other,
    Korean,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
