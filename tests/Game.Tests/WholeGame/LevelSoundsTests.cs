using Engine.Testing;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.WholeGame;

/// <summary>
/// The face levels share one sound controller that outlives them: each level stops the looping effects its tools
/// start, so by its finish popup (a level opened on its own has no music) nothing loops to sound on into the next.
/// </summary>
public class LevelSoundsTests
{
    public static TheoryData<string> Levels => [SceneNames.Cheek, SceneNames.Nose, SceneNames.Lips, SceneNames.Finger];

    private static readonly Dictionary<string, Action<HeadlessGame>> Play = new()
    {
        [SceneNames.Cheek] = CheekPlay.PlayToThePopup,
        [SceneNames.Nose] = NosePlay.PlayToThePopup,
        [SceneNames.Lips] = LipPlay.PlayToThePopup,
        [SceneNames.Finger] = FingerPlay.PlayToThePopup,
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void At_a_face_levels_finish_popup_none_of_its_looping_effects_sounds_on(string level)
    {
        var game = TestGame.StartAt(level);
        var run = game.Headless;
        run.Seconds(2.1);
        Assert.Equal(1, game.Store.GetInt(Game.Shell.MyConstants.SFX_KEY_SOUND));

        Play[level](run);

        Assert.Empty(run.Audio.LoopingClips);
    }
}
