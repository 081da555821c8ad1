using System.Numerics;
using Engine.Testing;
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

/// <summary>Pointer-only moves a player makes in the two mini games.</summary>
public static class MiniGamePlay
{
    /// <summary>The bucket's rim, where items are caught (world y).</summary>
    private const float RimY = -2.78f;

    /// <summary>A mini game started directly at a hub level, as the hub would have set it.</summary>
    public static TestGame Start(string scene, int level, bool developmentMode = false)
    {
        var game = TestGame.StartAt(scene, developmentMode: developmentMode, beforeStart: () => SelectionManager.currentLevel = level);
        game.Headless.Frames(1);
        return game;
    }

    /// <summary>
    /// The catch game's spawner, which waits switched off until the bucket's first step; <paramref name="started"/>
    /// switches it on as that step would, and lets its first frame run (the first item drops at once).
    /// </summary>
    public static ItemSpawner Spawner(HeadlessGame run, bool started = false)
    {
        var spawner = run.Get("ItemSpawner");
        if (started)
        {
            spawner.SetActive(true);
            run.Frames(1);
        }

        return spawner.GetComponent<ItemSpawner>()!;
    }

    /// <summary>A quick horizontal swipe over the playfield, right for +1 and left for -1.</summary>
    public static void Swipe(HeadlessGame run, int direction, float length = 200f)
    {
        var from = new Vector2(960f - (direction * length / 2f), 540f);
        run.Drag(from, from + new Vector2(direction * length, 0f), 0.05);
    }

    /// <summary>The bucket's lane: 0 left, 1 middle, 2 right.</summary>
    public static int LaneOf(float x) => (int)MathF.Round(x / Bucket.LaneStep) + 1;

    /// <summary>Taps the lane button that steps the bucket one lane, right for +1 and left for -1.</summary>
    public static void Step(HeadlessGame run, int direction) => run.Tap(run.Get(direction > 0 ? "RightButton" : "LeftButton"));

    /// <summary>
    /// Plays the catch game by the lane buttons until <paramref name="done"/> holds: first the step the opening hint
    /// shows (which lets the items drop), then dodging every germ that comes close, or, when
    /// <paramref name="seekGerm"/> is set, stepping under the lowest germ still above the bucket.
    /// </summary>
    public static void PlayCatch(HeadlessGame run, Func<bool> done, bool seekGerm, double limitSeconds)
    {
        var until = run.ElapsedSeconds + limitSeconds;
        run.Seconds(2.1);
        Step(run, 1);
        while (!done() && run.ElapsedSeconds < until)
        {
            var bucket = run.FindComponent<Bucket>();
            if (bucket is null || !bucket.canMove)
            {
                run.Frames(1);
                continue;
            }

            var lane = LaneOf(bucket.Transform.Position.X);
            var wanted = seekGerm ? LaneOfLowestGerm(run) ?? lane : CatchDodger.SafeLane(run, lane);
            if (wanted == lane)
            {
                run.Frames(1);
            }
            else
            {
                Step(run, Math.Sign(wanted - lane));
            }
        }
    }

    /// <summary>Wins the catch game by dodging every germ until its <paramref name="seconds"/> run out and its won popup opens.</summary>
    public static void WinCatch(HeadlessGame run, int seconds)
    {
        PlayCatch(run, () => run.Get("DonePopUp").ActiveSelf, seekGerm: false, seconds + 5);
        Assert.True(run.Get("DonePopUp").ActiveSelf, $"the catch game was not won; lost: {run.Get("GameOverPopUp").ActiveSelf}, time left {run.Get("TimeLeft").GetComponent<Engine.UI.Text>()!.Value}, level {SelectionManager.currentLevel} log: {string.Join("\n", run.Log.Lines.TakeLast(15))}");
    }

    private static IEnumerable<Vector3> Germs(HeadlessGame run) =>
        run.Host.FindObjectsOfType<FallingItem>()
            .Where(i => i.IsActiveAndEnabled && i.GameObject.CompareTag(Bucket.NotTargetTag))
            .Select(i => i.Transform.Position);

    private static int? LaneOfLowestGerm(HeadlessGame run) =>
        Germs(run).Where(g => g.Y > RimY + 0.5f).OrderBy(g => g.Y).Select(g => (int?)LaneOf(g.X)).FirstOrDefault();

    /// <summary>Wins the maze: the pill steered over the finish line, and the won popup open.</summary>
    public static void WinMaze(HeadlessGame run)
    {
        SteerToTheTop(run);
        Assert.True(run.Get("DonePopUp").ActiveSelf, "the maze was not won");
    }

    /// <summary>Holds the joystick pushed toward <paramref name="direction"/> until the pill's position satisfies the test.</summary>
    public static void Steer(HeadlessGame run, Vector2 direction, Func<Vector3, bool> arrived, double limitSeconds = 15)
    {
        var centre = run.ScreenPointOf(run.Get("Joystick"));
        var pill = run.Get("Tablet").Transform;
        run.PointerDown(centre);
        run.PointerMove(centre + (Vector2.Normalize(direction) * 60f));
        run.PointerMove(centre + (Vector2.Normalize(direction) * 160f));
        Assert.True(run.Until(() => arrived(pill.Position), limitSeconds), $"The pill got stuck at {pill.Position}.");
        run.PointerUp();
    }

    /// <summary>Steers the pill through the maze, gap by gap, and over the finish line.</summary>
    public static void SteerToTheTop(HeadlessGame run)
    {
        Steer(run, new Vector2(1f, 0f), p => p.X >= 4.75f);
        Steer(run, new Vector2(0f, 1f), p => p.Y >= 4f);
        Steer(run, new Vector2(-1f, 0f), p => p.X <= -4.75f);
        Steer(run, new Vector2(0f, 1f), p => p.Y >= 9f);
        Steer(run, new Vector2(1f, 0f), p => p.X >= 0f);
        Steer(run, new Vector2(0f, 1f), p => p.Y >= 15f);
        Steer(run, new Vector2(1f, 0f), p => p.X >= 4.75f);
        Steer(run, new Vector2(0f, 1f), p => p.Y >= 20f);
        Steer(run, new Vector2(-1f, 0f), p => p.X <= -4.75f);
        Steer(run, new Vector2(0f, 1f), p => p.Y > Tablet.FinishHeight + 0.1f);
    }
}
