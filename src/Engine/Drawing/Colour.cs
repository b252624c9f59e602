/*
 * Holds a colour as four bytes and converts implicitly from hex text and to SkiaSharp's SKColor,
 * so that a literal such as "#FF8040" can stand where a Colour is expected.
 */
using System.Globalization;
using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>A colour, written in looks as "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Clear = new(255, 255, 255, 0);

    public static implicit operator Colour(string hex)
    {
        if (hex is not ['#', ..] || hex.Length is not (7 or 9))
            throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA.");

        // In "#FF8040", Channel(1) reads the two digits at index 3, "80", and gives 128.
        byte Channel(int index) => byte.Parse(hex.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Colour(Channel(0), Channel(1), Channel(2), hex.Length == 9 ? Channel(3) : byte.MaxValue);
    }

    public static implicit operator SKColor(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>The colour with its opacity multiplied by <paramref name="alpha"/>.</summary>
    public Colour Faded(float alpha) => this with { A = (byte)(A * Math.Clamp(alpha, 0, 1) + 0.5f) };

    public Colour Mix(Colour other, float amount)
    {
        // Adding 0.5 before the cast rounds to the nearest: halfway from 0 to 255 gives 128. The
        // clamp keeps an amount outside 0 to 1 from overflowing the byte.
        byte Channel(byte from, byte to) => (byte)Math.Clamp(float.Lerp(from, to, amount) + 0.5f, 0, 255);
        return new Colour(Channel(R, other.R), Channel(G, other.G), Channel(B, other.B), Channel(A, other.A));
    }
}
