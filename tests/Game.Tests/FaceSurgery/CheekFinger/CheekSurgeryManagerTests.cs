/*
 * Runs the cheek scene headless to check its manager and its expression component at their edges:
 * keys that depend on development mode, a hand-over with no slot left, a pain request made too
 * early and a doubled tap on the popup's button. Each test starts a game of its own. Waits of
 * about two seconds let the reveal finish before a test acts, and the early pain request leaves
 * that wait out on purpose.
 */
using Engine.Input;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class CheekSurgeryManagerTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_hand_over_key_works_only_in_development_builds(bool development, int expectedCount)
    {
        var game = TestGame.StartAt(SceneNames.Cheek, developmentMode: development);
        game.Headless.Seconds(2.1);

        game.Headless.PressKey(Key.Z);

        Assert.Equal(expectedCount, game.Headless.FindComponent<CheekSurgeryManager>()!.trayToolFaceCount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_face_keys_work_only_in_development_builds(bool development, bool blinkStaysShown)
    {
        var game = TestGame.StartAt(SceneNames.Cheek, developmentMode: development);
        game.Headless.Seconds(1.2);

        game.Headless.PressKey(Key.H);

        Assert.Equal(blinkStaysShown, game.Headless.Get("ExpressionNormal").ActiveSelf);
    }

    [Fact]
    public void A_hand_over_past_the_last_slot_sends_the_last_slot_out_and_brings_nothing_in()
    {
        var game = TestGame.StartAt(SceneNames.Cheek, developmentMode: true);
        game.Headless.Seconds(2.1);
        var manager = game.Headless.FindComponent<CheekSurgeryManager>()!;
        var last = manager.FaceTrayTools.Length - 1;
        // Putting the count on the last valid index makes the next hand-over raise it to
        // FaceTrayTools.Length, which no slot matches. The manager has to log that and still send
        // the last slot out.
        manager.trayToolFaceCount = last;

        game.Headless.PressKey(Key.Z);
        game.Headless.Seconds(0.8);

        Assert.Equal(last + 1, manager.trayToolFaceCount);
        Assert.Equal(CheekSurgeryManager.SlotOut.Y, manager.FaceTrayTools[last].Transform.LocalPosition.Y, 1);
        Assert.Contains($"No tray slot {last + 1} to bring in.", game.Headless.Log.Lines);
    }

    [Fact]
    public void A_pain_request_before_the_pain_layer_is_ready_skips_its_first_frame_and_goes_on()
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        var expressions = game.Headless.FindComponent<ExpressionManager>()!;

        // No time has run since the scene started, so the layer cannot take frame 1 yet. The 0.4 s
        // that follow are longer than four frames of 0.08 s, so ending on pain4 shows the sequence
        // went on after the skip.
        expressions.PainStart();
        game.Headless.Seconds(0.4);

        var pain = game.Headless.Get("ExpressionPain").GetComponent<Engine.UI.Image>()!;
        Assert.Equal("Cheeks/Face/Expression/pain4", pain.Sprite!.ResourcePath);
        Assert.Contains("Pain frame skipped: the pain layer is not ready yet.", game.Headless.Log.Lines);
    }

    [Fact]
    public void Two_taps_of_done_fade_and_load_once_and_log_next_once()
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        game.Headless.Seconds(2.1);
        var manager = game.Headless.FindComponent<CheekSurgeryManager>()!;

        manager.GamePlayEnd();
        game.Headless.Seconds(1.1);
        Assert.True(game.Headless.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(Game.Shell.MyConstants.MINI_GAME_1));
        // Together with the 1.1 s above this is 3 s after the end of play, which gives the popup
        // time to pop in before its button is tapped.
        game.Headless.Seconds(1.9);
        game.Headless.Tap(game.Headless.Get("Next"));
        game.Headless.Tap(game.Headless.Get("Next"));
        game.Headless.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        // Two is the normal count, one event from the level and one from the popup, so it does not
        // come from the second tap.
        Assert.Equal(2, game.Analytics.Events.Count(e => e.Name == "LevelProgression" && e.Parameter == "Completed"));
    }
}
