using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>A text in a rectangle. It is laid out on demand, so its measures are right as soon as it is set.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();
    char[] characters = new char[24];
    int length;
    string? text = "";
    Vector2? laidOutFor;

    public Label(TextStyle? style = null)
    {
        Style = style ?? TextStyle.Default;
        Color = Style.Color;
    }

    public TextStyle Style { get; set => (field, laidOutFor) = (value, null); }

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float PreferredWidth => Layout.Preferred.X;

    public float PreferredHeight => Layout.Preferred.Y;

    /// <summary>The text does not fit its rectangle, even shrunk as far as its style allows.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The characters that show: no tags, and only those typed so far.</summary>
    public ReadOnlySpan<Glyph> Glyphs => Layout.Glyphs[..(int)(Layout.Glyphs.Length * Typed)];

    /// <summary>The share of the characters that the typing effect has revealed.</summary>
    public float Typed { get; internal set; } = 1;

    TextLayout Layout
    {
        get
        {
            if (laidOutFor != Size) layout.Set(characters.AsSpan(0, length), Style, Size);
            laidOutFor = Size;
            return layout;
        }
    }

    /// <summary>Sets the text without allocating, and ends any typing.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (Typed < 1) Ui.Tweens.Stop(this, UiTweens.Channel.Typing);
        Typed = 1;
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (value.Length > characters.Length) characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
    }

    /// <summary>Sets an interpolated text without making a string: <c>label.Write($"{kills} KILL")</c>.</summary>
    public void Write(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        value.Clear();
    }

    /// <summary>Shows a number with thousands separators, without allocating.</summary>
    public void SetNumber(long value, string prefix = "", string suffix = "")
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out int count, "N0");
        Write($"{prefix}{digits[..count]}{suffix}");
    }

    /// <summary>Reveals a text letter by letter. It is laid out whole, so tags stay intact and words do not jump.</summary>
    public void Type(string value, float duration, bool realTime = true)
    {
        Text = value;
        Ui.Tweens.Start(this, UiTweens.Channel.Typing, Color.Clear, Color.Black, duration, Curve.Linear, realTime);
    }
}
