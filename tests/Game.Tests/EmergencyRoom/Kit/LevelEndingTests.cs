/*
 * Checks what the player sees when a surgery is over, and how the component that times such an
 * ending behaves. Two tests play a whole level through StomachPlay or BloodCountPlay, which return
 * once the finish popup has opened, and then inspect the scene. Each first asserts that the face
 * or plaster is hidden, so finding it at the end proves that the play brought it in. The last test
 * plays nothing and drives a LevelEnding with its own condition, delay and action.
 */
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.EmergencyRoom.Kit.BloodCount;
using Game.Tests.EmergencyRoom.Kit.StomachSurgery;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>The quiet moments between a surgery's last step and its finish popup read as its ending.</summary>
public class LevelEndingTests
{
    /// <summary>
    /// Levels 9 and 22 share the stomach scene, so the level opened from the hub decides which
    /// patient's cured face is loaded.
    /// </summary>
    [Theory]
    [InlineData(9, StomachScene.BoyCured)]
    [InlineData(22, StomachScene.GirlCured)]
    public void The_stomach_patient_wakes_up_smiling_before_the_finish_popup(int level, string cured)
    {
        var run = ErLevelPlay.OpenFromHub(level, SceneNames.Stomach).Headless;
        var face = run.Get("CuredFace");
        Assert.False(face.ActiveSelf);
        Assert.Equal(cured, face.GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);

        StomachPlay.PlayToTheEnd(run);

        // The finish popup has just opened: the woken face has been in, full size, for a while already.
        Assert.True(face.ActiveInHierarchy, "the patient is still asleep at the finish");
        Assert.Equal(1f, face.Transform.LocalScale.X, 0.01f);
        var sleeping = run.Get("EyesClosed").GetComponent<SpriteRenderer>()!;
        // The order must be strictly higher, since an equal one would not settle which sprite is
        // drawn on top.
        Assert.True(face.GetComponent<SpriteRenderer>()!.SortingOrder > sleeping.SortingOrder, "the woken face lies under the sleeping eyes");
    }

    [Theory]
    [InlineData(SceneNames.BloodCount)]
    [InlineData(SceneNames.BloodCount3)]
    [InlineData(SceneNames.BloodCount4)]
    public void The_blood_count_ends_back_on_the_smiling_patient_with_a_plaster_on(string scene)
    {
        var run = BloodCountPlay.Start(scene).Headless;
        var plaster = run.Get("ArmPlaster");
        Assert.False(plaster.ActiveSelf);

        BloodCountPlay.PlayToTheEnd(run, BloodCountScene.LookOf(scene));

        // The finish popup has just opened over the patient, not over the close-up or a dark screen.
        Assert.True(run.Get("CharacterView").ActiveSelf, "the level ends on the close-up");
        Assert.False(run.Get("ZoomView2").ActiveSelf);
        Assert.True(plaster.ActiveInHierarchy, "no plaster on the arm");
        Assert.True(run.Get("FadeSP").GetComponent<SpriteRenderer>()!.Color.A < 0.05f, "the screen is still dark when the popup opens");
        Assert.False(run.Get("EyesClosed").GetComponent<SpriteRenderer>()!.Enabled, "the patient comes back with closed eyes");
        // The tray slides out sideways, and a local x beyond 7 counts as out.
        Assert.True(run.Get("bottom_tray").Transform.LocalPosition.X > 7f, "the tray is still in");
    }

    /// <summary>
    /// The delay runs from the moment ready turns true, not from the start: 0.4 s later nothing has
    /// played, at 0.6 s the 0.5 s are over and it plays. ready stays true for 2 s more, yet the
    /// count remains 1.
    /// </summary>
    [Fact]
    public void An_ending_plays_once_after_its_delay_from_the_moment_it_waits_for()
    {
        var run = BloodCountPlay.Start(SceneNames.BloodCount).Headless;
        var ending = run.Get("BackToThePatient").GetComponent<LevelEnding>()!;
        var now = false;
        var played = 0;
        // The scene's own LevelEnding is reused, so its condition, delay and action are all
        // replaced before time runs on.
        ending.ready = () => now;
        ending.delay = 0.5f;
        ending.ending = () => played++;

        run.Seconds(1);
        Assert.Equal(0, played);
        now = true;
        run.Seconds(0.4);
        Assert.Equal(0, played);
        run.Seconds(0.2);
        Assert.Equal(1, played);
        run.Seconds(2);
        Assert.Equal(1, played);
    }
}
