/*
 * Checks the camera's conversions between screen pixels, viewport fractions and world points, and
 * which camera counts as the main one. Setup builds a scene with one main camera for the
 * conversion tests, which then move or resize it as needed. The expected numbers rest on a 1920 by
 * 1080 logical screen whose origin is at the bottom left.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private static (Testing.HeadlessGame Game, Camera Camera) Setup()
    {
        Camera? camera = null;
        var game = TestScenes.Game(a: s => camera = UiBuilder.MainCamera(s));
        return (game, camera!);
    }

    /// <summary>
    /// The view is 10 units high over 1080 pixels, so a unit is 108 pixels. Pixel 1068 is 108 right
    /// of the centre at 960, giving x = 1, and the left edge is -960 / 108 = -8.888889.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, 0f, 0f)]
    [InlineData(0f, 0f, -8.888889f, -5f)]
    [InlineData(1920f, 1080f, 8.888889f, 5f)]
    [InlineData(1068f, 540f, 1f, 0f)]
    public void Screen_to_world_at_depth_10_maps_108_pixels_to_one_unit(float sx, float sy, float wx, float wy)
    {
        var (_, camera) = Setup();

        var world = camera.ScreenToWorldPoint(new Vector3(sx, sy, 10f));

        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
        Assert.Equal(0f, world.Z, 4);
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(123.5f, 987.25f, 10f)]
    [InlineData(1919f, 1f, 3f)]
    public void Conversions_round_trip_through_world_and_viewport(float sx, float sy, float depth)
    {
        var (_, camera) = Setup();
        // An off-centre camera makes the trip fail if its position is applied in one direction
        // only.
        camera.Transform.Position = new Vector3(2.5f, -1f, -10f);
        var screen = new Vector3(sx, sy, depth);

        var back = camera.WorldToScreenPoint(camera.ScreenToWorldPoint(screen));
        var viewport = camera.ScreenToViewportPoint(screen);
        var viaViewport = camera.WorldToViewportPoint(camera.ViewportToWorldPoint(viewport));

        // Pixels get a looser tolerance than depth, because a rounding error in world units grows
        // about 108 times on the way back.
        Assert.Equal(screen.X, back.X, 2);
        Assert.Equal(screen.Y, back.Y, 2);
        Assert.Equal(depth, back.Z, 4);
        Assert.Equal(viewport.X, viaViewport.X, 4);
        Assert.Equal(viewport.Y, viaViewport.Y, 4);
        Assert.Equal(screen, camera.ViewportToScreenPoint(viewport));
    }

    [Fact]
    public void Viewport_corners_pin_to_the_visible_edges_of_a_moved_camera()
    {
        var (_, camera) = Setup();
        camera.Transform.Position = new Vector3(10f, 3f, -10f);
        camera.OrthographicSize = 4f;

        var topRight = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 10f));

        // The size is half the visible height, so the top is 3 + 4 = 7, and the right edge is 10
        // plus 4 * 16 / 9, about 17.11.
        Assert.Equal(10f + (4f * 16f / 9f), topRight.X, 4);
        Assert.Equal(7f, topRight.Y, 4);
    }

    [Fact]
    public void Near_plane_point_lies_on_the_pointer_ray_at_the_near_distance()
    {
        var (_, camera) = Setup();

        var near = camera.ScreenPointToNearPlane(new Vector2(1068f, 540f));

        Assert.Equal(new Vector3(1f, 0f, -10f + camera.NearClipPlane), near);
    }

    [Fact]
    public void Main_camera_is_the_tagged_one_even_when_another_was_created_first()
    {
        Camera? tagged = null;
        var game = TestScenes.Game(a: s =>
        {
            s.Create("Other").AddComponent<Camera>();
            tagged = UiBuilder.MainCamera(s);
        });

        Assert.Same(tagged, game.Host.Rendering.MainCamera);
        // With the tagged camera disabled, the choice falls back to the other enabled one.
        tagged!.Enabled = false;
        Assert.Equal("Other", game.Host.Rendering.MainCamera!.Name);
    }
}
