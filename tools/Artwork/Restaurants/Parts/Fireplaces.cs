namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>Brickwork, logs and open flames, for whatever burns wood.</summary>
public static class Fireplaces
{
    /// <summary>Courses of bricks in uneven tones that cover a box; clip them to the wall.</summary>
    public static Art Brickwork(double x, double y, double width, double height, Material brick, double length = 44)
    {
        var course = length * 0.46;
        Colour[] tones = [brick.Base, brick.Light, brick.Base.Mix(brick.Light, 0.5), brick.Base.Mix(brick.Shade, 0.6)];
        var bricks =
            from row in Enumerable.Range(0, (int)Math.Ceiling(height / course))
            from column in Enumerable.Range(0, (int)(width / length) + 2)
            group Box(x + (column - row % 2 / 2.0) * length, y + row * course, length - 3, course - 3, 3)
                by (row * 5 + column * 3 + row * column / 2) % tones.Length;
        return
        [
            Fill(Box(x, y, width, height), brick.Shade.Mix(brick.Line, 0.3)),
            Each(bricks, batch => Fill(string.Concat(batch), tones[batch.Key])),
        ];
    }

    /// <summary>A tongue of flame about 60 tall, standing on the origin.</summary>
    public static Art Flame()
    {
        Shape tongue = "M0 0C-26 0 -26 -22 -17 -36Q-15 -27 -10 -25C-14 -42 -4 -52 5 -62C4 -46 14 -42 15 -31Q19 -34 20 -40C30 -18 22 0 0 0Z";
        return [Fill(tongue, "#F5602A"), Fill(tongue, "#FFAE2E").Scaled(0.74), Fill(tongue, "#FFF2A0").Scaled(0.42)];
    }

    /// <summary>Food left on the fire: blackened, with the grey of ash where it was palest.</summary>
    public static Art Ashen(Art food) => food.Recoloured(colour => colour.Desaturated(0.7).Mix("#34201E", 0.74));

    /// <summary>A glowing crack in something burnt, about 20 long.</summary>
    public static Art Ember() => [Line("M-9 -5l6 6l5 -4l7 8", Red.Shade, 4.5), Line("M-9 -5l6 6l5 -4l7 8", Orange.Light, 1.8)];

    public static Art LogEnd() =>
        [Outlined(Lump(0, 0, 12, 11), Cocoa), Fill(Circle(0, 0, 8.5), Wood), Line(Circle(0, 0, 4), Wood.Shade, 1.4)];

    /// <summary>Crossed logs ablaze, standing on the origin.</summary>
    public static Art LogFire() =>
    [
        Glow(0, -20, 70, "#FFB43C", 0.8),
        Flame().At(-24, -2, 0.7, -10), Flame().At(26, -2, 0.76, 10), Flame(),
        Tube("M-38 4L30 -6", Cocoa, 9, 2), Tube("M38 5L-14 -4", Cocoa, 9, 2),
        Dots([(-20, 1), (6, -1), (24, 3)], 2, Orange.Light),
    ];
}
