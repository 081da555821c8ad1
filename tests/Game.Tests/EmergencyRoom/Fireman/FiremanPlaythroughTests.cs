/*
 * Plays level 23 from the hub's button through the finish popup and back to the emergency room
 * view, and checks what it leaves behind: saved progress, advertisement calls and analytics
 * events. The advertisement log is compared in slices, each longer than the last, so the order of
 * calls counts as well as their number.
 */
using Game.Shell;
using Game.Tests.EmergencyRoom.TraySurgeries;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Fireman;

public class FiremanPlaythroughTests
{
    [Fact]
    public void FiremanPlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(23, SceneNames.Fireman);
        var run = game.Headless;
        Assert.Equal(["hideBigBanner", "ShowBanner"], game.AdCalls.TakeLast(2));
        // The count is taken once the level is open, so the slices below leave out the calls made
        // on the way in.
        var calls = game.AdCalls.Count;

        FiremanPlay.PlayToTheEnd(run);

        Assert.Equal(1f, run.Get("bandage").GetComponent<Engine.UI.Image>()!.FillAmount, 3);
        Assert.True(run.Get("forehead_mended").ActiveInHierarchy);
        Assert.True(run.Get("myChar").ActiveSelf);
        Assert.Equal(23, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(23, game.Store.GetInt(MyConstants.LevelNO));

        // The finish popup's own request and the manager's medium rectangle as the popup opens; the popup's
        // interstitial, the manager's second request a second after its first, and its Done's hiding of the rectangle.
        string[] end = ["hideBigBanner", "showBigBanner", "hideBanner"];
        Assert.Equal([.. end, .. end], game.AdCalls.Skip(calls));
        run.Seconds(1.9);
        // The list grows from six calls to ten here, and the tap on Next adds an eleventh.
        Assert.Equal([.. end, .. end, "ShowInterestitial", .. end], game.AdCalls.Skip(calls));
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.SelectionSceneEr, 1.5);

        Assert.Equal([.. end, .. end, "ShowInterestitial", .. end, "hideBigBanner"], game.AdCalls.Skip(calls));
        run.Seconds(1);
        // Finishing level 23 must unlock the next one, which shows when the hub has been rebuilt.
        Assert.True(run.Get("Level24").GetComponent<Engine.UI.Button>()!.Interactable, "the clinic's level 24 stays locked");
        Assert.Equal(
            [new AnalyticsEvent("LevelClicked", "Levelno", 23), new AnalyticsEvent("LevelProgression", "Completed", "Level23")],
            game.Analytics.Events.Where(e => e.Name is "LevelClicked" or "LevelProgression"));
    }
}
