namespace Runemarch.Desktop.Platform;

internal interface IRenderer : IDisposable
{
    /// <summary>Has a frame drawn on a canvas of the window's width and height in pixels, and puts it on the screen.</summary>
    void Show(Action<SKCanvas, int, int> draw);

    /// <summary>Takes a decoded picture and gives it back in the form that is quickest to draw.</summary>
    SKImage Upload(SKImage picture);
}
