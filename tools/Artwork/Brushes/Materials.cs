/*
 * Holds two plain colours and a palette of materials, whose tones are given in the order light,
 * base, shade, line. Brush.Solid paints the shade, lays a shifted light-to-base gradient over it
 * so that a crescent remains, and outlines with the line tone; Brush.Fill uses the gradient alone.
 * The hex texts convert when the class initialises, so one malformed text throws there and makes
 * the whole class unusable. Materials are immutable, so drawings can share them, and Tinted,
 * Darker and Lighter return new ones.
 */
namespace Zelmora.Artwork.Brushes;

/// <summary>The materials that many subjects share. A subject keeps its own materials beside its drawings.</summary>
public static class Materials
{
    public static readonly Colour White = "#FFFFFF";
    /// <summary>
    /// Opaque in itself: ContactShadow and CastShade thin it, to 0.35 and 0.18 by default.
    /// </summary>
    public static readonly Colour ShadowInk = "#4A2138";

    // The house palette
    public static readonly Material Teal = new("#7BE3D3", "#2FB8B0", "#1C8A92", "#125560");
    public static readonly Material Coral = new("#FF9F85", "#F5604F", "#C93C48", "#7A2035");
    public static readonly Material Butter = new("#FFEC8F", "#FFC93C", "#F0981F", "#8F4E14");
    public static readonly Material Leaf = new("#B5EA5E", "#6CC23A", "#3E9638", "#24582B");
    public static readonly Material Orange = new("#FFC95C", "#FF9526", "#DE621B", "#853414");
    public static readonly Material Cream = new("#FFFDF4", "#FFF1D6", "#EDCFA6", "#96603E");
    public static readonly Material Pink = new("#FFD3DE", "#FF9BB8", "#E8689A", "#8E2F58");
    public static readonly Material Plum = new("#C9A2F0", "#9466CF", "#6C45A8", "#3E2468");
    public static readonly Material Sky = new("#B9F0FF", "#55BDF2", "#2F86D6", "#1E4A8C");
    public static readonly Material Red = new("#FF7F66", "#F03A34", "#BC2035", "#741428");
    public static readonly Material Navy = new("#5B7FC4", "#3A559A", "#2A3C78", "#1A2350");
    public static readonly Material Pine = new("#58A545", "#347D38", "#235E33", "#173F27");

    // Things
    public static readonly Material Wood = new("#F5C585", "#E09E56", "#B8713A", "#6B3A22");
    public static readonly Material Steel = new("#F8FBFF", "#C3CFE0", "#8C9BB8", "#454F70");
    public static readonly Material Iron = new("#74718F", "#4A4763", "#322F49", "#1E1B30");
    /// <summary>
    /// The light is already white, so Lighter gives white for both light and base, and the body's
    /// gradient goes flat.
    /// </summary>
    public static readonly Material Silver = new("#FFFFFF", "#E2DFF0", "#B4AED0", "#655E88");
    public static readonly Material China = new("#FFFFFF", "#F6F7FC", "#CBD3EA", "#66709C");
    /// <summary>
    /// The tones carry no opacity; a see-through look has to come from Faded or a fill opacity.
    /// </summary>
    public static readonly Material Glass = new("#E9FCFF", "#A5E0F0", "#7CC0DE", "#3F7899");
    public static readonly Material Stone = new("#FFF5E2", "#EBD8BE", "#C7AC96", "#80604F");

    // Food
    public static readonly Material Crust = new("#E9A24E", "#C97830", "#9C5226", "#62301A");
    /// <summary>
    /// The line matches Wood's shade by value only, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Material Crumb = new("#FFEDB5", "#F8CF7C", "#E8AE58", "#B8713A");
    public static readonly Material Milk = new("#FFFFFF", "#FFFBF0", "#F0DDC0", "#B5834F");
    public static readonly Material Yolk = new("#FFDD45", "#FFAE14", "#F2830F", "#B85C0E");
    public static readonly Material Ham = new("#FFB3AE", "#F5858C", "#DB6172", "#8E3045");
    public static readonly Material Lime = new("#F4F8A8", "#C6E466", "#93C745", "#3F7A2C");
    public static readonly Material Cocoa = new("#A5683F", "#7C472C", "#5A2F22", "#381C18");
    public static readonly Material Charcoal = new("#6E5045", "#46322F", "#2D2026", "#1B1219");

    // People
    public static readonly Material FairSkin = new("#FFE6D2", "#FFD0B2", "#F0AA8E", "#A05A48");
    public static readonly Material TanSkin = new("#F7C795", "#E8AC74", "#CC8755", "#82472C");
    public static readonly Material OliveSkin = new("#E3A878", "#CE8E5E", "#AE6C46", "#693823");
    public static readonly Material DeepSkin = new("#BC7D50", "#9C6039", "#7C452C", "#45231A");
    public static readonly Material DarkHair = new("#5E4048", "#38252F", "#261822", "#170E16");
    public static readonly Material AuburnHair = new("#F08A45", "#CB5A2A", "#9C3A22", "#5C2018");
}
