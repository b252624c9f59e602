/*
 * Converts by node type and falls back to an empty text, 0 or false for objects, arrays and
 * missing nodes.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Online.Mirror;

/// <summary>Reads any JSON node as a text, a number or a flag. Nothing the server sends makes these throw.</summary>
internal static class JsonScalars
{
    /// <summary>
    /// Numbers pass through double with 15 significant digits, so 5.0 gives "5" and longer integers
    /// are rounded.
    /// </summary>
    public static string ToText(JToken? node) => node?.Type switch
    {
        JTokenType.String => (string)node!,
        JTokenType.Integer or JTokenType.Float => ((double)node).ToString("G15", CultureInfo.InvariantCulture),
        JTokenType.Boolean => (bool)node ? bool.TrueString : bool.FalseString,
        JTokenType.Null => "null",
        _ => "",
    };

    /// <summary>
    /// Fractions are cut towards zero: "12.9" gives 12. Unreadable text gives 0.
    /// </summary>
    public static int ToInt(JToken? node) => node?.Type switch
    {
        JTokenType.String => double.TryParse((string?)node, NumberStyles.Float, CultureInfo.InvariantCulture, out var read) ? (int)read : 0,
        JTokenType.Integer or JTokenType.Float => (int)(double)node,
        _ => 0,
    };

    /// <summary>
    /// "False" in any casing is false, as is an empty text; other texts and all numbers, 0
    /// included, are true.
    /// </summary>
    public static bool ToBool(JToken? node) => node?.Type switch
    {
        JTokenType.String => bool.TryParse((string?)node, out var read) ? read : (string?)node != "",
        JTokenType.Integer or JTokenType.Float => true,
        JTokenType.Boolean => (bool)node,
        _ => false,
    };
}
