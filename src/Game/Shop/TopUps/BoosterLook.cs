using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Shop.TopUps;

/// <summary>How a booster's row of the shop table is shown.</summary>
internal static class BoosterLook
{
    extension(ShopProp booster)
    {
        public LiveText ShownName => Texts.Pick(booster.Name, booster.Chinese);

        public LiveText ShownDescription => Texts.Pick(booster.Des, booster.LevelDes);
    }

    /// <summary>A booster on its scalloped plate.</summary>
    public static Picture Plate(ShopProp booster, float size) =>
        Kit.Icon("Shop/Backdrops/plate", size)
            .Holding(Kit.Icon(Icons.OfReward(booster.Id), size * 0.62f).Named("Icon").At(0, size * 0.02f));

    /// <summary>The booster large, with what it does beneath.</summary>
    public static Node Presentation(ShopProp booster, string count = "") => Kit.Column(18,
        ShopKit.Showcase(Tone.Plum, 540, 300, Plate(booster, 236).Bobbing(5)).Holding(new Label(count, Lettering.Golden(76)).At(150, -86)),
        Kit.Paragraph(booster.ShownDescription, 520, 84).Named("infTxt"));
}
