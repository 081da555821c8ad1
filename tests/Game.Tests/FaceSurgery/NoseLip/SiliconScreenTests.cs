using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class SiliconScreenTests
{
    private static TestGame OnSiliconScreen()
    {
        var game = LipPlay.Start();
        game.Headless.FindComponent<LipSurgeryManager>()!.SwitchToSiliconScreen();
        game.Headless.Seconds(4.5);
        return game;
    }

    [Fact]
    public void The_first_tube_dropped_beside_the_flask_goes_back_pulsing_and_the_second_stays_locked()
    {
        var game = OnSiliconScreen();
        var run = game.Headless;
        var pink = run.Get("TestTubePink").GetComponent<TestTube>()!;
        var home = pink.Transform.LocalPosition;

        run.Drag(pink.GameObject, new System.Numerics.Vector2(1000f, 150f), 0.3);
        run.Seconds(0.5);

        Assert.Equal(home.X, pink.Transform.LocalPosition.X, 1);
        Assert.True(pink.canMove);
        Assert.True(pink._tweenScaleOfTool!.Enabled);
        Assert.False(run.Get("TestTubeBlue").GetComponent<TestTube>()!.canMove);
    }

    [Theory]
    [InlineData(5.5, false)]
    [InlineData(5.7, true)]
    public void The_next_tube_can_be_picked_up_5_6_s_after_the_last_touched_the_flask(double seconds, bool unlocked)
    {
        var game = OnSiliconScreen();
        var run = game.Headless;
        var pink = run.Get("TestTubePink");
        var flask = run.Get("Flask");

        pink.SendMessage("OnTriggerEnter2D", flask.GetComponent<Engine.Physics2D.BoxCollider2D>()!);
        run.Seconds(seconds);

        Assert.Equal(unlocked, run.Get("TestTubeBlue").GetComponent<TestTube>()!.canMove);
        Assert.False(pink.GetComponent<TestTube>()!.canMove);
    }

    [Fact]
    public void The_flask_shows_each_tool_s_colour_3_s_after_it_is_poured_in()
    {
        var game = OnSiliconScreen();
        var run = game.Headless;
        var flask = run.Get("Flask");
        Assert.Equal(0f, run.Get("FlaskPink").GetComponent<Image>()!.VisibleAlpha);

        flask.SendMessage("OnTriggerEnter2D", run.Get("TestTubePink").GetComponent<Engine.Physics2D.BoxCollider2D>()!);
        run.Seconds(3.05);

        Assert.Equal(1f, run.Get("FlaskPink").GetComponent<Image>()!.VisibleAlpha, 2);
        Assert.True(run.Get("FlaskBubbles").ActiveSelf);
        Assert.Equal(0f, run.Get("FlaskGreen").GetComponent<Image>()!.VisibleAlpha);
    }

    [Fact]
    public void A_powder_set_as_the_last_tool_ends_the_level_6_6_s_after_it_touched_the_flask()
    {
        var game = OnSiliconScreen();
        var run = game.Headless;
        var powder = run.Get("SiliconPowder").GetComponent<SiliconPowder>()!;
        powder.isLastTool = true;
        powder.canMove = true;
        var manager = run.FindComponent<LipSurgeryManager>()!;

        powder.GameObject.SendMessage("OnTriggerEnter2D", run.Get("Flask").GetComponent<Engine.Physics2D.BoxCollider2D>()!);
        run.Seconds(6.5);
        Assert.False(manager.levelEnded);
        run.Seconds(0.2);

        Assert.True(manager.levelEnded);
        Assert.True(run.Get("SiliconPanel").ActiveSelf);
    }
}
