using System.Globalization;

namespace Ravodozevod.Services;

/// <summary>Version texts: three decimal numbers joined by dots.</summary>
public static class AppVersion
{
    const long MajorWeight = 10_000_000;
    const long MinorWeight = 10_000;

    /// <summary>The number by which versions compare, or null when the text is no version.</summary>
    public static int? Value(string? text) =>
        text?.Trim().Split('.').Select(Part).ToArray() is [{ } major, { } minor, { } patch]
            ? int.CreateSaturating((major * MajorWeight) + (minor * MinorWeight) + patch)
            : null;

    static int? Part(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
