using System.Globalization;

namespace Zelmora.Artwork.Brushes;

/// <summary>An opaque colour, written in drawings as "#RRGGBB".</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    public static implicit operator Colour(string hex)
    {
        if (hex is not ['#', _, _, _, _, _, _])
            throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB.");

        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber);
        return new Colour((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>This colour moved <paramref name="amount"/> (0 to 1) of the way to <paramref name="other"/>.</summary>
    public Colour Mix(Colour other, double amount) => new(Mix(R, other.R, amount), Mix(G, other.G, amount), Mix(B, other.B, amount));

    /// <summary>This colour with <paramref name="amount"/> (0 to 1) of its saturation taken out.</summary>
    public Colour Desaturated(double amount)
    {
        var grey = (byte)(0.3 * R + 0.59 * G + 0.11 * B);
        return Mix(new Colour(grey, grey, grey), amount);
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    private static byte Mix(byte from, byte to, double amount) => (byte)Math.Round(from + (to - from) * amount);
}
