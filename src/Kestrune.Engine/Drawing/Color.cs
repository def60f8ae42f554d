/*
 * Holds a colour as four floats and does its arithmetic in Vector4, whose implicit conversion
 * turns results back into colours. Nothing here clamps, so Lerp with an amount outside 0 to 1 runs
 * past its ends.
 */
using System.Globalization;

namespace Kestrune.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator Color(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color operator *(Color a, Color b) => a.ToVector4() * b.ToVector4();

    public static Color Lerp(Color from, Color to, float amount) =>
        Vector4.Lerp(from.ToVector4(), to.ToVector4(), amount);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // Hexadecimal parsing alone would accept other lengths, such as FFF, hence the check on
        // the digit count.
        bool valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits) && text.Length is 6 or 8;
        // Six digits gain an opaque alpha: FF8000 becomes FF8000FF, which the shifts split into
        // 255, 128, 0 and 255.
        bits = text.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new Vector4(bits >> 24, bits >> 16 & 0xFF, bits >> 8 & 0xFF, bits & 0xFF) / 255;
        return valid;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public Vector4 ToVector4() => new(R, G, B, A);
}
