namespace Zelmora.Game.Data.Tables;

/// <summary>One shown text. A screen finds it by its group and its position among that group's rows.</summary>
public sealed class LanguageData : DataModel
{
    /// <summary>The group's number x 1000 + the position.</summary>
    public int ID { get; set; }

    /// <summary>The group.</summary>
    public string Panel { get; set; } = "";

    public string Chinese { get; set; } = "";

    /// <summary>"0" when there is none. A comma is written as the full-width one.</summary>
    public string English { get; set; } = "";
}

/// <summary>One line of a story scene.</summary>
public sealed class StoryData : DataModel
{
    public int Id { get; set; }

    /// <summary>The number of finished stages after which the scene plays; -100 is the opening story.</summary>
    public int TalkParagraph { get; set; }

    /// <summary>The speaker's portrait, counted from 1.</summary>
    public int RoleId { get; set; }

    public string Name { get; set; } = "";

    /// <summary>1 speaker on the left, 2 on the right, 0 narration.</summary>
    public int IsLeft { get; set; }

    /// <summary>A comma is written as the full-width one.</summary>
    public string EnStr { get; set; } = "";

    public string ZhStr { get; set; } = "";
}
