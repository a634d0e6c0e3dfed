/*
 * Keeps the text, a caret that is a UTF-16 index into it, and the input method's pending
 * composition, which stays out of the text until Insert commits it. Edit applies input events,
 * SetFocused commits what is pending, and Draw lays out text and composition as one line through
 * the layout that Label caches. Assigning Text drops the composition and puts the caret at the
 * end.
 */
using System.Globalization;

namespace Runemarch.Engine;

/// <summary>One line of typed text with a caret. What is typed is never read as markup.</summary>
public sealed class InputField : Label
{
    private const float Padding = 20;
    private const float BlinkSeconds = 1;

    private string text = "";
    private string composition = "";
    private int caret;
    private float blink;

    public InputField(string name) : base(name) => Solid = true;

    /// <summary>A press puts the caret in it.</summary>
    public override bool TakesClicks => true;

    // A phrase mark from a language pack is no letter: it is neither shown, typed nor sent.
    public override string Text
    {
        get => text;
        set
        {
            text = value.Replace(Markup.PhraseMark.ToString(), "", StringComparison.Ordinal);
            (caret, composition) = (text.Length, "");
        }
    }

    /// <summary>Shown dimly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    public bool Focused { get; private set; }

    internal void SetFocused(bool focused)
    {
        // Leaving the field keeps the syllable that the input method was still composing.
        Insert(composition);
        (Focused, caret, blink) = (focused, text.Length, 0);
    }

    internal void Edit(InputEvent input)
    {
        // Restarts the blink, so the caret is visible right after a key or a letter.
        blink = 0;
        // Both stops come from whole text elements, so an accented letter is passed or deleted in
        // one step. With "e" and a combining accent before a caret at 2, before is 0 and Backspace
        // removes both. At the text's ends the stops equal the caret, and the keys change nothing.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (input)
        {
            case InputEvent.Text(var typed):
                Insert(typed);
                break;
            case InputEvent.Composition(var pending):
                composition = pending;
                break;
            case InputEvent.Key(var key):
                (text, caret) = key switch
                {
                    EditKey.Backspace => (text[..before] + text[caret..], before),
                    EditKey.Delete => (text[..caret] + text[after..], caret),
                    EditKey.Left => (text, before),
                    EditKey.Right => (text, after),
                    EditKey.Home => (text, 0),
                    _ => (text, text.Length),
                };
                break;
        }
    }

    internal override void Draw(Painter painter)
    {
        var hint = text.Length + composition.Length == 0;
        var style = Style with { Align = TextAlign.Left, Plain = true, Wraps = false, MinSize = 8 };
        var line = LayOut(hint ? Placeholder : text.Insert(caret, composition), style, Size - new Vector2(2 * Padding, 0));
        painter.Draw(line, 0, hint ? Color.WithAlpha(0.45f) : Color, null);

        // The laid-out string has the composition inserted at the caret, so the drawn caret stands
        // after it and the underline spans from the one index to the other.
        var x = line.XOf(caret + composition.Length);
        if (composition.Length > 0)
        {
            painter.Fill(new SKRect(line.XOf(caret), line.FontSize * 0.6f, x, line.FontSize * 0.6f + 2), Color);
        }

        if (Focused && blink < BlinkSeconds / 2)
        {
            painter.Fill(SKRect.Create(x, -line.FontSize * 0.6f, 3, line.FontSize * 1.2f), Color);
        }
    }

    protected override void Tick(GameTime time) => blink = (blink + time.UnscaledDelta) % BlinkSeconds;

    private void Insert(string typed)
    {
        composition = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune) && rune.Value != Markup.PhraseMark))
        {
            // The limit counts UTF-16 units, so an emoji may take two or more. A rune that does
            // not fit is left out whole, and a shorter one after it may still go in.
            if (text.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                text = text.Insert(caret, rune.ToString());
                caret += rune.Utf16SequenceLength;
            }
        }
    }
}
