/*
 * Checks the cheek level's message box, which types its text after a pause and then leaves, by
 * itself or on a tap. The tests compare the text on show with strOfTxt, the whole message, at
 * chosen moments.
 */
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class PopUpParentTests
{
    private static TestGame Cheek() => TestGame.StartAt(SceneNames.Cheek);

    private static string Shown(TestGame game) => game.Headless.Get("MessageText").GetComponent<Text>()!.Value;

    private static string Message(TestGame game) => game.Headless.FindComponent<PopUpParent>()!.strOfTxt;

    /// <summary>After a 1.5 s pause the typing clock runs eight times the frame time at six characters a unit.</summary>
    [Theory]
    [InlineData(1.45, 0, 0)]
    [InlineData(1.75, 10, 14)]
    [InlineData(2.0, 22, 26)]
    public void The_message_types_out_48_characters_a_second_after_a_pause(double seconds, int least, int most)
    {
        var game = Cheek();

        game.Headless.Seconds(seconds);

        // At 1.75 s the typing has run 0.25 s, about 12 characters; at 2.0 s about 24. The range
        // allows two either way for frame steps.
        Assert.InRange(Shown(game).Length, least, most);
        Assert.StartsWith(Shown(game), Message(game));
    }

    [Fact]
    public void A_typed_out_message_stays_whole_and_the_box_leaves_on_its_own()
    {
        var game = Cheek();
        game.Headless.Frames(1);
        // The pause plus the length at 48 characters a second, so the test holds for a message of
        // another length.
        var typing = 1.5 + (Message(game).Length / 48.0);

        game.Headless.Seconds(typing + 0.2);
        Assert.Equal(Message(game), Shown(game));
        Assert.True(game.Headless.Get("MessagePopup").ActiveSelf);
        game.Headless.Seconds(0.8);

        Assert.False(game.Headless.Get("MessagePopup").ActiveSelf);
    }

    /// <summary>The level's reveal takes the touches for its first 2 s; the typing runs to about 3.2 s.</summary>
    [Theory]
    [InlineData(2.1)]
    [InlineData(2.9)]
    public void A_tap_shows_the_whole_message_at_once_and_sends_the_box_away_once(double tapAt)
    {
        var game = Cheek();
        var run = game.Headless;
        run.Seconds(tapAt);
        var message = Message(game);

        // At 2.1 s about 29 characters are typed, so the rest must appear through the tap.
        run.Tap(run.Get("MessageBox"));
        Assert.Equal(message, Shown(game));
        run.Seconds(0.3);
        // This tap falls while the box is leaving and must neither restart the typing nor keep the
        // box up.
        run.Tap(run.Get("MessageBox"));
        run.Seconds(0.6);

        Assert.False(run.Get("MessagePopup").ActiveSelf);
        Assert.Equal(message, Shown(game));
    }
}
