namespace Runemarch.Game.battle;

/// <summary>A bar on which a loss lingers in white for a moment, so that the eye sees how much a blow took.</summary>
internal static class Gauge
{
    private const float lingerSeconds = 0.35f, drainPerSecond = 0.8f, rim = 2;

    public static Bar Draining(this Bar bar)
    {
        var loss = bar.Add(Plain("Loss", Palette.Ivory).Hidden());
        var (shown, since) = (0f, 0f);
        bar.OnTick += (_, time) =>
        {
            since = shown > bar.Ratio ? since + time.Delta : 0;
            shown = Math.Max(bar.Ratio, since > lingerSeconds ? shown - drainPerSecond * time.Delta : shown);
            var full = bar.Width - 2 * rim;
            loss.At(full * (shown + bar.Ratio - 1) / 2, 0, full * (shown - bar.Ratio), bar.Height - 4 * rim).Active = shown > bar.Ratio;
        };
        return bar;
    }
}
