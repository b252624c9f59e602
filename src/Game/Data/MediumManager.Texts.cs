using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data;

// The text table and the language. Screens mostly come here by way of Texts.
public sealed partial class MediumManager
{
    private const string NoEnglishText = "0";

    private ILookup<string, LanguageData> textGroups = null!;

    /// <summary>Setting it refreshes every label on screen; the saved language is for the caller to set.</summary>
    public LanguageEnum GameLanguage
    {
        get;
        set
        {
            field = value;
            Label.RefreshAll();
        }
    }

    public List<LanguageData> NewPlayerLanData { get; private set; } = [];
    public List<LanguageData> GuideLanData { get; private set; } = [];

    public List<LanguageData> GetLanguageDatas(string panel) => [.. textGroups[panel]];

    public string? NeedShowString(LanguageData language) => GameLanguage switch
    {
        LanguageEnum.English => language.English == NoEnglishText ? "" : Texts.WithCommas(language.English),
        LanguageEnum.Chinese => language.Chinese,
        _ => null,
    };

    public string ShowGuide(int index) => Texts.Pick(GuideLanData[index].English, GuideLanData[index].Chinese).ToString();

    /// <summary>The language of a player who has not chosen one: English, whatever the device's is.</summary>
    public void GetSystemLanguage() => GameLanguage = Save.Language = LanguageEnum.English;

    internal LanguageData TextRow(string panel, int position) => textGroups[panel].ElementAtOrDefault(position)
        ?? throw new ArgumentOutOfRangeException(nameof(position), $"LanguageData has no text {position} in the group \"{panel}\".");

    private void PrepareTexts()
    {
        textGroups = languageDatas.ToLookup(row => row.Panel);
        NewPlayerLanData = GetLanguageDatas("NewPlayerDialog");
        GuideLanData = GetLanguageDatas("Guide");
        if (Save.Language == LanguageEnum.Null) GetSystemLanguage();
        else GameLanguage = Save.Language;
    }
}
