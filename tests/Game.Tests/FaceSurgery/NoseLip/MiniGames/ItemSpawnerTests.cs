/*
 * Checks what the catch game drops: where items fall, when dropping starts and stops, and what a
 * catch does. The tests find the live FallingItem objects in the running scene and follow their
 * number and position over game time. Two of them destroy the bucket so that items fall past it
 * uncaught. The catch test instead silences the spawner and places a pill and a germ by hand.
 */
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class ItemSpawnerTests
{
    private static FallingItem[] Items(TestGame game) => game.Headless.Host.FindObjectsOfType<FallingItem>();

    [Fact]
    public void Items_fall_only_in_the_three_lanes_and_those_that_miss_are_removed_below_the_screen()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2);
        var run = game.Headless;
        run.Host.Destroy(run.Get("Bucket"));
        var lanes = new HashSet<float>();
        var most = 0;

        // Twenty seconds at 60 frames a second, sampled after every frame so that a short peak in
        // the item count is not missed.
        for (var i = 0; i < 20 * 60; i++)
        {
            run.Frames(1);
            var items = Items(game);
            most = Math.Max(most, items.Length);
            // Rounding keeps tiny float differences from adding extra lanes to the set.
            lanes.UnionWith(items.Select(item => MathF.Round(item.Transform.Position.X, 3)));
        }

        Assert.Equal([-2.5f, 0f, 2.5f], lanes.Order());
        // The upper bound is what shows removal at work, since uncaught items would otherwise pile
        // up over the 20 s.
        Assert.InRange(most, 3, 5);
        Assert.All(Items(game), item => Assert.True(item.Transform.Position.Y > -6.6f));
        Assert.Contains(Items(game), item => item.GameObject.CompareTag(Bucket.NotTargetTag) || item.GameObject.CompareTag(Bucket.TargetTag));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spawning_stops_at_a_win_or_a_loss_and_what_still_falls_leaves_the_screen(bool win)
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2);
        var run = game.Headless;
        run.Host.Destroy(run.Get("Bucket"));
        run.Seconds(3);
        var manager = run.FindComponent<MiniGame1Manager>()!;

        if (win)
        {
            manager.Complete();
        }
        else
        {
            manager.GameOver();
        }

        run.Seconds(0.9);
        // An item still above y 5 this long after the end counts as newly dropped. ToList fixes
        // the result now, because a lazy query would run only at the assertion, 4 s later, when
        // the items have gone.
        var spawnedAfterEnd = Items(game).Where(i => i.Transform.Position.Y > 5f).ToList();
        run.Seconds(4);

        Assert.Empty(spawnedAfterEnd);
        Assert.Empty(Items(game));
    }

    [Fact]
    public void Nothing_drops_and_the_hint_stays_until_the_bucket_first_steps_then_the_first_item_drops_at_once()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2);
        var run = game.Headless;

        run.Seconds(8);
        Assert.Empty(Items(game));
        Assert.True(run.Get("Hint").ActiveSelf);

        MiniGamePlay.Step(run, -1);
        run.Frames(2);

        Assert.Single(Items(game));
        Assert.False(run.Get("Hint").ActiveSelf);
    }

    [Fact]
    public void A_caught_pill_vanishes_and_counts_for_nothing_while_a_germ_loses_and_takes_the_bucket()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2);
        var run = game.Headless;
        var spawner = MiniGamePlay.Spawner(run, started: true);
        // Stopping the coroutines ends the regular drops but leaves the items list filled, so the
        // pill and the germ can still be picked from it.
        spawner.StopAllCoroutines();
        foreach (var item in Items(game))
        {
            run.Host.Destroy(item.GameObject);
        }

        var pill = spawner.items.First(i => i.CompareTag(Bucket.TargetTag));
        var germ = spawner.items.First(i => i.CompareTag(Bucket.NotTargetTag));
        // The pill has to come first, because catching the germ removes the bucket and nothing
        // would be left to catch with.
        run.Host.Instantiate(pill, new System.Numerics.Vector3(0f, 0f, 0f), 0f);
        run.Seconds(1);

        Assert.Empty(Items(game));
        Assert.False(run.FindComponent<MiniGame1Manager>()!.finished);
        Assert.True(run.Audio.WasPlayed("pop"));

        run.Host.Instantiate(germ, new System.Numerics.Vector3(0f, 0f, 0f), 0f);
        run.Seconds(1);

        Assert.Empty(Items(game));
        Assert.Null(run.FindComponent<Bucket>());
        Assert.True(run.Get("GameOverPopUp").ActiveSelf);
        Assert.True(run.Audio.WasPlayed("squish"));
        Assert.True(run.Audio.WasPlayed("woosh"));
        // The jingle is the sound of a win, so it must not be heard here.
        Assert.False(run.Audio.WasPlayed("jingle"));
    }
}
