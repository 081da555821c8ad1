/*
 * Checks how canvases and their elements are placed relative to camera and screen, and how images
 * and rects keep their size, fill and position. The scene is built in a callback passed to
 * TestScenes.Game, which fills the captured locals before it returns. Screen size and camera
 * position are changed after that, and one frame must run before reading positions, since the
 * canvas is laid out during the frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void A_pointer_turned_into_a_world_point_at_depth_10_lands_on_the_canvas_element_under_it(int width, int height)
    {
        Camera? camera = null;
        Image? tray = null;
        var game = TestScenes.Game(a: s =>
        {
            camera = UiBuilder.MainCamera(s);
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceCamera, camera);
            tray = UiBuilder.Image(s, "Tray", canvas.Transform, new Vector2(-400f, 200f), new Vector2(100f, 100f));
        });
        game.Host.Rendering.ScreenWidth = width;
        game.Host.Rendering.ScreenHeight = height;
        game.Frames(1);

        // The screen point and the world point are worked out by separate routes, so their
        // agreement shows that canvas layout and camera projection match. Depth 10 is the distance
        // from the camera to the canvas plane.
        var screen = game.ScreenPointOf(tray!.GameObject);
        var world = camera!.ScreenToWorldPoint(new Vector3(screen, 10f));

        Assert.Equal(tray.Transform.Position.X, world.X, 3);
        Assert.Equal(tray.Transform.Position.Y, world.Y, 3);
        Assert.Equal(tray.Transform.Position.Z, world.Z, 3);
        // The canvas scales with screen height alone. At 1280 x 720 the factor is 2/3, so the tray
        // lies at x = 640 - 266.67 = 373.33 and y = 360 + 133.33 = 493.33. At 2400 x 1080 the
        // factor is 1 and the extra width just moves the centre.
        var scale = height / 1080f;
        Assert.Equal((width / 2f) - (400f * scale), screen.X, 2);
        Assert.Equal((height / 2f) + (200f * scale), screen.Y, 2);
    }

    [Fact]
    public void A_camera_canvas_follows_its_camera_after_the_updates()
    {
        Camera? camera = null;
        Canvas? canvas = null;
        var game = TestScenes.Game(a: s =>
        {
            camera = UiBuilder.MainCamera(s);
            canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceCamera, camera);
        });

        camera!.Transform.Position = new Vector3(3f, 1f, -10f);
        game.Frames(1);

        // The canvas sits 10 units in front of the camera, so z is -10 + 10 = 0. Its scale spreads
        // 10 world units over 1080 canvas units.
        Assert.Equal(new Vector3(3f, 1f, 0f), canvas!.Transform.Position);
        Assert.Equal(10f / 1080f, canvas.Transform.LocalScale.X, 6);
    }

    [Fact]
    public void Anchors_keep_an_element_at_the_screen_edge_when_the_canvas_changes_size()
    {
        RectTransform? corner = null;
        var game = TestScenes.Game(a: s =>
        {
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay);
            corner = (RectTransform)UiBuilder.Image(s, "Corner", canvas.Transform, Vector2.Zero, new Vector2(50f, 50f)).Transform;
            // Both anchors and the pivot sit at the top right corner, so the offset of -10 is
            // measured from the screen edge to the element's own edge.
            corner.AnchorMin = corner.AnchorMax = new Vector2(1f, 1f);
            corner.Pivot = new Vector2(1f, 1f);
            corner.AnchoredPosition = new Vector2(-10f, -10f);
        });
        game.Host.Rendering.ScreenWidth = 2400;
        game.Frames(1);

        Assert.Equal(new Vector2(-10f, -10f), corner!.AnchoredPosition);
        // The screen point is the element's centre, so half its width of 50 is added to get the
        // right edge: 2400 - 10 = 2390.
        Assert.Equal(2390f, game.ScreenPointOf(corner.GameObject).X + 25f, 2);
    }

    [Fact]
    public void Set_native_size_takes_the_sprite_pixel_size_and_fill_amount_clamps()
    {
        Image? image = null;
        TestScenes.Game(a: s =>
        {
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay);
            image = UiBuilder.Image(s, "Picture", canvas.Transform, Vector2.Zero, Vector2.One);
        });
        image!.Sprite = new Engine.Resources.Sprite("x", null, 216f, 54f);

        // The size changes within the call, as no frame runs before it is read.
        image.SetNativeSize();
        image.FillAmount = 1.4f;
        var high = image.FillAmount;
        image.FillAmount = -0.2f;

        Assert.Equal(new Vector2(216f, 54f), ((RectTransform)image.Transform).RectSize);
        Assert.Equal(1f, high);
        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void Reparenting_under_another_rect_keeps_the_world_position()
    {
        RectTransform? item = null;
        RectTransform? panel = null;
        var game = TestScenes.Game(a: s =>
        {
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay);
            panel = (RectTransform)UiBuilder.Image(s, "Panel", canvas.Transform, new Vector2(300f, 0f), new Vector2(400f, 400f)).Transform;
            // Anchoring the panel to the bottom left corner gives it a different frame of
            // reference from the item's old parent, so merely keeping the item's local numbers
            // would make it jump.
            panel.AnchorMin = panel.AnchorMax = new Vector2(0f, 0f);
            item = (RectTransform)UiBuilder.Image(s, "Item", canvas.Transform, new Vector2(100f, 50f), new Vector2(10f, 10f)).Transform;
        });
        game.Frames(1);
        // The world position is taken after a frame has laid out the canvas, and no frame runs
        // after SetParent, so the call itself has to preserve it.
        var before = item!.Position;

        item.SetParent(panel);

        Assert.Equal(before.X, item.Position.X, 3);
        Assert.Equal(before.Y, item.Position.Y, 3);
    }
}
