/*
 * Turns SVG text into a recorded SKPicture in a single forward pass over an XmlReader. Record
 * makes a reader for one call; Read sets up the canvas and walks the root's children through
 * ForEachChild and Element, which hand each element to a method that must leave the XML reader at
 * that element's end. Definitions are kept by id as they are met, so they have to stand before the
 * shapes that refer to them. An open group is only an entry in levels until something visible is
 * drawn in it; Draw then has ShowLevels put the pending groups on the canvas, and Group takes them
 * off again.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>
/// Records the SVG that the artwork tool writes into a drawing: groups with a transform, a clip and an opacity; paths, and uses of
/// paths defined once; flat colours and linear or radial gradients over the shape's box; round joins and caps. Anything else is
/// refused, so that a new kind of markup is met in the tests and not drawn wrongly.
/// </summary>
/// <remarks>
/// It reads the text once, front to back, and keeps little but the definitions: the drawing lives in Skia, and each Skia object
/// is let go as soon as it is recorded. Reading a picture so leaves next to nothing for the collector to trace or finalise while
/// the game runs.
/// </remarks>
public sealed class SvgReader
{
    /// <summary>
    /// ForEachChild and ExpectNoContent throw on any node that is not an element, so comments,
    /// indentation and processing instructions must be dropped here. A document type declaration
    /// makes the XML reader throw.
    /// </summary>
    private static readonly XmlReaderSettings Settings = new()
    {
        IgnoreComments = true,
        IgnoreWhitespace = true,
        IgnoreProcessingInstructions = true,
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    private readonly XmlReader xml;
    private readonly string? group;
    /// <summary>
    /// Raw path data by id. It is parsed only when PathOf first needs it, so a definition that
    /// nothing draws costs no Skia object.
    /// </summary>
    private readonly Dictionary<string, string> pathData = [];
    /// <summary>
    /// Paths parsed from pathData. They are shared by the uses and clips that name them and belong
    /// to this reader, so only Release disposes them.
    /// </summary>
    private readonly Dictionary<string, SKPath> paths = [];
    /// <summary>
    /// From the id of a clip path to the id of the path that it uses, which PathOf then looks up.
    /// </summary>
    private readonly Dictionary<string, string> clips = [];
    private readonly Dictionary<string, Gradient> gradients = [];
    /// <summary>
    /// The open groups, outermost first. Entry 0 stands for the root: it supplies the initial style
    /// and is not itself put on the canvas.
    /// </summary>
    private readonly List<Level> levels = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>
    /// The shader now set on the paint, held here too so that LetGoOfShader can dispose it.
    /// </summary>
    private SKShader? shader;
    private SKCanvas canvas = null!;
    /// <summary>
    /// How many groups after the root entry are on the canvas. They are the outermost ones without
    /// a gap, so the next to show is at shownLevels + 1.
    /// </summary>
    private int shownLevels;

    /// <summary>Whether what is read now is drawn: always, or only inside the group that is drawn alone.</summary>
    private bool isDrawing;

    /// <summary>
    /// Stays true once the wanted group has been found, so that a later group with the same id is
    /// not drawn as well.
    /// </summary>
    private bool isGroupMet;

    private SvgReader(string svg, string? group)
    {
        xml = XmlReader.Create(new StringReader(svg), Settings);
        this.group = group;
        isDrawing = group is null;
    }

    /// <summary>The document, or only the group with this id and what it needs from the groups round it.</summary>
    public static SKPicture Record(string svg, string? group = null)
    {
        var reader = new SvgReader(svg, group);
        try
        {
            return reader.Read();
        }
        finally
        {
            // Runs after a refusal too, and on success only once EndRecording has returned, as the
            // paths are needed throughout the recording.
            reader.Release();
        }
    }

    private void Release()
    {
        xml.Dispose();
        paint.Dispose();
        foreach (var path in paths.Values)
            path.Dispose();
    }

    private SKPicture Read()
    {
        xml.MoveToContent();
        if (xml.LocalName != "svg")
            throw Refused("a document that is not SVG");

        // GetAttribute leaves the reader on the root element, where ForEachChild needs it. A
        // missing width or height falls back to the size of the viewBox.
        var box = Numbers(xml.GetAttribute("viewBox") ?? throw Refused("an SVG without a viewBox"));
        var (width, height) = (Length("width", box[2]), Length("height", box[3]));
        using var recorder = new SKPictureRecorder();
        canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        // Maps the viewBox onto a drawing that starts at the origin. With viewBox "10 20 100 50",
        // width 200 and no height, the scale is 2 by 1, so the point (10, 20) goes to (0, 0) and
        // (110, 70) to (200, 50).
        canvas.Scale(width / box[2], height / box[3]);
        canvas.Translate(-box[0], -box[1]);
        levels.Add(new Level { Style = Style.Initial, Transform = SKMatrix.Identity, Opacity = 1, SavedAt = -1 });

        ForEachChild(Element);
        return recorder.EndRecording();
    }

    private float Length(string name, float otherwise) => xml.GetAttribute(name) is { } value ? Number(value) : otherwise;

    /// <summary>
    /// Each case must consume its element, because ForEachChild reads on from wherever the case
    /// leaves the reader.
    /// </summary>
    private void Element()
    {
        switch (xml.LocalName)
        {
            case "defs":
                Definitions();
                break;
            case "g":
                Group();
                break;
            case "path":
                Shape();
                break;
            case "use":
                Use();
                break;
            default:
                throw Refused($"the element <{xml.LocalName}>");
        }
    }

    private void Group()
    {
        var read = ReadAttributes("g");
        // Compares only the ids of g elements. If none matches, isDrawing stays false and the
        // picture comes out empty.
        var isTheGroup = !isGroupMet && group is not null && read.Id == group;
        if (isTheGroup)
            isDrawing = isGroupMet = true;

        // The style already has the parents' values merged in, while transform, clip and opacity
        // are this group's own and add up on the canvas. SavedAt is -1 until ShowLevels reaches
        // the group.
        levels.Add(new Level { Style = read.Style, Transform = read.Transform, Clip = read.Clip, Opacity = read.Opacity, SavedAt = -1 });
        ForEachChild(Element);
        // Read from the list again, since Level is a struct and ShowLevels may have stored a
        // changed copy while the children were read.
        var savedAt = levels[^1].SavedAt;
        levels.RemoveAt(levels.Count - 1);
        if (savedAt >= 0)
        {
            // Undoes the save and, where there was one, the opacity layer above it in one call.
            canvas.RestoreToCount(savedAt);
            shownLevels--;
        }

        if (isTheGroup)
            isDrawing = false;
    }

    /// <summary>Puts on the canvas the transforms, clips and layers of the groups round what is about to be drawn.</summary>
    private void ShowLevels()
    {
        // With the root and groups A and B open and none shown, this handles entries 1 and 2 and
        // leaves shownLevels at 2; the next shape in B then finds nothing to do.
        for (; shownLevels < levels.Count - 1; shownLevels++)
        {
            var level = levels[shownLevels + 1];
            // Save returns the count from before the save, which is what RestoreToCount needs in
            // Group.
            level.SavedAt = canvas.Save();
            // The order matters: the transform goes first so that the clip is measured in the
            // group's own coordinates, and the layer last so that it lies within both.
            canvas.Concat(level.Transform);
            if (level.Clip is { } clip)
                canvas.ClipPath(PathOf(clips.GetValueOrDefault(clip) ?? throw Refused($"a clip #{clip} that is not defined")), antialias: true);

            // A layer fades the group as a whole. Fading each shape instead would let overlapping
            // shapes show through one another.
            if (level.Opacity < 1)
            {
                using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(level.Opacity)) };
                canvas.SaveLayer(layer);
            }

            // Level is a struct, so without this the saved count would be lost and Group would not
            // restore the canvas.
            levels[shownLevels + 1] = level;
        }
    }

    private void Use()
    {
        // Attributes and content are checked even when nothing is drawn, so unknown markup outside
        // the wanted group is refused too. Whether the reference exists is checked only on
        // drawing.
        var read = ReadAttributes("use");
        ExpectNoContent();
        if (isDrawing)
            Draw(PathOf(read.Href ?? throw Refused("a use without href")), read.Style, read.Offset);
    }

    private void Shape()
    {
        var read = ReadAttributes("path");
        ExpectNoContent();
        if (!isDrawing)
            return;

        var data = read.Data ?? throw Refused("a path without d");
        // Used once, so it is disposed as soon as it is drawn, unlike the paths that PathOf keeps.
        using var path = SKPath.ParseSvgPathData(data) ?? throw Refused($"the path data \"{data}\"");
        Draw(path, read.Style, SKPoint.Empty);
    }

    /// <summary>The element's own attributes, and the style that it inherits with its own presentation attributes over it.</summary>
    private Attributes ReadAttributes(string element)
    {
        // Copies the parent's style, a struct, so the changes below do not reach the parent or its
        // other children.
        var read = new Attributes { Style = levels[^1].Style, Transform = SKMatrix.Identity, Opacity = 1 };
        while (xml.MoveToNextAttribute())
        {
            var (name, value) = (xml.LocalName, xml.Value);
            switch (name)
            {
                // The guards tie an attribute to its element: a transform on a path matches no
                // case, is not a style either, and is refused.
                case "transform" when element == "g": read.Transform = Transform(value); break;
                case "clip-path" when element == "g": read.Clip = Reference(value); break;
                case "opacity" when element == "g": read.Opacity = Number(value); break;
                case "href" when element == "use": read.Href = Reference(value); break;
                case "x" when element == "use": read.Offset.X = Number(value); break;
                case "y" when element == "use": read.Offset.Y = Number(value); break;
                case "d" when element == "path": read.Data = value; break;
                case "id": read.Id = value; break;
                default:
                    if (!read.Style.Read(name, value) && !IsIgnored(name))
                        throw Refused($"the attribute {name} of <{element}>");
                    break;
            }
        }

        // Back from the last attribute to the element, since IsEmptyElement and Depth are read
        // next and would otherwise describe the attribute.
        xml.MoveToElement();
        return read;
    }

    private void Draw(SKPath path, in Style style, SKPoint offset)
    {
        // Returns before ShowLevels, so that a shape without ink puts no group on the canvas.
        if (style.Fill.IsNone && style.Stroke.IsNone)
            return;

        ShowLevels();
        var moved = offset != SKPoint.Empty;
        if (moved)
        {
            canvas.Save();
            canvas.Translate(offset);
        }

        // The fill goes first and the stroke over it, so the inner half of the stroke stays
        // visible.
        if (Prepare(style.Fill, style.FillOpacity, path))
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
        }

        if (Prepare(style.Stroke, style.StrokeOpacity, path))
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.StrokeWidth;
            paint.StrokeJoin = style.Join;
            paint.StrokeCap = style.Cap;
            canvas.DrawPath(path, paint);
        }

        LetGoOfShader();
        if (moved)
            canvas.Restore();
    }

    private void LetGoOfShader()
    {
        paint.Shader = null;
        shader?.Dispose();
        shader = null;
    }

    /// <summary>Readies the paint for a fill or a stroke, or says that there is nothing to draw.</summary>
    private bool Prepare(Ink ink, float opacity, SKPath shape)
    {
        // A shader left from the fill would otherwise colour a flat stroke as well.
        LetGoOfShader();
        if (ink.IsNone || opacity <= 0)
            return false;

        if (ink.Gradient is not { } id)
        {
            // The opacity multiplies the colour's own alpha: 0.5 on an opaque colour gives 128.
            paint.Color = ink.Colour.WithAlpha(Alpha(opacity * ink.Colour.Alpha / 255f));
            return true;
        }

        // A gradient spans the shape's own box, that of its outline without the stroke; a flat shape has none, and is not drawn.
        var box = shape.TightBounds;
        if (box.Width <= 0 || box.Height <= 0)
            return false;

        var gradient = gradients.GetValueOrDefault(id) ?? throw Refused($"a paint #{id} that is not defined");
        // Takes the unit square to the shape's box. For a box at (10, 20) of 100 by 50, the
        // gradient's point (0.5, 0.5) lands on (60, 45).
        var unit = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        // The shader supplies the colours; only the alpha of the paint's colour counts, and it
        // fades the whole gradient.
        paint.Color = SKColors.Black.WithAlpha(Alpha(opacity));
        paint.Shader = shader = gradient.Shade(unit);
        return true;
    }

    /// <summary>
    /// Parses a defined path on first use and keeps it, so a shape used many times is parsed once.
    /// The caller must not dispose the result.
    /// </summary>
    private SKPath PathOf(string id)
    {
        if (paths.TryGetValue(id, out var path))
            return path;

        var data = pathData.GetValueOrDefault(id) ?? throw Refused($"a shape #{id} that is not defined");
        return paths[id] = SKPath.ParseSvgPathData(data) ?? throw Refused($"the path data \"{data}\"");
    }

    /// <summary>
    /// Runs whether or not isDrawing is set, because the wanted group may refer to definitions
    /// outside it. Of a path only the data is kept; its look comes from the use that draws it.
    /// </summary>
    private void Definitions() => ForEachChild(() =>
    {
        var id = xml.GetAttribute("id") ?? throw Refused($"a definition <{xml.LocalName}> without an id");
        switch (xml.LocalName)
        {
            case "path":
                pathData[id] = xml.GetAttribute("d") ?? throw Refused("a path without d");
                ExpectNoContent();
                break;
            case "clipPath":
                clips[id] = ClipShape();
                break;
            case "linearGradient" or "radialGradient":
                gradients[id] = ReadGradient();
                break;
            default:
                throw Refused($"the definition <{xml.LocalName}>");
        }
    });

    /// <summary>The one shape that a clip path uses.</summary>
    private string ClipShape()
    {
        string? shape = null;
        ForEachChild(() =>
        {
            // The only attribute allowed is href, so an offset on the use is refused and the path
            // clips exactly where it was defined.
            if (xml.LocalName != "use" || shape is not null || xml.AttributeCount != 1)
                throw Refused("a clip path that is not one plain use");

            shape = Reference(xml.GetAttribute("href") ?? throw Refused("a use without href"));
            ExpectNoContent();
        });
        return shape ?? throw Refused("an empty clip path");
    }

    private Gradient ReadGradient()
    {
        var isRadial = xml.LocalName == "radialGradient";
        float x1 = 0, y1 = 0, x2 = 1, y2 = 0, cx = 0.5f, cy = 0.5f, r = 0.5f;
        // Null until given, because the focus defaults to the centre, and cx or cy may come later
        // among the attributes.
        float? fx = null, fy = null;
        while (xml.MoveToNextAttribute())
        {
            // An id is not a number, so it must not reach Fraction.
            var value = xml.LocalName == "id" ? 0 : Fraction(xml.Value);
            switch (xml.LocalName)
            {
                case "id": break;
                case "x1" when !isRadial: x1 = value; break;
                case "y1" when !isRadial: y1 = value; break;
                case "x2" when !isRadial: x2 = value; break;
                case "y2" when !isRadial: y2 = value; break;
                case "cx" when isRadial: cx = value; break;
                case "cy" when isRadial: cy = value; break;
                case "r" when isRadial: r = value; break;
                case "fx" when isRadial: fx = value; break;
                case "fy" when isRadial: fy = value; break;
                default: throw Refused($"the attribute {xml.LocalName} of a gradient");
            }
        }

        xml.MoveToElement();
        var colours = new List<SKColor>();
        var offsets = new List<float>();
        ForEachChild(() =>
        {
            if (xml.LocalName != "stop")
                throw Refused($"the element <{xml.LocalName}> in a gradient");

            var (offset, colour, opacity) = (0f, SKColors.Black, 1f);
            while (xml.MoveToNextAttribute())
            {
                switch (xml.LocalName)
                {
                    case "offset": offset = Math.Clamp(Fraction(xml.Value), 0, 1); break;
                    case "stop-color": colour = ParseColour(xml.Value); break;
                    case "stop-opacity": opacity = Number(xml.Value); break;
                    default: throw Refused($"the attribute {xml.LocalName} of a stop");
                }
            }

            xml.MoveToElement();
            ExpectNoContent();
            colours.Add(colour.WithAlpha(Alpha(opacity * colour.Alpha / 255f)));
            // Offsets may not decrease, so each is raised to at least the one before: 0.6 followed
            // by 0.4 becomes 0.6 and 0.6, a hard edge.
            offsets.Add(offsets.Count > 0 ? Math.Max(offset, offsets[^1]) : offset);
        });

        if (colours.Count == 0)
            throw Refused("a gradient without stops");

        return isRadial
            ? Gradient.Radial(new SKPoint(fx ?? cx, fy ?? cy), new SKPoint(cx, cy), r, [.. colours], [.. offsets])
            : Gradient.Linear(new SKPoint(x1, y1), new SKPoint(x2, y2), [.. colours], [.. offsets]);
    }

    /// <summary>Steps over an element that may hold nothing, to its end.</summary>
    private void ExpectNoContent()
    {
        // An element written as a single tag has no end tag, and reading on would already take its
        // next sibling.
        if (xml.IsEmptyElement)
            return;

        var (name, depth) = (xml.LocalName, xml.Depth);
        // For an empty pair of tags the first Read lands on the end tag and the loop stops; any
        // other node throws at once.
        while (xml.Read() && !(xml.NodeType == XmlNodeType.EndElement && xml.Depth == depth))
            throw Refused($"content in <{name}>");
    }

    /// <summary>Reads the elements inside the current one, leaving the reader on its end.</summary>
    private void ForEachChild(Action read)
    {
        if (xml.IsEmptyElement)
            return;

        // An end tag has the depth of its start tag, which tells this element's end from those
        // further in. The reader must therefore stand on the element, not on an attribute, when
        // this is called.
        var depth = xml.Depth;
        while (xml.Read() && !(xml.NodeType == XmlNodeType.EndElement && xml.Depth == depth))
        {
            if (xml.NodeType != XmlNodeType.Element)
                throw Refused($"text or markup of the kind {xml.NodeType}");

            read();
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write it after a null
    /// check. The static helpers have no reader to ask for a line and build their own.
    /// </summary>
    private Exception Refused(string what) =>
        new InvalidDataException($"This SVG reader does not draw {what} (line {((IXmlLineInfo)xml).LineNumber}).");

    private static bool IsIgnored(string attribute) => attribute is "xmlns" || attribute.StartsWith("data-", StringComparison.Ordinal);

    /// <summary>
    /// Accepts both forms in use: "url(#a)" from a clip or a paint and "#a" from an href both give
    /// "a".
    /// </summary>
    private static string Reference(string value)
    {
        var span = value.AsSpan().Trim();
        if (span.StartsWith("url(") && span.EndsWith(")"))
            span = span[4..^1].Trim();

        return span is ['#', .. var id] ? id.ToString() : throw new InvalidDataException($"This SVG reader does not follow the reference \"{value}\".");
    }

    private static byte Alpha(float opacity) => (byte)Math.Round(Math.Clamp(opacity, 0, 1) * 255);

    /// <summary>
    /// The invariant culture keeps the point as decimal separator on any machine. A unit such as
    /// "5px" makes Parse throw a FormatException.
    /// </summary>
    private static float Number(string value) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Both "25%" and "0.25" give 0.25.
    /// </summary>
    private static float Fraction(string value) =>
        value.EndsWith('%') ? float.Parse(value.AsSpan(0, value.Length - 1), NumberStyles.Float, CultureInfo.InvariantCulture) / 100 : Number(value);

    private static float[] Numbers(string value) =>
        [.. value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    /// <summary>
    /// The short form doubles each digit, so "#3af" is read as 33aaff. Other lengths and names are
    /// refused.
    /// </summary>
    private static SKColor ParseColour(string value) => value switch
    {
        ['#', _, _, _, _, _, _] => SKColor.Parse(value),
        ['#', var r, var g, var b] => SKColor.Parse(new string([r, r, g, g, b, b])),
        "black" => SKColors.Black,
        "white" => SKColors.White,
        _ => throw new InvalidDataException($"This SVG reader does not know the colour \"{value}\"."),
    };

    /// <summary>A list of translate, scale and rotate, applied as SVG does: the last one first.</summary>
    private static SKMatrix Transform(string value)
    {
        var matrix = SKMatrix.Identity;
        var rest = value.AsSpan();
        // Shared by all the functions in the list and not cleared between them, so only the first
        // count entries are valid; the guards on count below keep to those.
        Span<float> numbers = stackalloc float[6];
        while (!(rest = rest.TrimStart()).IsEmpty)
        {
            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            if (open < 0 || close < open)
                throw new InvalidDataException($"This SVG reader does not read the transform \"{value}\".");

            var name = rest[..open].Trim();
            var count = 0;
            foreach (var range in rest[(open + 1)..close].SplitAny(" ,"))
            {
                var number = rest[(open + 1)..close][range];
                // A comma followed by a space yields an empty piece between the two, as in "10,
                // 20".
                if (number.IsEmpty)
                    continue;
                if (count == numbers.Length)
                    throw new InvalidDataException($"This SVG reader does not read the transform \"{value}\".");

                numbers[count++] = float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
            }

            // Each function is applied before those to its left: "translate(10 0) scale(2)" takes
            // x = 3 to 6 and then to 16. For "matrix", SVG lists the values column by column and
            // SKMatrix takes them row by row, hence the index order 0, 2, 4, 1, 3, 5.
            matrix = matrix.PreConcat(name switch
            {
                "translate" when count is 1 or 2 => SKMatrix.CreateTranslation(numbers[0], count == 2 ? numbers[1] : 0),
                "scale" when count is 1 or 2 => SKMatrix.CreateScale(numbers[0], count == 2 ? numbers[1] : numbers[0]),
                "rotate" when count is 1 => SKMatrix.CreateRotationDegrees(numbers[0]),
                "rotate" when count is 3 => SKMatrix.CreateRotationDegrees(numbers[0], numbers[1], numbers[2]),
                "matrix" when count is 6 => new SKMatrix(numbers[0], numbers[2], numbers[4], numbers[1], numbers[3], numbers[5], 0, 0, 1),
                _ => throw new InvalidDataException($"This SVG reader does not read the transform \"{value}\"."),
            });
            rest = rest[(close + 1)..];
        }

        return matrix;
    }

    /// <summary>What an element says of itself; each kind of element has only some of these.</summary>
    private struct Attributes
    {
        public Style Style;
        public SKMatrix Transform;
        public string? Clip;
        public float Opacity;
        public string? Id;
        public string? Href;
        public SKPoint Offset;
        public string? Data;
    }

    /// <summary>A group as it stands in the document, and where the canvas was saved when it was first drawn into.</summary>
    private struct Level
    {
        public Style Style;
        public SKMatrix Transform;
        public string? Clip;
        public float Opacity;
        /// <summary>
        /// The canvas's save count to restore to, or -1 while the group is not on the canvas.
        /// </summary>
        public int SavedAt;
    }

    /// <summary>A fill or a stroke: nothing, a colour, or the id of a gradient.</summary>
    private readonly record struct Ink(SKColor Colour, string? Gradient, bool IsNone)
    {
        public static readonly Ink None = new(SKColors.Transparent, null, true);

        /// <summary>
        /// For a gradient only the id is kept, and Prepare looks it up when a shape is drawn; the
        /// colour is then left at its default and not used.
        /// </summary>
        public static Ink Parse(string value) =>
            value == "none" ? None : value.StartsWith("url(", StringComparison.Ordinal) ? new(default, Reference(value), false) : new(ParseColour(value), null, false);
    }

    /// <summary>What a shape inherits from the groups round it.</summary>
    private struct Style
    {
        /// <summary>
        /// SVG's own starting values: a shape that says nothing of its look is filled black and has
        /// no stroke.
        /// </summary>
        public static readonly Style Initial = new()
        {
            Fill = new Ink(SKColors.Black, null, false),
            Stroke = Ink.None,
            FillOpacity = 1,
            StrokeOpacity = 1,
            StrokeWidth = 1,
            Join = SKStrokeJoin.Miter,
            Cap = SKStrokeCap.Butt,
        };

        public Ink Fill;
        public Ink Stroke;
        public float FillOpacity;
        public float StrokeOpacity;
        public float StrokeWidth;
        public SKStrokeJoin Join;
        public SKStrokeCap Cap;

        /// <summary>Takes in one presentation attribute, or says that this is not one.</summary>
        public bool Read(string name, string value)
        {
            switch (name)
            {
                case "fill": Fill = Ink.Parse(value); break;
                case "stroke": Stroke = Ink.Parse(value); break;
                case "fill-opacity": FillOpacity = Number(value); break;
                case "stroke-opacity": StrokeOpacity = Number(value); break;
                case "stroke-width": StrokeWidth = Number(value); break;
                // Values not named here, "miter" among them, give the miter join; the cap below
                // falls back to butt in the same way.
                case "stroke-linejoin": Join = value switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter }; break;
                case "stroke-linecap": Cap = value switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt }; break;
                default: return false;
            }

            return true;
        }
    }

    /// <summary>A gradient in the units of a shape's box: linear from one point to another, or radial round a centre.</summary>
    private sealed record Gradient(bool IsRadial, SKPoint From, SKPoint To, float Radius, SKColor[] Colours, float[] Offsets)
    {
        public static Gradient Linear(SKPoint from, SKPoint to, SKColor[] colours, float[] offsets) => new(false, from, to, 0, colours, offsets);

        /// <summary>
        /// In a radial gradient From holds the focus and To the centre, which Shade relies on.
        /// </summary>
        public static Gradient Radial(SKPoint focus, SKPoint centre, float radius, SKColor[] colours, float[] offsets) =>
            new(true, focus, centre, radius, colours, offsets);

        /// <summary>
        /// Makes a new shader for each call, as the box differs from shape to shape; the caller
        /// disposes it. A focus off the centre needs the conical form, which runs from a circle of
        /// radius 0 at the focus to the full circle round the centre. Beyond the ends the outer
        /// colours continue.
        /// </summary>
        public SKShader Shade(SKMatrix unit) => (IsRadial, From == To) switch
        {
            (false, _) => SKShader.CreateLinearGradient(From, To, Colours, Offsets, SKShaderTileMode.Clamp, unit),
            (true, true) => SKShader.CreateRadialGradient(To, Radius, Colours, Offsets, SKShaderTileMode.Clamp, unit),
            (true, false) => SKShader.CreateTwoPointConicalGradient(From, 0, To, Radius, Colours, Offsets, SKShaderTileMode.Clamp, unit),
        };
    }
}
