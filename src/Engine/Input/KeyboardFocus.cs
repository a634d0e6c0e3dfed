namespace Runemarch.Engine;

/// <summary>Sends typing to the input field that was last pressed.</summary>
public sealed class KeyboardFocus(IHost host)
{
    public InputField? Field { get; private set; }

    public void Focus(InputField? target)
    {
        if (target == Field)
        {
            return;
        }

        Field?.SetFocused(false);
        Field = target;
        Field?.SetFocused(true);
        var place = target?.WorldPosition ?? default;
        host.SetTextEntry(target is null ? null : SKMatrix.CreateTranslation(place.X, place.Y).MapRect(target.Box));
    }

    /// <summary>Otherwise the input method would stay open over a view that has no field.</summary>
    internal void ReleaseIfHidden()
    {
        if (Field is { ActiveInTree: false })
        {
            Focus(null);
        }
    }

    internal void Handle(InputEvent input)
    {
        if (Field is not { ActiveInTree: true } target || input is InputEvent.Key(EditKey.Enter))
        {
            Focus(null);
            return;
        }

        target.Edit(input is InputEvent.Key(EditKey.Paste) ? new InputEvent.Text(host.Clipboard) : input);
    }
}
