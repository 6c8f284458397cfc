namespace Ravodozevod.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a click elsewhere takes it away.</summary>
public sealed class TextEntry : Control
{
    const float BlinkPeriod = 1;

    float blink;

    /// <summary>Left-aligned, with rich text off.</summary>
    public required Label Label { get; init; }

    public required SceneObject Placeholder { get; init; }

    /// <summary>A child of the label.</summary>
    public required SceneObject Caret { get; init; }

    public int MaxLength { get; set; } = 32;

    /// <summary>Called when the player changes the text, and when they press Enter.</summary>
    public Action<string>? Changed { get; set; }

    public Action<string>? Submitted { get; set; }

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool Masked { get; set; }

    /// <summary>Where Tab takes the keyboard.</summary>
    public TextEntry? Next { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = Masked ? new string('•', value.Length) : value;
        }
    } = "";

    public bool HasFocus => Ui.Focused == this;

    public void Focus() => Ui.Focused = this;

    internal override void PointerDown(Vector2 point) => Focus();

    internal void Append(char character)
    {
        if (Text.Length < MaxLength && !char.IsControl(character) && Label.Style.Font.Has(character)) Edit(Text + character);
    }

    internal void Erase()
    {
        if (Text.Length > 0) Edit(Text[..^1]);
    }

    protected override void LateStep()
    {
        blink = (blink + Time.RealDelta) % BlinkPeriod;
        Placeholder.SetActive(Text.Length == 0);
        Caret.SetActive(HasFocus && blink < BlinkPeriod / 2);
        Caret.LocalPosition = new Vector3(MathF.Min(Label.PreferredWidth, Label.Size.X) - Label.Size.X / 2, 0, 0);
    }

    void Edit(string text)
    {
        (Text, blink) = (text, 0);
        Changed?.Invoke(text);
    }
}
