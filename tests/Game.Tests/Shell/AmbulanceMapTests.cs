/*
 * Checks the ambulance map: where the van starts, how it drives between stops, and which level
 * opens afterwards, plus the flashing lights and the walker. Map tests go through Start, which
 * stores a point and loads the map, then tap a stop and usually call Follow to run the drive to
 * its end. The stored AMBULANCE_CURRENT_POINT links these steps, as it sets the starting stop and
 * is updated during the drive. The light tests and one walker test build their objects by hand in
 * the title scene instead.
 */
using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class AmbulanceMapTests
{
    /// <summary>
    /// Gives each level a single plain object, so opening one tests the map's scene change without
    /// the level's content. With returns the registry to use next, hence the reassignment.
    /// </summary>
    private static SceneRegistry WithPlainLevels(SceneRegistry registry)
    {
        foreach (var name in SceneNames.Levels.Distinct())
        {
            registry = registry.With(name, context => context.Create("PlainLevel"));
        }

        return registry;
    }

    /// <summary>
    /// A null point leaves the key unset, which differs from storing 0. The point is written before
    /// the map loads, because the van takes its place from it.
    /// </summary>
    private static (TestGame Game, AmbulanceMove Van) Start(int? storedPoint)
    {
        var game = TestGame.StartAt(SceneNames.Title, WithPlainLevels);
        if (storedPoint is { } point)
        {
            game.Store.SetInt(MyConstants.AMBULANCE_CURRENT_POINT, point);
        }

        game.Headless.Host.Scenes.LoadScene(SceneNames.AmbulanceMap);
        game.Headless.Frames(2);
        game.Headless.Seconds(2.1);
        return (game, game.Headless.FindComponent<AmbulanceMove>()!);
    }

    /// <summary>
    /// Points count from 1 but the layout counts from 0, so Stop(3) is VanAt(2).
    /// </summary>
    private static Vector3 Stop(int point) => new(AmbulanceMapLayout.VanAt(point - 1), 0f);

    /// <summary>Runs until the drive ends, noting each point the van reaches and the stored point at each move's start.</summary>
    private static (List<int> Visited, List<int> Stored, bool Mirrored) Follow(TestGame game, AmbulanceMove van)
    {
        var visited = new List<int>();
        var stored = new List<int>();
        var mirrored = false;
        // A van that is not moving gives empty lists, so the drive must have begun before this is
        // called.
        while (van.isMoving)
        {
            game.Headless.Frames(1);
            // Numbering from 1 leaves 0 free as the FirstOrDefault result for a van between stops.
            // Within half a unit counts as reached.
            var reached = Enumerable.Range(1, van.points.Count).FirstOrDefault(p => Vector3.Distance(van.Transform.LocalPosition, Stop(p)) < 0.5f);
            // The van can be near a stop for several frames; only a change of stop is recorded.
            // The stop it departs from may be listed first if it is still close after one frame.
            if (reached > 0 && (visited.Count == 0 || visited[^1] != reached))
            {
                visited.Add(reached);
            }

            var key = game.Store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT);
            // Sampling after each frame and keeping only changes turns the key into a sequence. A
            // drive from 3 to 6 reads 4, 5, 6, with 4 already stored when the first frame is
            // sampled.
            if (stored.Count == 0 || stored[^1] != key)
            {
                stored.Add(key);
            }

            // Once set this stays true, so a single mirrored frame is enough.
            mirrored |= van.Transform.LocalScale.X < 0f;
        }

        return (visited, stored, mirrored);
    }

    [Fact]
    public void Stored_point_3_and_a_tap_on_6_drive_through_4_and_5_and_open_the_level_3_s_after_arrival()
    {
        var (game, van) = Start(3);
        Assert.Equal(Stop(3), van.Transform.LocalPosition);

        game.Headless.Tap(game.Headless.Get("Stop6"));
        var (visited, stored, mirrored) = Follow(game, van);

        Assert.Equal([4, 5, 6], visited);
        Assert.Equal([4, 5, 6], stored);
        Assert.False(mirrored);
        Assert.True(game.Headless.Get("Loading").ActiveSelf);
        // 2.9 s and then 0.2 s more bracket the 3 s delay: still on the map at the first check, in
        // the level by the second.
        game.Headless.Seconds(2.9);
        Assert.Equal(SceneNames.AmbulanceMap, game.Headless.SceneName);
        game.Headless.Seconds(0.2);
        // Stop 6 maps to index 5, since the level list counts from 0.
        Assert.Equal(SceneNames.Levels[5], game.Headless.SceneName);
        Assert.Equal(0, SelectionManager.currentLevel);
    }

    [Fact]
    public void Stored_point_6_and_a_tap_on_2_drive_back_mirrored_and_end_at_2()
    {
        var (game, van) = Start(6);

        game.Headless.Tap(game.Headless.Get("Stop2"));
        var (visited, _, mirrored) = Follow(game, van);

        // The list begins with 6 because the van is still at its starting stop in the first
        // sampled frame.
        Assert.Equal([6, 5, 4, 3, 2], visited);
        Assert.True(mirrored);
        Assert.Equal(2, game.Store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT));
        Assert.Equal(Stop(2), van.Transform.LocalPosition);
    }

    [Fact]
    public void Tapping_the_stop_where_the_van_stands_opens_the_level_without_a_drive()
    {
        var (game, van) = Start(4);

        game.Headless.Tap(game.Headless.Get("Stop4"));

        Assert.False(van.isMoving);
        Assert.True(game.Headless.Get("Loading").ActiveSelf);
        game.Headless.Seconds(3.1);
        Assert.Equal(SceneNames.Levels[3], game.Headless.SceneName);
        Assert.Equal(Stop(4), van.Transform.LocalPosition);
    }

    [Fact]
    public void A_second_tap_during_a_drive_is_ignored_and_the_first_drives_level_opens()
    {
        var (game, van) = Start(1);
        var map = van;
        // The level and the point are set separately here, without a tap: point 3 goes with index
        // 2. SelectPoint starts the drive that the next call tries to interrupt.
        map.SelectLevel(SceneNames.Levels[2]);
        map.SelectPoint(3);
        game.Headless.Seconds(0.2);

        map.MoveAmbulanceForward(6);
        Follow(game, van);

        // If the request for 6 had been accepted or queued, the van would not finish at 3.
        Assert.Equal(3, van.currentPoint);
        game.Headless.Seconds(3.1);
        Assert.Equal(SceneNames.Levels[2], game.Headless.SceneName);
    }

    [Fact]
    public void Without_a_stored_point_the_van_waits_at_the_first_stop_and_a_tap_on_1_drives_there()
    {
        var (game, van) = Start(null);
        // Point 0 means no stop reached yet, although the van is placed at stop 1. That is why a
        // tap on 1 starts a drive here, while a tap on the current stop 4 opens its level at once.
        Assert.Equal(0, van.currentPoint);
        Assert.Equal(Stop(1), van.Transform.LocalPosition);

        game.Headless.Tap(game.Headless.Get("Stop1"));

        Assert.True(van.isMoving);
        Follow(game, van);
        Assert.Equal(1, game.Store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT));
    }

    /// <summary>
    /// 8 is the last stop and stays as it is, while 9 and 40 are both lowered to it.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    [InlineData(40, 8)]
    public void A_stored_point_beyond_the_road_is_brought_back_to_its_last_stop(int stored, int expected)
    {
        var (_, van) = Start(stored);

        Assert.Equal(expected, van.currentPoint);
        Assert.Equal(Stop(expected), van.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-40)]
    public void A_negative_stored_point_waits_at_the_first_stop_and_a_stop_tap_drives_there(int stored)
    {
        var (game, van) = Start(stored);

        Assert.Equal(Stop(1), van.Transform.LocalPosition);
        game.Headless.Tap(game.Headless.Get("Stop3"));
        var (visited, _, _) = Follow(game, van);

        // The route begins with 1, so a negative point behaves like no stored point and the drive
        // does not count up from -40.
        Assert.Equal([1, 2, 3], visited);
        Assert.Equal(3, game.Store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT));
    }

    [Fact]
    public void A_stop_press_logs_the_level_and_keeps_the_selected_level()
    {
        var (game, _) = Start(2);

        game.Headless.Tap(game.Headless.Get("Stop5"));

        Assert.Equal(5, game.Store.GetInt(MyConstants.SELECTED_LEVEL));
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "ButtonClicked", "Level5ButtonClick"), game.Analytics.Events);
    }

    [Fact]
    public void The_map_is_build_index_2()
    {
        Assert.Equal(2, SceneList.Create().IndexOf(SceneNames.AmbulanceMap));
        Assert.NotNull(SceneList.Create().Entries[2].Builder);
    }

    /// <summary>
    /// The rows fit steps of 0.1 s: four red-blue swaps last 0.8 s, blue stays lit through a pause
    /// until 1.3 s, and six flashes of both lights end at 2.5 s, where red starts the next round.
    /// Sampling in the middle of a step keeps frame rounding from changing the result.
    /// </summary>
    [Theory]
    [InlineData(0.05, true, false)]
    [InlineData(0.15, false, true)]
    [InlineData(0.85, false, true)]
    [InlineData(1.35, true, true)]
    [InlineData(1.45, false, false)]
    [InlineData(2.45, false, false)]
    [InlineData(2.55, true, false)]
    public void Lights_swap_four_times_pause_then_flash_six_times(double seconds, bool red, bool blue)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var set = game.Headless.Host.CreateGameObject("Lights");
        var light = set.AddComponent<AmbulanceLight>();
        // The lights are assigned before the first frame runs, so the component has them when its
        // sequence starts.
        light.redLight = game.Headless.Host.CreateGameObject("Red", set.Transform);
        light.blueLight = game.Headless.Host.CreateGameObject("Blue", set.Transform);
        game.Headless.Frames(1);

        game.Headless.Seconds(seconds);

        Assert.Equal((red, blue), (light.redLight.ActiveSelf, light.blueLight.ActiveSelf));
    }

    [Fact]
    public void Lights_start_again_on_a_later_enable_and_stop_while_hidden()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var set = game.Headless.Host.CreateGameObject("Lights");
        var light = set.AddComponent<AmbulanceLight>();
        var red = game.Headless.Host.CreateGameObject("Red");
        light.redLight = red;
        game.Headless.Frames(1);
        game.Headless.Seconds(0.15);
        Assert.False(red.ActiveSelf);

        set.SetActive(false);
        game.Headless.Seconds(1);
        Assert.False(red.ActiveSelf);
        set.SetActive(true);

        // No frame runs after SetActive(true), so the restart must happen in the enabling itself,
        // and it begins with red lit.
        Assert.False(light.isFirstTime);
        Assert.True(red.ActiveSelf);
    }

    [Fact]
    public void The_walker_walks_there_and_back_and_switches_its_animation()
    {
        var (game, _) = Start(1);
        var walker = game.Headless.Get("Walker");
        var move = walker.GetComponent<CharacterMove>()!;
        var animator = walker.GetComponent<Engine.Animation.Animator>()!;

        // Speed works as seconds per point, so speed times the number of points is the time for
        // one leg; 0.1 s more puts the check past the turn.
        game.Headless.Seconds(move.speed * move.points.Count + 0.1);
        Assert.Equal("Walk2", animator.GetCurrentStateName());
        Assert.True(walker.Transform.LocalScale.X < 0f);
        game.Headless.Seconds(move.speed * move.points.Count);

        Assert.Equal("Walk1", animator.GetCurrentStateName());
        Assert.Equal(move.points[0].LocalPosition, walker.Transform.LocalPosition);
    }

    [Fact]
    public void A_walker_that_does_not_return_jumps_back_to_its_start()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var walker = game.Headless.Host.CreateGameObject("Walker");
        var point = game.Headless.Host.CreateGameObject("P");
        point.Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        var move = walker.AddComponent<CharacterMove>();
        move.points.Add(point.Transform);
        game.Headless.Frames(1);

        // The point is 4 units away and the walker is at 2 after 1 s, so it arrives after 2 s at
        // an even pace.
        game.Headless.Seconds(1);
        Assert.Equal(2f, walker.Transform.LocalPosition.X, 1);
        game.Headless.Seconds(1.05);

        // At 2.05 s a walker heading back on foot would still be near 4, so a position below 0.2
        // can only come from a jump.
        Assert.True(walker.Transform.LocalPosition.X < 0.2f);
    }
}
