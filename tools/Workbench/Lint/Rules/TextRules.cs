/*
 * Checks the tables of texts for gaps between the two languages and for rows out of place.
 * BothLanguagesRule hands each pair of columns to Pair, which tests both for content and compares
 * their argument places. TextPositionRule looks only at LanguageData and compares each ID with the
 * row's place in its panel.
 */
using System.Text.RegularExpressions;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>Every text exists in both languages, with the same places for arguments in each.</summary>
public sealed partial class BothLanguagesRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content) =>
    [
        .. Pair(content.Rows<LanguageData>(), "English", "Chinese", row => (row.English, row.Chinese)),
        .. Pair(content.Rows<StoryData>(), "EnStr", "ZhStr", row => (row.EnStr, row.ZhStr)),
        .. Pair(content.Rows<AchievementData>(), "Title", "Chinese", row => (row.Title, row.Chinese)),
        .. Pair(content.Rows<AchievementData>(), "Condition1", "Chinese1", row => (row.Condition1, row.Chinese1)),
        .. Pair(content.Rows<FoodUpgradeData>(), "Name", "Chinese", row => (row.Name, row.Chinese)),
        .. Pair(content.Rows<ShopGift>(), "Name", "Chinese", row => (row.Name, row.Chinese)),
    ];

    /// <summary>
    /// The places are compared as sets, so their order and repetition are free: "{0} of {1}" agrees
    /// with "{1}: {0}, {0}". An English text of "0" is let off this comparison, but neither column
    /// may be blank.
    /// </summary>
    private static IEnumerable<Problem> Pair<T>(Rows<T> rows, string english, string chinese, Func<T, (string English, string Chinese)> of)
        where T : DataModel =>
    [
        .. rows.Require(english, row => !string.IsNullOrWhiteSpace(of(row).English), "is empty"),
        .. rows.Require(chinese, row => !string.IsNullOrWhiteSpace(of(row).Chinese), "is empty"),
        .. rows.Require(chinese, row => of(row).English == "0" || Arguments(of(row).English).SetEquals(Arguments(of(row).Chinese)),
            $"has other arguments than {english}"),
    ];

    private static HashSet<string> Arguments(string text) => [.. Argument().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops before the closing brace, so that "{0}" and "{0:N0}" both count as place 0.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Argument();
}

/// <summary>A text's ID ends in its position, so a row that slips and shifts its group's later texts is noticed.</summary>
public sealed class TextPositionRule : ILintRule
{
    private const int IdsPerGroup = 1000;

    /// <summary>
    /// Index counts from 0 in table order within a panel, whose rows need not be adjacent. An ID of
    /// 3002 must be its panel's third row, as 3002 % 1000 = 2. The remainder starts again at 0
    /// after 999, so a panel can hold at most 1000 texts.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content)
    {
        var texts = content.Rows<LanguageData>();
        return from panel in texts.GroupBy(row => row.Panel)
               from row in panel.Index()
               where row.Item.ID % IdsPerGroup != row.Index
               select texts.At(row.Item, "ID", $"is at position {row.Index} of \"{panel.Key}\"");
    }
}
