/*
 * Checks the three eye tools that are used on the whole patient: magnifier, ice pack and bandage.
 * A test starts the eye level, moves the tool manager straight to the wanted tool with
 * EyePlay.JumpTo, drags the tool onto its ring and then reads the scene. The timed tests let go in
 * the frame in which the tool changes parent, so their seconds count from the snap and not from
 * the start of the drag.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit.EyeSurgery;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyeCharacterToolsTests
{
    /// <summary>
    /// The rows bracket two moments. The held glass and the red eye are still there at 1.75 s and
    /// gone at 1.85 s, while the views swap between 1.85 s and 1.95 s.
    /// </summary>
    [Theory]
    [InlineData(1.75, true, true, false)]
    [InlineData(1.85, false, false, false)]
    [InlineData(1.95, false, false, true)]
    public void The_magnifier_changes_the_view_1_9_s_after_it_settles_with_the_glass_and_red_eye_gone_just_before(double afterSnap, bool glass, bool redEye, bool closeUp)
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "Magnifier");

        EyePlay.DragUntil(run, "Magnifier", "MagnifierRing", () => run.Get("Magnifier").Transform.Parent!.Name == Eye_MagnifyingGlass.TargetName);
        // One frame is taken off because the drag helper still sends the pointer release after it
        // has seen the snap.
        run.Seconds(afterSnap - run.Host.Time.DeltaTime);

        Assert.Equal(glass, run.Get("MagnifierHeld").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(redEye, run.Get("red_eye").ActiveSelf);
        Assert.Equal(closeUp, run.Get("ZoomView").ActiveSelf);
        Assert.Equal(!closeUp, run.Get("CharacterView").ActiveSelf);
        Assert.Equal("bottom_tray", run.Get("Magnifier").Transform.Parent!.Name);
    }

    [Theory]
    [InlineData(2.9, true, false)]
    [InlineData(3.1, false, true)]
    public void The_ice_pack_cools_the_eye_for_3_s_and_its_sparkle_plays_as_it_starts_back(double afterSnap, bool onTheEye, bool sparkled)
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "IcePack");

        EyePlay.DragUntil(run, "IcePack", "IcePackRing", () => run.Get("IcePack").Transform.Parent!.Name == Eye_Ice.TargetName);
        run.Seconds(afterSnap - run.Host.Time.DeltaTime);

        Assert.Equal(onTheEye, run.Get("IcePack").Transform.Parent!.Name == Eye_Ice.TargetName);
        // The particles may have no parent before they are placed, hence the null-conditional read
        // here.
        Assert.Equal(sparkled, run.Get("FinishParticles").Transform.Parent?.Name == Eye_Ice.TargetName);
    }

    [Fact]
    public void The_bandage_lies_on_the_eye_at_once_and_the_empty_tool_goes_home_and_ends_the_level()
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "Bandage");

        ThroatPlay.DragOnto(run, "Bandage", "BandageRing");

        Assert.True(run.Get(Eye_Bandage.TargetName).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(run.Get("BandageHeld").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(run.Get("BandageRing").ActiveSelf);
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 4));
        Assert.True(run.Get(Eye_Bandage.TargetName).GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void A_character_tool_on_the_sore_eye_ignores_the_targets_of_the_other_tools_there()
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "IcePack");

        ThroatPlay.DragOnto(run, "IcePack", "IcePackRing");

        // Only the target of the placed tool gives up its collider; the other two must stay on for
        // their own tools.
        Assert.True(run.Get(Eye_MagnifyingGlass.TargetName).GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
        Assert.True(run.Get(Eye_Bandage.TargetName).GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
        Assert.False(run.Get(Eye_Ice.TargetName).GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
    }
}
