using System.Globalization;

namespace Zelmora.Game.Data;

/// <summary>Texts for labels. A label that is given one follows a change of language by itself.</summary>
public static class Texts
{
    /// <summary>The text at a position of a group of the text table, with the arguments, which may be live texts too, put in.</summary>
    public static LiveText Get(string group, int position, params object?[] arguments) => new(() =>
    {
        var hub = MediumManager.Instance;
        return Format(hub.NeedShowString(hub.TextRow(group, position)), arguments);
    });

    /// <summary>One of two texts by language, for records that carry their own.</summary>
    public static LiveText Pick(string english, string chinese, params object?[] arguments) =>
        new(() => Format(MediumManager.Instance.GameLanguage == LanguageEnum.Chinese ? chinese : WithCommas(english), arguments));

    /// <summary>A cell cannot hold a comma, so English texts are written with the full-width one.</summary>
    internal static string WithCommas(string english) => english.Replace('，', ',');

    private static string? Format(string? text, object?[] arguments) =>
        text is null || arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
}
