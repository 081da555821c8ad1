/*
 * Opens the knee level through hub entry 20, plays it with KneePlay, and hands over the ad-call
 * count taken beforehand, so the finish is judged on later calls.
 */
namespace Game.Tests.EmergencyRoom.TraySurgeries;

public class KneePlaythroughTests
{
    [Fact]
    public void KneePlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(20, SceneNames.Knee);
        var run = game.Headless;
        Assert.Equal(["ShowBanner", "hideBigBanner"], game.AdCalls.TakeLast(2));
        var calls = game.AdCalls.Count;

        KneePlay.PlayToTheEnd(run);

        Assert.True(run.Get("bandage_onChar").ActiveSelf);
        TrayPlay.FinishesIntoTheEmergencyRoom(game, 20, calls, ["ShowBanner", "hideBigBanner"]);
    }
}
