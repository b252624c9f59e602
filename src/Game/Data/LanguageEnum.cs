namespace Zelmora.Game.Data;

/// <summary>The language of the texts. The numbers are saved.</summary>
public enum LanguageEnum
{
    /// <summary>Not chosen yet.</summary>
    Null = 0,
    English = 1,
    Chinese = 2,
}
