using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyePlaythroughTests
{
    [Theory]
    [InlineData(10, SceneNames.Eye, 10)]
    [InlineData(11, SceneNames.Eye3, 11)]
    public void EyePlaythrough_from_the_hub_button_to_the_between_level_step(int level, string scene, int unlockedAfter)
    {
        var game = ThroatPlay.OpenFromHub(level);
        var run = game.Headless;
        Assert.Equal(scene, run.SceneName);

        EyePlay.LookWithTorch(run);
        Assert.True(run.Until(() => EyePlay.Shown(run, "torch_on"), 3));
        EyePlay.Magnify(run);
        Assert.False(run.Get("red_eye").ActiveSelf);
        EyePlay.OpenEyelids(run);
        Assert.True(run.Until(() => run.Get("BoilParent").Transform.LocalScale.X > 0.99f, 4), "the eye's problems never showed");
        EyePlay.TakeTissue(run);
        Assert.True(run.Until(() => run.Get("Tweezer").Transform.Position.X > 8.9f, 2), "the tissue was not carried off the screen");
        EyePlay.Inject(run);
        Assert.True(run.Until(() => run.Get("pearl").Transform.LocalScale.X > 0.99f, 4), "no pearl grew where the boil was");
        EyePlay.Drops(run);
        Assert.True(run.Until(() => run.Get("CharacterView").ActiveSelf, 5), "the view never came back to the patient");
        EyePlay.Cool(run);
        EyePlay.Cover(run);
        Assert.True(run.Until(() => EyePlay.Shown(run, "BandageCollider"), 2), "the patch is not on the eye");
        ErLevelEnd.AssertWonAndLeft(game, level, unlockedAfter);
    }
}
