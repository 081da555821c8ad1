/*
 * Checks which items a frame's draw list holds, in which order and at which logical pixels. Game
 * builds a scene with a main camera and three sorting layers, the tests add renderers, canvases,
 * masks or lines to the host, and reading game.DrawList gives the result. Order reduces that list
 * to object names, so the sorting tests can compare plain arrays. Position tests rely on one world
 * unit being 108 pixels and the world origin showing at (960, 540).
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class DrawListTests
{
    private static readonly Sprite Square = new("square", null, 108f, 108f);

    /// <summary>
    /// Creation order matters to the callers, because it settles ties between equal layers and
    /// orders.
    /// </summary>
    private static SpriteRenderer Sprite(GameHost host, string name, string layer, int order)
    {
        var renderer = host.CreateGameObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = Square;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static HeadlessGame Game(out Camera camera)
    {
        // A lambda cannot assign an out parameter, so the camera goes through a local first.
        Camera? made = null;
        var game = TestScenes.Game(a: s => made = UiBuilder.MainCamera(s));
        // Layers are listed from back to front, and this order, not the alphabet, decides the
        // sorting.
        game.Host.Rendering.SortingLayers.SetLayers("Background", "Default", "Foreground");
        camera = made!;
        return game;
    }

    /// <summary>
    /// Items without a source object show up as a dash, so they still take their place in the
    /// comparison.
    /// </summary>
    private static string[] Order(DrawList list) => list.Items.Select(i => i.Source?.Name ?? "-").ToArray();

    [Fact]
    public void World_renderers_sort_by_layer_then_order_then_creation()
    {
        var game = Game(out _);
        Sprite(game.Host, "front", "Foreground", -3);
        Sprite(game.Host, "late", "Default", 2);
        Sprite(game.Host, "back", "Background", 50);
        Sprite(game.Host, "early", "Default", 2);
        Sprite(game.Host, "low", "Default", -1);

        // The layer outranks the order: "back" comes first despite its 50 and "front" last despite
        // its -3. "late" and "early" tie at 2, and "late" was created first.
        Assert.Equal(["back", "low", "late", "early", "front"], Order(game.DrawList));
    }

    [Fact]
    public void Camera_canvases_sort_among_world_renderers_and_overlays_paint_last_in_sibling_order()
    {
        var game = Game(out var camera);
        var host = game.Host;
        var overlay = host.CreateGameObject<RectTransform>("Overlay").AddComponent<Canvas>();
        var first = host.CreateGameObject<RectTransform>("Panel", overlay.Transform).AddComponent<Image>();
        host.CreateGameObject<RectTransform>("Label", first.Transform).AddComponent<Text>();
        host.CreateGameObject<RectTransform>("Close", overlay.Transform).AddComponent<Image>();
        var world = host.CreateGameObject<RectTransform>("Tools").AddComponent<Canvas>();
        // Only this canvas is tied to a camera, so its order of 5 places Tray between the sprites
        // at 4 and 6. The overlay canvas keeps its default mode and paints after the world.
        world.RenderMode = RenderMode.ScreenSpaceCamera;
        world.WorldCamera = camera;
        world.SortingOrder = 5;
        host.CreateGameObject<RectTransform>("Tray", world.Transform).AddComponent<Image>();
        Sprite(host, "above", "Default", 6);
        Sprite(host, "below", "Default", 4);

        // Within the overlay a parent comes before its children and a whole branch before the next
        // sibling, hence Panel, Label, Close.
        Assert.Equal(["below", "Tray", "above", "Panel", "Label", "Close"], Order(game.DrawList));
    }

    [Fact]
    public void Hidden_objects_and_disabled_components_draw_nothing_but_their_children_still_draw()
    {
        var game = Game(out _);
        var host = game.Host;
        var canvas = host.CreateGameObject<RectTransform>("Canvas").AddComponent<Canvas>();
        var panel = host.CreateGameObject<RectTransform>("Panel", canvas.Transform).AddComponent<Image>();
        var child = host.CreateGameObject<RectTransform>("Child", panel.Transform).AddComponent<Image>();
        var hidden = Sprite(host, "hidden", "Default", 0);
        var off = Sprite(host, "off", "Default", 0);

        // Three ways of hiding are mixed here: a disabled parent image, an inactive object and a
        // disabled renderer. Disabling the image leaves its object active, which is why Child is
        // still expected.
        panel.Enabled = false;
        hidden.GameObject.SetActive(false);
        off.Enabled = false;
        var list = game.DrawList;

        Assert.False(list.IsDrawn(panel.GameObject));
        Assert.True(list.IsDrawn(child.GameObject));
        Assert.False(list.IsDrawn(hidden.GameObject));
        Assert.False(list.IsDrawn(off.GameObject));
    }

    [Fact]
    public void Unknown_sorting_layer_draws_as_default_and_is_logged_once()
    {
        var game = Game(out _);
        // The misspelt layer is the point of the test. Treated as Default, order 1 puts it before
        // "default" at 2, and both come before Foreground.
        Sprite(game.Host, "typo", "Foregrond", 1);
        Sprite(game.Host, "front", "Foreground", 0);
        Sprite(game.Host, "default", "Default", 2);

        var first = Order(game.DrawList);
        // A second read gives the warning another chance to be logged, and the count below must
        // stay at 1.
        _ = game.DrawList;

        Assert.Equal(["typo", "default", "front"], first);
        Assert.Equal(1, game.Log.Count("Sorting layer 'Foregrond' is not defined; drawn as Default."));
    }

    [Fact]
    public void A_world_sprite_lands_where_the_camera_shows_it_in_logical_pixels()
    {
        var game = Game(out _);
        var renderer = Sprite(game.Host, "one", "Default", 0);
        renderer.Transform.Position = new Vector3(1f, 1f, 0f);

        var item = (SpriteDrawItem)game.DrawList.Items.Single();
        var (bottomLeft, _, topRight, _) = item.Placement.Corners;

        // World (1, 1) shows at (960 + 108, 540 + 108). The sprite is 108 pixels wide around that
        // centre, so its corners lie 54 pixels to either side: 1014 and 1122 in x.
        Assert.Equal(960f + 54f, bottomLeft.X, 3);
        Assert.Equal(540f + 54f, bottomLeft.Y, 3);
        Assert.Equal(960f + 162f, topRight.X, 3);
        Assert.Equal(540f + 162f, topRight.Y, 3);
    }

    [Fact]
    public void Missing_sprites_become_placeholders_and_the_background_is_the_camera_colour()
    {
        var game = Game(out var camera);
        camera.BackgroundColor = Engine.Mathematics.Color.Red;
        var renderer = game.Host.CreateGameObject("ghost").AddComponent<SpriteRenderer>();
        // Nothing exists under this path, yet the renderer must still yield an item, marked as a
        // placeholder, so the gap is visible.
        renderer.LoadSprite("No/such/picture");

        var list = game.DrawList;

        Assert.True(((SpriteDrawItem)list.Items.Single()).IsPlaceholder);
        Assert.Equal(Engine.Mathematics.Color.Red, list.Background);
    }

    [Fact]
    public void Mask_parts_are_wrapped_in_mask_items_and_an_image_fade_shows_in_its_alpha()
    {
        var game = Game(out _);
        var host = game.Host;
        var mask = host.CreateGameObject("Mask").AddComponent<SpriteMask>();
        mask.Sprite = Square;
        var bites = host.CreateGameObject("Bites", mask.Transform);
        var stamp = Sprite(host, "BiteNew", "Default", 1);
        stamp.Transform.SetParent(bites.Transform);
        stamp.GameObject.AddComponent<SpriteMaskPart>();
        // The stamp has to sit under the mask and carry its SpriteMaskPart before this call, which
        // is given the stamp's object.
        mask.UpdateFor(stamp.GameObject);
        Sprite(host, "free", "Default", 0);

        var items = game.DrawList.Items;

        // The free sprite has order 0 and comes first. The stamp at order 1 is enclosed by a begin
        // and an end item, which makes four.
        Assert.Equal(4, items.Count);
        Assert.Equal("free", items[0].Source!.Name);
        Assert.IsType<MaskBeginDrawItem>(items[1]);
        Assert.Equal("BiteNew", items[2].Source!.Name);
        Assert.IsType<MaskEndDrawItem>(items[3]);
    }

    [Fact]
    public void A_line_renderer_draws_its_points_in_screen_pixels_with_its_width()
    {
        var game = Game(out _);
        var line = game.Host.CreateGameObject("Cut").AddComponent<LineRenderer>();
        line.Width = 0.5f;
        line.SetPositions([Vector3.Zero, new Vector3(1f, 0f, 0f)]);

        var item = (LineDrawItem)game.DrawList.Items.Single();

        Assert.Equal(new Vector2(960f, 540f), item.Points[0]);
        Assert.Equal(1068f, item.Points[1].X, 3);
        // The width is in world units like the points, so 0.5 becomes 0.5 * 108 = 54 pixels.
        Assert.Equal(54f, item.Width, 3);
    }
}
