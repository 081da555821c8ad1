/*
 * Saves a DrawList as tab-separated lines and rebuilds it, with the first field of a line naming
 * its kind. Write puts the background first, then the items in paint order, each run-time texture
 * going out just before the first item that uses it. Read goes through the lines once, keeping
 * textures by id so that later sprites can find them. Fields are read by position through a moving
 * cursor, so the writing and reading code for a kind must list the same fields in the same order.
 */
using System.Drawing;
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Resources;
using Engine.Textures;
using Engine.UI;
using Color = Engine.Mathematics.Color;

namespace Engine.Rendering;

/// <summary>
/// A draw list written as text, one item a line, so a headless run can keep its frames and a desktop painter can turn
/// them into pictures later in another process. Sprites are written by their file (the reader makes new sprite
/// descriptions of the same files), run-time textures with their applied pixels; the objects that made the items are
/// not kept.
/// </summary>
public static class DrawListFile
{
    private const char Separator = '\t';
    private const string None = "-";

    /// <summary>Writes <paramref name="list"/> to <paramref name="writer"/>.</summary>
    public static void Write(DrawList list, TextWriter writer)
    {
        // Ids are given by object identity, so two textures with equal pixels still get a line
        // each, while one shared by many sprites is written once.
        var textures = new Dictionary<Texture2D, int>(ReferenceEqualityComparer.Instance);
        writer.WriteLine(Line("background", Numbers(list.Background)));
        foreach (var item in list.Items)
        {
            // Must come before LineOf, which looks up the texture's id and would throw if it had
            // not been given one.
            WriteTexturesOf(item, textures, writer);
            if (LineOf(item, textures) is { } line)
            {
                writer.WriteLine(line);
            }
        }
    }

    /// <summary>Reads a draw list written by <see cref="Write"/>; a line it does not know is skipped.</summary>
    public static DrawList Read(TextReader reader)
    {
        var list = new DrawList();
        var textures = new Dictionary<int, Texture2D>();
        while (reader.ReadLine() is { } line)
        {
            // An empty line splits into one empty field, which matches no kind and is skipped.
            var fields = line.Split(Separator);
            var values = new Fields(fields);
            switch (fields[0])
            {
                case "background":
                    list.Background = values.Color();
                    break;
                case "texture":
                    // The id has to be taken before Texture() is called, since both advance the
                    // same cursor.
                    var id = values.Int();
                    textures[id] = values.Texture();
                    break;
                default:
                    if (ItemOf(fields[0], values, textures) is { } item)
                    {
                        list.Add(item);
                    }

                    break;
            }
        }

        return list;
    }

    private static void WriteTexturesOf(DrawItem item, Dictionary<Texture2D, int> textures, TextWriter writer)
    {
        var sprite = item switch
        {
            SpriteDrawItem s => s.Sprite,
            MaskBeginDrawItem m => m.Sprite,
            _ => null,
        };
        // Sprites without a run-time texture need no line here; SpriteOf writes their file path
        // instead.
        if (sprite?.Texture is not { } texture || textures.ContainsKey(texture))
        {
            return;
        }

        // Count is read before the new entry goes in, so ids run 0, 1, 2 in order of first use.
        textures[texture] = textures.Count;
        writer.WriteLine(Line("texture", Number(textures[texture]), Number(texture.Width), Number(texture.Height), Convert.ToBase64String(texture.AppliedBytes)));
    }

    /// <summary>
    /// Nested Line calls flatten into the same row of tabs: a fill takes four fields, while a
    /// missing one takes the single field "-". Free text is escaped, so a tab or line break inside
    /// it cannot split the row. An item type without a case here gives null and is left out by
    /// Write.
    /// </summary>
    private static string? LineOf(DrawItem item, Dictionary<Texture2D, int> textures) => item switch
    {
        SpriteDrawItem s => Line(
            "sprite",
            SpriteOf(s.Sprite, textures),
            Placement(s.Placement),
            Numbers(s.Color),
            Flag(s.FlipX),
            Flag(s.FlipY),
            Flag(s.IsPlaceholder),
            s.Fill is { } fill ? Line(fill.Method.ToString(), Number(fill.Amount), Number(fill.Origin), Flag(fill.Clockwise)) : None),
        TextDrawItem t => Line("text", Uri.EscapeDataString(t.Text), Placement(t.Placement), Number(t.FontSize), Numbers(t.Color), t.Alignment.ToString()),
        LineDrawItem l => Line("line", Number(l.Width), Numbers(l.Color), Line(l.Points.Select(p => Line(Number(p.X), Number(p.Y))).ToArray())),
        CircleDrawItem c => Line("circle", Number(c.Center.X), Number(c.Center.Y), Number(c.Radius), Numbers(c.Color)),
        MaskBeginDrawItem m => Line("mask", SpriteOf(m.Sprite, textures), Placement(m.Placement), Flag(m.Inverted)),
        MaskEndDrawItem => "maskend",
        _ => null,
    };

    /// <summary>
    /// Constructor arguments are evaluated left to right and then the initialisers in written
    /// order, and each call moves the cursor. Reordering any of them, even the property
    /// assignments, would read the wrong fields.
    /// </summary>
    private static DrawItem? ItemOf(string kind, Fields values, Dictionary<int, Texture2D> textures) => kind switch
    {
        "sprite" => new SpriteDrawItem(values.Sprite(textures), values.Placement(), values.Color())
        {
            FlipX = values.Flag(),
            FlipY = values.Flag(),
            IsPlaceholder = values.Flag(),
            Fill = values.Fill(),
        },
        "text" => new TextDrawItem(Uri.UnescapeDataString(values.Text()), values.Placement(), values.Float(), values.Color(), values.Enum<TextAlignment>()),
        "line" => values.Line(),
        "circle" => new CircleDrawItem(new Vector2(values.Float(), values.Float()), values.Float(), values.Color()),
        "mask" => new MaskBeginDrawItem(values.Sprite(textures), values.Placement()) { Inverted = values.Flag() },
        "maskend" => new MaskEndDrawItem(),
        _ => null,
    };

    // A sprite takes one field: the parts between semicolons are escaped, so no part holds a separator.
    private static string SpriteOf(Sprite? sprite, Dictionary<Texture2D, int> textures)
    {
        if (sprite is null)
        {
            return None;
        }

        // The "#" tells a texture id from a file path; a path cannot start with a bare one,
        // because escaping turns "#" into "%23". The texture form spreads over five parts against
        // one for a file, which shifts all the parts after it by four.
        var source = sprite.Texture is { } texture
            ? "#" + Number(textures[texture]) + ";" + Number(sprite.TextureRect.X) + ";" + Number(sprite.TextureRect.Y) + ";" + Number(sprite.TextureRect.Width) + ";" + Number(sprite.TextureRect.Height)
            : Uri.EscapeDataString(sprite.FilePath ?? string.Empty);
        return string.Join(';', Uri.EscapeDataString(sprite.ResourcePath), source, Number(sprite.Width), Number(sprite.Height), Number(sprite.PixelsPerUnit), Number(sprite.Pivot.X), Number(sprite.Pivot.Y));
    }

    private static string Placement(QuadPlacement p) => Line(
        Number(p.ToScreen.M11), Number(p.ToScreen.M12), Number(p.ToScreen.M21), Number(p.ToScreen.M22), Number(p.ToScreen.M31), Number(p.ToScreen.M32),
        Number(p.Size.X), Number(p.Size.Y), Number(p.Pivot.X), Number(p.Pivot.Y));

    private static string Numbers(Color c) => Line(Number(c.R), Number(c.G), Number(c.B), Number(c.A));

    private static string Flag(bool value) => value ? "1" : "0";

    /// <summary>
    /// Round-trip format with the invariant culture: a float reads back as the same value, and the
    /// decimal sign does not depend on the machine's settings.
    /// </summary>
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Line(params string[] fields) => string.Join(Separator, fields);

    /// <summary>The fields of one line, read from left to right.</summary>
    private sealed class Fields(string[] fields)
    {
        /// <summary>
        /// Starts at 1 because field 0 is the kind, which Read has already used.
        /// </summary>
        private int _next = 1;

        /// <summary>
        /// Past the end this gives an empty string instead of throwing. Flag then reads false, but
        /// the number and enum readers throw a FormatException or ArgumentException on it, so a
        /// cut-off line of a known kind can end the read.
        /// </summary>
        public string Text() => _next < fields.Length ? fields[_next++] : string.Empty;

        public float Float() => float.Parse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture);

        public int Int() => int.Parse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture);

        public bool Flag() => Text() == "1";

        public T Enum<T>() where T : struct, System.Enum => System.Enum.Parse<T>(Text());

        /// <summary>
        /// Relies on left-to-right evaluation to take red, green, blue and alpha in the order
        /// Numbers wrote them.
        /// </summary>
        public Color Color() => new(Float(), Float(), Float(), Float());

        public QuadPlacement Placement() =>
            new(new Matrix3x2(Float(), Float(), Float(), Float(), Float(), Float()), new Vector2(Float(), Float()), new Vector2(Float(), Float()));

        public FillSpec? Fill()
        {
            // Looks at the field without taking it, because when a fill is present the same field
            // holds its method name. The "-" is stepped over so the cursor ends up past the fill
            // either way.
            if (_next >= fields.Length || fields[_next] == None)
            {
                _next++;
                return null;
            }

            return new FillSpec(Enum<FillMethod>(), Float(), Int(), Flag());
        }

        public LineDrawItem Line()
        {
            var width = Float();
            var color = Color();
            var points = new List<Vector2>();
            // Points have no stored count; pairs are taken until fewer than two fields remain. A
            // line without points is written with one empty last field, which this test leaves
            // unread, giving an empty list.
            while (_next + 1 < fields.Length)
            {
                points.Add(new Vector2(Float(), Float()));
            }

            return new LineDrawItem(points, width, color);
        }

        public Texture2D Texture()
        {
            var texture = new Texture2D(Int(), Int());
            var bytes = Convert.FromBase64String(Text());
            var pixels = new Color[texture.Width * texture.Height];
            // Four bytes make a pixel in the order red, green, blue, alpha, so pixel 2 uses bytes
            // 8 to 11 and a byte of 255 becomes 1. If the data is too short, the loop stops at the
            // last whole pixel and the rest keep their default value.
            for (var i = 0; i < pixels.Length && (i * 4) + 3 < bytes.Length; i++)
            {
                pixels[i] = new Color(bytes[i * 4] / 255f, bytes[(i * 4) + 1] / 255f, bytes[(i * 4) + 2] / 255f, bytes[(i * 4) + 3] / 255f);
            }

            texture.SetPixels(pixels);
            texture.Apply();
            return texture;
        }

        /// <summary>
        /// Undoes SpriteOf. The whole sprite is one tab field, so the main cursor moves by one
        /// whichever form it has, and the parts inside are picked by index.
        /// </summary>
        public Sprite? Sprite(Dictionary<int, Texture2D> textures)
        {
            var field = Text();
            if (field == None)
            {
                return null;
            }

            // Splitting comes before unescaping, so a semicolon inside a path, written as "%3B",
            // does not count as a separator.
            var parts = field.Split(';');
            var number = (int i) => float.Parse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture);
            var resource = Uri.UnescapeDataString(parts[0]);
            if (parts[1].StartsWith('#'))
            {
                // A run-time texture: "#id;x;y;width;height" in the second part, then size, pixels per unit and pivot.
                var texture = textures[int.Parse(parts[1][1..], CultureInfo.InvariantCulture)];
                // With a texture the parts are 0 resource, 1 id, 2 to 5 rectangle, 6 and 7 size, 8
                // pixels per unit, 9 and 10 pivot. The resource path and size are not passed on
                // here.
                var rect = new RectangleF(number(2), number(3), number(4), number(5));
                return Resources.Sprite.Create(texture, rect, new Vector2(number(9), number(10)), number(8));
            }

            var file = Uri.UnescapeDataString(parts[1]);
            // In the file form the size is at 2 and 3, pixels per unit at 4 and the pivot at 5 and
            // 6. An empty path stands for a null FilePath, as SpriteOf wrote it.
            return new Sprite(resource, file.Length == 0 ? null : file, number(2), number(3), number(4)) { Pivot = new Vector2(number(5), number(6)) };
        }
    }
}
