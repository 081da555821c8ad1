/*
 * Builds one fixed picture on a 1920 by 1080 layout from constant positions and colours, so two
 * builds differ only if the code or the folder passed in does. Build first writes two SVG files to
 * disk and wraps them as sprites, then hands the list to one helper per group of items. Each
 * helper appends to that shared list, and backing boxes go in before the items that lie on them.
 * At turns a centre, a size and an angle into the placement that the quads, masks and texts use.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Textures;
using Engine.UI;

namespace Bench;

/// <summary>
/// A fixed draw list that uses every kind of item the painter knows (sprites turned, mirrored, tinted and faded,
/// every fill method, a placeholder, masks, lines, circles, texts in all alignments, a run-time texture), so the
/// painter can be looked at and timed before any scene draws much.
/// </summary>
public static class TestCard
{
    /// <summary>Writes the card's two SVG pictures into <paramref name="folder"/> and returns the draw list.</summary>
    public static DrawList Build(string folder)
    {
        var ball = Svg(folder, "ball", BallSvg);
        var star = Svg(folder, "star", StarSvg);
        var list = new DrawList();
        AddSprites(list, ball, star);
        AddFills(list, ball);
        AddMasks(list, ball, star);
        AddShapes(list);
        AddTexts(list);
        AddRuntimeTexture(list);
        return list;
    }

    private static void AddSprites(DrawList list, Sprite ball, Sprite star)
    {
        // A null sprite leaves only a plain coloured quad: centred on 960, 1040 and 1920 by 80,
        // this strip spans x 0 to 1920 and y 1000 to 1080.
        list.Add(new SpriteDrawItem(null, At(960, 1040, 1920, 80), Color.FromHex("#fff4dc")));
        list.Add(new SpriteDrawItem(ball, At(130, 880, 200, 200), Color.White));
        list.Add(new SpriteDrawItem(star, At(360, 880, 200, 200, 30f), Color.White));
        list.Add(new SpriteDrawItem(star, At(590, 880, 200, 200), Color.FromHex("#7fd0ff")) { FlipX = true, FlipY = true });
        list.Add(new SpriteDrawItem(ball, At(820, 880, 200, 200), Color.White.WithAlpha(0.5f)));
        // The same ball at 60 and 400 units, beside the 200 above, makes one picture needed at
        // several sizes.
        list.Add(new SpriteDrawItem(ball, At(1010, 880, 60, 60), Color.White));
        list.Add(new SpriteDrawItem(ball, At(1180, 880, 400, 400), Color.White));
        list.Add(new SpriteDrawItem(null, At(1500, 880, 200, 200), Color.White) { IsPlaceholder = true });
    }

    private static void AddFills(DrawList list, Sprite ball)
    {
        var fills = new[]
        {
            new FillSpec(FillMethod.Horizontal, 0.6f, 0, true),
            new FillSpec(FillMethod.Vertical, 0.3f, 1, true),
            new FillSpec(FillMethod.Radial90, 0.5f, 0, true),
            new FillSpec(FillMethod.Radial180, 0.7f, 0, false),
            new FillSpec(FillMethod.Radial360, 0.7f, 2, true),
            new FillSpec(FillMethod.Radial360, 0.3f, 0, false),
        };
        // Centres run from 130 to 1130 in steps of 200, leaving 20 between the 180 wide boxes. A
        // seventh fill would be centred on 1330 and reach x 1420, running into the first mask,
        // which starts at 1280.
        for (var i = 0; i < fills.Length; i++)
        {
            // The faint full square stays visible where the fill leaves the ball out, so the
            // missing part can be judged.
            list.Add(new SpriteDrawItem(null, At(130 + (i * 200), 600, 180, 180), Color.FromHex("#3a2a2a").WithAlpha(0.25f)));
            list.Add(new SpriteDrawItem(ball, At(130 + (i * 200), 600, 180, 180), Color.White) { Fill = fills[i] });
        }
    }

    private static void AddMasks(DrawList list, Sprite ball, Sprite star)
    {
        list.Add(new MaskBeginDrawItem(ball, At(1400, 600, 240, 240)));
        AddStripes(list, 1400, 600);
        // Each begin needs its end before the next mask starts; otherwise the second group's
        // stripes would be added inside the first mask.
        list.Add(new MaskEndDrawItem());
        list.Add(new MaskBeginDrawItem(star, At(1700, 600, 240, 240)) { Inverted = true });
        AddStripes(list, 1700, 600);
        list.Add(new MaskEndDrawItem());
    }

    private static void AddStripes(DrawList list, float x, float y)
    {
        // Stripe centres run from x - 125 to x + 125. Turned 15 degrees, they are about 48.3 apart
        // measured across (50 times cos 15) and 50 wide, so neighbours overlap slightly and leave
        // no gaps.
        for (var i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? Color.FromHex("#ff7f6e") : Color.FromHex("#ffd34e");
            list.Add(new SpriteDrawItem(null, At(x - 125 + (i * 50), y, 50, 300, 15f), color));
        }
    }

    private static void AddShapes(DrawList list)
    {
        Vector2[] zigzag = [new(80, 380), new(220, 300), new(360, 380), new(500, 300), new(640, 380)];
        list.Add(new LineDrawItem(zigzag, 14f, Color.FromHex("#3a2a2a")));
        list.Add(new LineDrawItem([new(80, 260), new(640, 260)], 4f, Color.FromHex("#2f8fdd").WithAlpha(0.6f)));
        list.Add(new CircleDrawItem(new Vector2(760, 340), 60f, Color.FromHex("#b58cff")));
        list.Add(new CircleDrawItem(new Vector2(840, 300), 30f, Color.FromHex("#2fc4a0").WithAlpha(0.7f)));
    }

    private static void AddTexts(DrawList list)
    {
        // Taken from the enum, so a new alignment gets its own box without a change here.
        var alignments = Enum.GetValues<TextAlignment>();
        for (var i = 0; i < alignments.Length; i++)
        {
            // Fills three columns, then steps y down by 130: index 4 lands at x 1320, y 260.
            var x = 1030 + ((i % 3) * 290);
            var y = 390 - ((i / 3) * 130);
            list.Add(new SpriteDrawItem(null, At(x, y, 270, 110), Color.FromHex("#ffffff").WithAlpha(0.6f)));
            list.Add(new TextDrawItem(alignments[i].ToString(), At(x, y, 270, 110), 34f, Color.FromHex("#3a2a2a"), alignments[i]));
        }

        list.Add(new TextDrawItem("Brimlo Doctor: a long title that wraps onto two lines", At(400, 110, 700, 160), 56f, Color.FromHex("#e4572e"), TextAlignment.Center));
        list.Add(new TextDrawItem("Turned", At(900, 110, 240, 80, -20f), 48f, Color.FromHex("#2f8fdd"), TextAlignment.Center));
    }

    private static void AddRuntimeTexture(DrawList list)
    {
        var texture = new Texture2D(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                // Dividing by 63, the last index, makes both ramps run from exactly 0 to exactly
                // 1.
                texture.SetPixel(x, y, new Color(x / 63f, y / 63f, 0.6f));
            }
        }

        // Comes after the last SetPixel, so that it covers every pixel written.
        texture.Apply();
        // The path is null because the pixels come from the texture and not from a file.
        var sprite = new Sprite("runtime", null, 64, 64, 100f) { Texture = texture };
        list.Add(new SpriteDrawItem(sprite, At(1800, 110, 180, 180), Color.White));
    }

    /// <summary>
    /// Vectors multiply from the left in System.Numerics, so the rotation applies first and the
    /// quad turns about its own position; swapping the factors would swing it around the layout's
    /// origin.
    /// </summary>
    private static QuadPlacement At(float x, float y, float width, float height, float degrees = 0f) =>
        new(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y), new Vector2(width, height), new Vector2(0.5f));

    private static Sprite Svg(string folder, string name, string content)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".svg");
        // Overwrites an earlier file of the same name, so building again in one folder leaves the
        // same two files.
        File.WriteAllText(path, content);
        // The 200 by 200 repeats the width and height written in both SVG texts; change them
        // together.
        return new Sprite("TestCard/" + name, path, 200, 200);
    }

    private const string BallSvg =
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
          <defs><radialGradient id="g" cx="0.4" cy="0.35" r="0.7"><stop offset="0" stop-color="#fff3a0"/><stop offset="1" stop-color="#f08a24"/></radialGradient></defs>
          <circle cx="100" cy="100" r="92" fill="url(#g)" stroke="#3a2a2a" stroke-width="6"/>
          <circle cx="70" cy="80" r="12" fill="#3a2a2a"/><circle cx="130" cy="80" r="12" fill="#3a2a2a"/>
          <path d="M60 125 Q100 160 140 125" fill="none" stroke="#3a2a2a" stroke-width="8" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// The blue bar marks the top point, which makes a turn or a vertical flip easy to see.
    /// </summary>
    private const string StarSvg =
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
          <path d="M100 8 L126 72 L194 76 L140 120 L158 188 L100 150 L42 188 L60 120 L6 76 L74 72 Z" fill="#ffd34e" stroke="#3a2a2a" stroke-width="6" stroke-linejoin="round"/>
          <rect x="92" y="0" width="16" height="40" fill="#2f8fdd"/>
        </svg>
        """;
}
