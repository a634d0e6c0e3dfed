namespace Runemarch.Engine;

/// <summary>A host without a window. It only notes what it is asked to do.</summary>
public sealed class HeadlessHost(DeviceInfo device) : IHost
{
    public DeviceInfo Device => device;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<string> LogLines { get; } = [];

    public bool HasQuit { get; set; }

    public void KeepScreenAwake()
    {
    }

    public void SetTextEntry(SKRect? field)
    {
    }

    /// <summary>Whether a program takes the links; a test turns this off for a machine without a browser.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return OpensLinks;
    }

    public void Log(string line) => LogLines.Add(line);

    public void Quit() => HasQuit = true;
}
