/*
 * Looks for things that the game would ask for and not find: pictures and templates named in
 * strings, the board of each restaurant, the pictures of upgrade levels, and glyphs. The rules are
 * independent of each other and share only the content library, which they query for pictures,
 * templates and fonts. ResourcePathRule has to guess which strings are paths, so it works by
 * filters; the others build the exact names or characters that they need and look them up.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Workbench.Lint.Rules;

/// <summary>
/// Every string in the code that begins like the path of a picture or a template is one, or is the beginning of some.
/// A hole in an interpolated string stands for anything.
/// </summary>
public sealed partial class ResourcePathRule : ILintRule
{
    /// <summary>Paths that are set aside, and that nothing loads.</summary>
    private static readonly string[] Reserved = [GameDefines.PREFAB_DIRECTORY_UI, GameDefines.PREFAB_DIRECTORY_SOUND, "Canvas/Canvas5"];

    public IEnumerable<Problem> Check(LintContext content)
    {
        string[] paths = [.. content.Library.PicturePaths, .. content.Library.Templates.Select(template => template.Path)];
        // A string is taken for a path only if it has a slash and its first folder is one of
        // these. A misspelt first folder therefore goes unreported.
        var folders = paths.Select(FolderOf).ToHashSet();
        return from source in content.Sources
               from text in source.Strings
               where text.Value.Contains('/') && folders.Contains(FolderOf(text.Value)) && !Reserved.Contains(text.Value)
               where !BeforeNewTemplateName().IsMatch(source.Text.AsSpan(0, text.Offset))
               where !Exists(text.Value, paths, content.Library)
               select source.At(text.Offset, $"there is no picture or template \"{text.Value.Replace(SourceFile.Hole, '*')}\"");
    }

    private static string FolderOf(string path) => path.Split('/')[0];

    /// <summary>
    /// Recognises a string that gives a new template its name, which is a definition and not a
    /// reference. The match must end where the string begins, so it runs from right to left and
    /// need not search all the text before it.
    /// </summary>
    [GeneratedRegex(@"(?:new Template|\bTemplate \w+ (?:\{ get; \} )?=\s*new)\(\s*\z", RegexOptions.RightToLeft)]
    private static partial Regex BeforeNewTemplateName();

    private static bool Exists(string path, string[] paths, ContentLibrary library)
    {
        // A path with a name after the # and no hole is complete, so it must be found exactly.
        if (path.Split('#') is [_, { Length: > 0 }] && !path.Contains(SourceFile.Hole)) return library.FindPicture(path) is not null;

        var pattern = new Regex("^" + string.Join(".*", path.Split('#')[0].Split(SourceFile.Hole).Select(Regex.Escape)));
        return paths.Any(pattern.IsMatch);
    }
}

/// <summary>Every restaurant has its board.</summary>
public sealed class BoardTemplateRule : ILintRule
{
    /// <summary>
    /// Boards are registered by code and have no table row to point to, so the problem names the
    /// source folder.
    /// </summary>
    public IEnumerable<Problem> Check(LintContext content) => Enumerable.Range(1, GameDefines.RestaurantCount)
        .Select(restaurant => $"Prefabs/Restaurant/Restaurant_{restaurant}")
        .Where(path => content.Library.FindTemplate(path) is null)
        .Select(path => new Problem("src/Game/Kitchen", 0, "", $"no template is registered as \"{path}\""));
}

/// <summary>Every item of the upgrade list has a picture for each of its levels.</summary>
public sealed class UpgradePictureRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // Three entries in UpgradeCash call for pictures ending in _0, _1 and _2. Only the first
        // missing one is named for each item, so another may appear once it is drawn.
        var items = content.Rows<FoodUpgradeData>();
        return from item in items
               where item.IsUpgrade != 0
               let missing = Enumerable.Range(0, item.UpgradeCash.Length)
                   .Select(level => $"IngSprites/Restaurant{item.Restaurant}/{item.Name}_{level}")
                   .FirstOrDefault(path => content.Library.FindPicture(path) is null)
               where missing is not null
               select items.At(item, "Name", $"there is no picture \"{missing}\"");
    }
}

/// <summary>The fonts can draw every character of the tables and of the code's strings.</summary>
public sealed class GlyphRule : ILintRule
{
    public IEnumerable<Problem> Check(LintContext content)
    {
        // Columns are read by reflection and only plain strings are judged; null or a value of
        // another type becomes an empty text, which lacks nothing.
        var inTables = from type in LintContext.RecordTypes
                       let rows = content.Rows<DataModel>(type)
                       from column in RecordReader.ColumnsOf(type)
                       from row in rows
                       let lack = Lack(column.GetValue(row) as string ?? "", content)
                       where lack is not null
                       select rows.At(row, column.Name, lack);
        var inCode = from source in content.Sources
                     from text in source.Strings
                     let lack = Lack(text.Value, content)
                     where lack is not null
                     select source.At(text.Offset, lack);
        return inCode.Concat(inTables);
    }

    private static string? Lack(string text, LintContext content)
    {
        // Works on runes, so a character stored as two chars is looked up as one. Control
        // characters such as line breaks are not drawn and need no glyph.
        var missing = text.EnumerateRunes().Where(character => !Rune.IsControl(character) && !content.Library.Fonts.HasGlyph(character));
        return missing.Any() ? $"no font has {string.Join(' ', missing.Distinct())}" : null;
    }
}
