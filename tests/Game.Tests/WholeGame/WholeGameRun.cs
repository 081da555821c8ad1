using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using Engine.UI;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Monetization;
using Game.Tests.Support;

namespace Game.Tests.WholeGame;

/// <summary>
/// A child's game on one store, by pointer alone: the start-up from the studio splash, the title's Play, the hub, and
/// the table's levels in hub order, each left through its own end on to the next. Every full-screen ad is closed by
/// its button as a child closes it, the hub's progress keys are checked as each level leaves them, and a line per
/// level notes the game and wall seconds it took.
/// </summary>
public sealed class WholeGameRun(MemoryKeyValueStore store)
{
    private readonly Stopwatch _wall = new();
    private readonly List<TestGame> _games = [];
    private readonly List<string> _report = [];
    private readonly List<string> _complaints = [];

    /// <summary>The seconds the title's fade covers its buttons after it opens.</summary>
    private const double TitleFadeSeconds = 2.2;

    /// <summary>The hub's music, the one clip that may loop there.</summary>
    public const string HubMusic = "music_menu";

    /// <summary>The music of the levels that play their own (the wound treatment's theme).</summary>
    public const string LevelMusic = "music_level";

    /// <summary>The store the runs share, as a phone keeps it between launches.</summary>
    public MemoryKeyValueStore Store { get; } = store;

    /// <summary>The launch being played.</summary>
    public TestGame Game => _games[^1];

    /// <summary>The launch's headless game.</summary>
    public HeadlessGame Run => Game.Headless;

    /// <summary>A line per level played (and per launch), in order.</summary>
    public IReadOnlyList<string> Report => _report;

    /// <summary>The game seconds every launch so far has run.</summary>
    public double GameSeconds => _games.Sum(g => g.Headless.ElapsedSeconds);

    /// <summary>The wall time the launches have taken.</summary>
    public TimeSpan Wall => _wall.Elapsed;

    /// <summary>Launches the game from the studio splash and runs its start-up until the title shows.</summary>
    public void LaunchToTheTitle()
    {
        _wall.Start();
        _games.Add(TestGame.StartAt(SceneNames.StudioSplash, store: Store));
        Run.Log.AddSink(new Complaints(_complaints));
        Run.UntilScene(SceneNames.Title, 25);
        Run.Frames(1);
    }

    /// <summary>
    /// A launch at the alternate start (as the command line's scene option starts it), on the same store: its
    /// splash leads to the ambulance map, whose view is up once the fade has gone.
    /// </summary>
    public void LaunchAtTheAlternateStart()
    {
        _wall.Start();
        _games.Add(TestGame.StartAt(SceneNames.Splash, store: Store));
        Run.Log.AddSink(new Complaints(_complaints));
        Run.UntilScene(SceneNames.AmbulanceMap, 4);
        Run.Seconds(2.1);
    }

    /// <summary>On the ambulance map: a stop tapped, the drive to it, and the wait for the level it opens.</summary>
    public void DriveTo(int stop, string scene)
    {
        Run.Tap(Run.Get("Stop" + stop));
        Run.UntilScene(scene, 12);
    }

    /// <summary>The title's Play, once the title has settled, and the wait for the hub.</summary>
    public void PlayFromTheTitle()
    {
        Run.Seconds(TitleFadeSeconds);
        Run.Tap(Run.Get("PlayButton"));
        Run.UntilScene(SceneNames.SelectionScreen, 6);
    }

    /// <summary>
    /// Plays the levels from the hub's first button on: each arrives through the step before it, is played by its
    /// steps, left through its end and checked (its progress, its analytics and ads, and that nothing of it sounds
    /// on in the step after it); the last one leaves the run in the hub. After level
    /// <paramref name="quitAfter"/> the player leaves the game and comes back: a new launch on the same store, whose
    /// hub opens the next level. After level <paramref name="homeAfter"/>, which ends in a view of the hub, the
    /// player goes home to the title through the hub's settings and comes back by Play.
    /// </summary>
    public void PlayEveryLevel(IReadOnlyList<WholeGameLevel> levels, int? quitAfter = null, int? homeAfter = null)
    {
        TapTheLevelThatOpened(levels[0].Level);
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var (gameAt, wallAt) = (GameSeconds, Wall);
            var (events, calls) = (Game.Analytics.Events.Count, Game.AdCalls.Count);
            Arrive(level);
            var at = PlayAndLeave(level);
            CheckProgress(level);
            CheckAnalyticsAndAds(level, events, calls);
            Note(level, GameSeconds - gameAt, Wall - wallAt);
            var looping = Run.Audio.LoopingClips;
            Assert.True(looping.All(c => c == HubMusic), $"after level {level.Level}, left sounding in {Run.SceneName}: {string.Join(", ", looping)}");
            if (i + 1 >= levels.Count)
            {
                continue;
            }

            var next = levels[i + 1].Level;
            if (level.Level == quitAfter)
            {
                Finish($"launch up to level {level.Level}");
                LaunchAgainIntoTheHub();
                TapTheLevelThatOpened(next);
            }
            else if (level.Level == homeAfter)
            {
                BackThroughTheTitle();
                TapTheLevelThatOpened(next);
            }
            else if (at != SceneNames.LoadingNext)
            {
                TapTheLevelThatOpened(next);
            }
        }

        Run.UntilScene(SceneNames.SelectionScreen, 4);
    }

    /// <summary>
    /// In the hub (either view): the settings, then the music button, which turns the music switch over (the music
    /// playing now plays on, and silence stays, until something starts the music again), and the settings closed.
    /// </summary>
    public void SwitchTheMusicInTheHub()
    {
        Run.Seconds(2.6);
        Run.Tap(Run.Get("SettingsButton"));
        Run.Seconds(1);
        Run.Tap(Run.Get("SettingsMusic"));
        Run.Seconds(0.2);
        Run.Tap(Run.Get("SettingsButton"));
        Run.Seconds(1);
    }

    /// <summary>
    /// A launch that is not the first, on the same store: the start-up asks nothing, the app-open ad that greets a
    /// returning player is closed by its button, and the title's Play opens the hub from the stored progress.
    /// </summary>
    public void LaunchAgainIntoTheHub()
    {
        LaunchToTheTitle();
        Assert.False(Run.Get("ConsentDialog").ActiveInHierarchy);
        Assert.True(Run.Until(() => Game.Admob.FullScreen is not null || Game.Max.FullScreen is not null, 6), "a returning player is greeted by no app-open ad");
        CloseAdIfUp();
        PlayFromTheTitle();
        Run.Seconds(2.6);
    }

    /// <summary>
    /// A level the player has won before, chosen again in the hub by its button; the run waits for its scene and
    /// its reveal.
    /// </summary>
    public void ChooseAgain(WholeGameLevel level)
    {
        Run.Seconds(2.6);
        ScrollTheHubTo(level.Level);
        Run.Tap(Run.Get("Level" + level.Level));
        Run.Seconds(0.4);
        CloseAdIfUp();
        Arrive(level);
    }

    /// <summary>
    /// Drags the hub's list of levels, as a finger does, until the level's button stands inside the list's view; a
    /// drag opens no level.
    /// </summary>
    public void ScrollTheHubTo(int level)
    {
        var view = Run.Get("LevelsView");
        var (centre, half) = (Run.ScreenPointOf(view), ((RectTransform)view.Transform).Rect.Size.Y / 2f);
        for (var drags = 0; drags < 12; drags++)
        {
            var offset = Run.ScreenPointOf(Run.Get("Level" + level)).Y - centre.Y;
            if (Math.Abs(offset) < half * 0.6f)
            {
                Assert.True(Run.SceneName is SceneNames.SelectionScreen or SceneNames.SelectionSceneEr, "a drag on the hub's list opened " + Run.SceneName);
                return;
            }

            // The list scrolls under a finger that drags from one of its buttons; the gaps between them are not the list's.
            var from = Run.FindComponent<SelectionManager>()!.buttonsTransform.Select(b => Run.ScreenPointOf(b.GameObject))
                .MinBy(p => System.Numerics.Vector2.Distance(p, centre));
            var by = Math.Clamp(-offset, -half * 0.8f, half * 0.8f);
            Run.Drag(from, from + new System.Numerics.Vector2(0f, by), 0.3);
            Run.Seconds(0.2);
        }

        Assert.Fail($"the hub's list never brought level {level} into view");
    }

    /// <summary>
    /// In a level that carries the pause popup: the pause button once the level has shown, then Home, which leads
    /// to the hub.
    /// </summary>
    public void PauseAndGoHome()
    {
        Run.Seconds(2.1);
        Run.Tap(Run.Get("PauseButton"));
        Run.Seconds(1.1);
        Run.Tap(Run.Get("Home"));
        Run.UntilScene(SceneNames.SelectionScreen, 1);
        Run.Seconds(2.6);
    }

    /// <summary>The chosen level played again by its own steps and left through its end.</summary>
    public string PlayAgain(WholeGameLevel level) => PlayAndLeave(level);

    /// <summary>The hub's level buttons that are open now, in hub order.</summary>
    public bool[] OpenButtons() =>
        [.. Run.FindComponent<SelectionManager>()!.buttonsTransform.Select(t => t.GetComponent<Button>()!.Interactable)];

    /// <summary>Stops the wall clock, checks that the game logged no warning or error, and notes the total.</summary>
    public void Finish(string what)
    {
        _wall.Stop();
        Assert.True(_complaints.Count == 0, $"the game complained during the {what}:\n{string.Join("\n", _complaints.Distinct())}");
        _report.Add(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {GameSeconds:F0} s of game time in {Wall.TotalSeconds:F1} s, {GameSeconds / Wall.TotalSeconds:F0}x real time"));
    }

    /// <summary>The full-screen ads the player has closed so far.</summary>
    public int AdsClosed { get; private set; }

    /// <summary>Closes the full-screen ad that is up, if any, by its close button once it lets itself be closed.</summary>
    public void CloseAdIfUp()
    {
        if (Game.Admob.FullScreen is not null || Game.Max.FullScreen is not null)
        {
            Game.CloseFullScreenAd();
            AdsClosed++;
        }
    }

    /// <summary>
    /// In the hub (either view), where nothing of the levels before still sounds or shows (the top banner alone),
    /// time runs at its normal speed and no object kept across loads has a twin: the buttons up to the level's are
    /// open and the rest closed, the one that opened last is pointed at and tapped, and its ad closed.
    /// </summary>
    public void TapTheLevelThatOpened(int level)
    {
        Run.Seconds(2.6);
        var looping = Run.Audio.LoopingClips;
        Assert.True(looping.All(c => c == HubMusic), $"in the hub before level {level}, left sounding: {string.Join(", ", looping)}");
        var open = OpenButtons();
        Assert.True(open.SequenceEqual(open.Select((_, i) => i < level)),
            $"{Run.SceneName} before level {level} opens the buttons {string.Join(",", open.Select((o, i) => o ? $"{i + 1}" : "").Where(n => n.Length > 0))}");
        var hub = Run.FindComponent<SelectionManager>()!;
        Assert.True(hub.hintTransform?.GameObject.Name == "Level" + level,
            $"{Run.SceneName} points at {hub.hintTransform?.GameObject.Name}, not at level {level}");
        var banners = Game.Admob.Banners.Concat(Game.Max.Banners).Select(b => $"{b.Format} at {b.Position}").ToArray();
        Assert.True(banners.SequenceEqual(["Banner at Top"]), $"{Run.SceneName} before level {level} shows the banners {string.Join(", ", banners)}");
        Assert.Equal(1f, Run.Host.Time.TimeScale);
        var kept = Run.Host.Scenes.PersistentScene.RootObjects.Select(o => o.Name).ToArray();
        Assert.True(kept.Distinct().Count() == kept.Length, "objects kept across loads come twice: " + string.Join(", ", kept));
        _report.Add($"  {Run.SceneName} opens levels 1 to {level} and points at level {level}");
        Run.Tap(Run.Get("Level" + level));
        Run.Seconds(0.4);
        CloseAdIfUp();
    }

    /// <summary>Waits for the level's scene.</summary>
    private void Arrive(WholeGameLevel level) => Run.UntilScene(level.Scene, 8);

    /// <summary>
    /// The level's own steps, by whose end nothing loops but music, then its end's button once its ad is closed;
    /// returns where that leads.
    /// </summary>
    private string PlayAndLeave(WholeGameLevel level)
    {
        level.Play(Run);
        Run.Seconds(1.9);
        var looping = Run.Audio.LoopingClips;
        Assert.True(looping.All(c => c is HubMusic or LevelMusic), $"at the end of level {level.Level}, still sounding: {string.Join(", ", looping)}");
        CloseAdIfUp();
        Run.Tap(Run.Get(level.Exit.Button));
        Run.UntilScene(level.Exit.LeadsTo, 3);
        return level.Exit.LeadsTo;
    }

    /// <summary>
    /// The hub's settings, Home to the title, Later on the rate panel that greets a player who comes back to the
    /// title having won a few levels, and Play: the hub opens again from the stored progress.
    /// </summary>
    private void BackThroughTheTitle()
    {
        Run.Seconds(2.6);
        Run.Tap(Run.Get("SettingsButton"));
        Run.Seconds(1);
        Run.Tap(Run.Get("SettingsHome"));
        Run.UntilScene(SceneNames.Title, 3);
        Run.Seconds(TitleFadeSeconds);
        Assert.Equal(PopupLayout.RatePanel, new System.Numerics.Vector2(Run.Get("RatePanel").Transform.LocalPosition.X, Run.Get("RatePanel").Transform.LocalPosition.Y));
        Run.Tap(Run.Get("Later"));
        Run.Seconds(1.5);
        Assert.Equal(PopupLayout.RatePanelHidden.Y, Run.Get("RatePanel").Transform.LocalPosition.Y, 1f);
        PlayFromTheTitle();
    }

    private void CheckProgress(WholeGameLevel level)
    {
        var (completed, unlocked) = (Store.GetInt(MyConstants.LevelCompletedPref), Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.True((completed, unlocked) == (level.CompletedAfter, level.UnlockedAfter),
            $"after level {level.Level}: completed {completed}, unlocked {unlocked}; expected {level.CompletedAfter}, {level.UnlockedAfter}");
        Assert.True(level.Flag is null || Store.GetInt(level.Flag) == 1, $"after level {level.Level} the flag {level.Flag} is not set");
    }

    /// <summary>
    /// The level's own "LevelProgression" stages, in order, and an interstitial asked for at its end.
    /// </summary>
    private void CheckAnalyticsAndAds(WholeGameLevel level, int eventsBefore, int callsBefore)
    {
        var stages = Game.Analytics.Events.Skip(eventsBefore)
            .Where(e => e.Name == "LevelProgression" && Equals(e.Value, "Level" + level.Level)).Select(e => e.Parameter).ToArray();
        Assert.True(stages.SequenceEqual(level.Stages),
            $"level {level.Level} logged the stages {string.Join(", ", stages)}; expected {string.Join(", ", level.Stages)}");
        Assert.Contains("ShowInterestitial", Game.AdCalls.Skip(callsBefore));
    }

    private void Note(WholeGameLevel level, double gameSeconds, TimeSpan wall) =>
        _report.Add(string.Create(CultureInfo.InvariantCulture,
            $"level {level.Level,2} {level.Scene,-20} {gameSeconds,7:F1} s game {wall.TotalSeconds,6:F2} s wall"));

    /// <summary>Keeps every warning and error the game logs, as they come: nothing in a child's game should log one.</summary>
    private sealed class Complaints(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level != LogLevel.Info)
            {
                lines.Add($"{level}: {message}");
            }
        }
    }
}
