/*
 * Opens the ribcage level through hub entry 13, plays it with RibcagePlay, and checks the finish
 * against the ad calls counted after opening.
 */
namespace Game.Tests.EmergencyRoom.TraySurgeries;

public class RibcagePlaythroughTests
{
    [Fact]
    public void RibcagePlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(13, SceneNames.Ribcage);
        var run = game.Headless;
        Assert.Equal("ShowBanner", game.AdCalls[^1]);
        var calls = game.AdCalls.Count;

        RibcagePlay.PlayToTheEnd(run);

        TrayPlay.FinishesIntoTheEmergencyRoom(game, 13, calls, ["ShowBanner"]);
    }
}
