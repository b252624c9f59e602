/*
 * Turns a cell's text into the value a record's property needs: RecordReader passes the property's
 * type to Read, which picks the parser. Numbers parse under the invariant culture, so the
 * machine's locale changes nothing. A bad number throws FormatException or OverflowException,
 * which RecordReader turns into a TableException.
 */
using System.Globalization;

namespace Zelmora.Game.Data.Tables;

/// <summary>Reads the text of a cell as one of the six column types.</summary>
public static class Cells
{
    public const char ElementSeparator = '|';
    public const char InnerSeparator = '!';

    public static object Read(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(int) => ToInt(cell),
        _ when type == typeof(float) => ToFloat(cell),
        _ when type == typeof(int[]) => SplitStringToIntArray(cell, ElementSeparator),
        _ when type == typeof(float[]) => SplitStringToFloatArray(cell, ElementSeparator),
        _ when type == typeof(List<int[]>) => SplitstringToListIntArray(cell, InnerSeparator),
        _ => throw new NotSupportedException($"A column cannot be of type {type.Name}."),
    };

    public static int[] SplitStringToIntArray(string valueStr, params char[] separator) =>
        Array.ConvertAll(Split(valueStr, separator), ToInt);

    public static float[] SplitStringToFloatArray(string valueStr, params char[] separator) =>
        Array.ConvertAll(Split(valueStr, separator), ToFloat);

    /// <summary>
    /// Splits on '|' first, then each group on the given separator: "1!2|3" gives [1, 2] and [3].
    /// </summary>
    public static List<int[]> SplitstringToListIntArray(string valueStr, params char[] separator) =>
        [.. Split(valueStr, ElementSeparator).Select(group => SplitStringToIntArray(group, separator))];

    /// <summary>
    /// Empty pieces are dropped, so "1||2" gives two elements and an empty cell an empty array.
    /// </summary>
    private static string[] Split(string text, params char[] separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private static int ToInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static float ToFloat(string text)
    {
        var value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // Text such as "1e39" parses to infinity without throwing, so the range is checked here;
        // NaN is refused too.
        return float.IsFinite(value) ? value : throw new OverflowException($"{text} does not fit a float.");
    }
}
