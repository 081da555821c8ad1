namespace Game.Tests.EmergencyRoom.Kit;

public class ThroatPlaythroughTests
{
    [Theory]
    [InlineData(8, 8)]
    [InlineData(21, 11)]
    public void ThroatPlaythrough_from_the_hub_button_to_the_between_level_step(int level, int unlockedAfter)
    {
        var game = ThroatPlay.OpenFromHub(level);
        var run = game.Headless;

        ThroatPlay.LookWithTorch(run);
        Assert.True(run.Until(() => run.Get("torch_on").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, 3));
        Assert.True(run.Get("InjectionPoints").ActiveSelf);
        ThroatPlay.Inject(run, "1");
        ThroatPlay.Inject(run, "2");
        Assert.True(run.Until(() => run.Get("SoreSpots").ActiveSelf, 6));
        ThroatPlay.Drops(run, "SoreSpot1");
        ThroatPlay.Drops(run, "SoreSpot2");
        ErLevelEnd.AssertWonAndLeft(game, level, unlockedAfter);
    }
}
