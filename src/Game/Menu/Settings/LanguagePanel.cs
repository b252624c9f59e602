/*
 * Builds a sub-panel with a tappable card for each entry of a fixed table, and keeps the cards by
 * language to repaint them later. The saved language alone decides which card is marked, so a tap
 * saves first, then marks, then broadcasts.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Widgets;

namespace Zelmora.Game.Menu.Settings;

/// <summary>The settings' choice of language. Each language is named in its own words, and a choice takes effect at once.</summary>
internal sealed class LanguagePanel
{
    private static readonly (LanguageEnum Language, string Name)[] Languages =
        [(LanguageEnum.English, "English"), (LanguageEnum.Chinese, "简体中文")];

    private readonly Dictionary<LanguageEnum, Picture> ItemList;

    public LanguagePanel()
    {
        ItemList = Languages.ToDictionary(entry => entry.Language, entry => Entry(entry.Language, entry.Name));
        // Panel is still null here, but the lambda reads it only on a tap, after the constructor
        // has set it.
        var card = Kit.Window(Texts.Get("SettingDialog", 1), () => Panel!.Close(),
            Kit.Column(12, [new Picture("Menu/Notices/languages"), .. ItemList.Values]));
        card.CloseButton.Name = "btn_CloseLan";
        Panel = new SubPanel(nameof(LanguagePanel), card).ClosingOnBackdrop("btn_CloseLanBg");
        Mark();
    }

    public SubPanel Panel { get; }

    private Picture Entry(LanguageEnum language, string name) => Kit.Card(500, 104).Tappable($"btn_{language}", () => Choose(language))
        .Holding(Kit.Text(name, 38).At(0, 3), Kit.Icon(Discs.Check, 60).Named("Right").Anchored(Spot.Right, -56, 3));

    private void Choose(LanguageEnum language)
    {
        // Tapping the language already in use must not set off a refresh.
        if (language == SaveData.Instance.Language)
            return;

        // Both copies change before the broadcast, so that its listeners find the new language.
        MediumManager.Instance.GameLanguage = SaveData.Instance.Language = language;
        Mark();
        EventCenter.Broadcast(EventDefine.FreshUIInfinite);
    }

    private void Mark()
    {
        foreach (var (language, entry) in ItemList)
        {
            // A card is green with a tick if chosen, cream without one if not.
            var isChosen = language == SaveData.Instance.Language;
            (entry.Path, entry.Find("Right")!.Active) = (Kit.CardPicture(isChosen ? Paper.Green : Paper.Cream), isChosen);
        }
    }
}
