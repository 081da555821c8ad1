/*
 * Covers how fluent tweens end other than by running out: their owner or target component is
 * destroyed, a scene is loaded, or they are killed by hand. The engine ties each tween here to an
 * object and answers IsTweening and RunningCount from that. Destruction takes effect during the
 * next frame, so those tests step the game before checking. The later tests check what the
 * ready-made transform, image and sprite tweens write. A fluent tween created between frames
 * already moves in the next frame, without the extra starting frame that tween components need.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    [Fact]
    public void Destroying_the_owner_kills_its_tweens_without_any_callback()
    {
        var bed = new TweenTestBed();
        var journal = new List<string>();
        bed.To(1f, 1f).OnComplete(() => journal.Add("complete")).OnKill(() => journal.Add("kill"));
        bed.Game.Frames(2);

        bed.Game.Host.Destroy(bed.Owner);
        // Destroy is deferred, so the tween still counts until the next frame has run.
        Assert.True(bed.Tweens.IsTweening(bed.Owner));
        bed.Game.Frames(1);
        Assert.False(bed.Tweens.IsTweening(bed.Owner));
        bed.Game.Seconds(2);

        // Neither callback may run when the owner dies, not even the kill one. That differs from
        // an explicit Kill, which does report to OnKill.
        Assert.Empty(journal);
        Assert.False(bed.Tweens.IsTweening(bed.Owner));
        Assert.Equal(0, bed.Tweens.RunningCount);
    }

    [Fact]
    public void Removing_the_tweened_component_kills_its_tween()
    {
        var bed = new TweenTestBed();
        var renderer = bed.Owner.AddComponent<SpriteRenderer>();
        var tween = renderer.TweenFade(0f, 1f);
        bed.Game.Frames(2);

        // The owner stays alive here, so the tween must be tied to the renderer it writes to and
        // not just to the object. It ends inactive but not complete.
        bed.Game.Host.Destroy(renderer);
        bed.Game.Frames(2);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void Tweens_keep_running_while_their_owner_is_hidden()
    {
        var bed = new TweenTestBed();
        var tween = bed.Owner.Transform.TweenLocalMove(new Vector3(5f, 0f, 0f), 1f);
        // The engine drives this tween, so hiding the owner does not hold it up, whereas a tween
        // component on a hidden object stands still.
        bed.Owner.SetActive(false);

        bed.FramesUntilDone(tween);

        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(5f, 0f, 0f), bed.Owner.Transform.LocalPosition);
    }

    [Fact]
    public void Loading_a_scene_ends_the_tweens_of_its_objects()
    {
        var bed = new TweenTestBed();
        var tween = bed.To(1f, 5f);
        bed.Game.Frames(1);

        bed.Game.Host.Scenes.Load("B");
        bed.Game.Frames(2);

        Assert.False(tween.IsActive);
        Assert.Equal(0, bed.Tweens.RunningCount);
    }

    [Fact]
    public void Kill_all_stops_only_the_objects_tweens_and_can_complete_them()
    {
        var bed = new TweenTestBed();
        var other = bed.Game.Host.CreateGameObject("Other");
        var first = bed.Owner.Transform.TweenScale(2f, 1f);
        var second = bed.Owner.Transform.TweenLocalMove(Vector3.One, 1f);
        var kept = other.Transform.TweenScale(3f, 1f);

        // No frame runs in this test: completing has to write the end values inside the call
        // itself. The count of 2 leaves out the tween on the other object.
        Assert.Equal(2, bed.Tweens.KillAll(bed.Owner, complete: true));

        Assert.True(first.IsComplete);
        Assert.True(second.IsComplete);
        Assert.Equal(new Vector3(2f), bed.Owner.Transform.LocalScale);
        Assert.True(kept.IsActive);
        Assert.True(bed.Tweens.IsTweening(other));
        Assert.False(bed.Tweens.IsTweening(bed.Owner));
    }

    [Fact]
    public void Kill_without_completing_leaves_the_value_where_it_was_and_skips_the_completion()
    {
        var bed = new TweenTestBed();
        var completed = false;
        var killed = false;
        var tween = bed.To(1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true).OnKill(() => killed = true);
        bed.Game.Frames(4);

        tween.Kill();
        bed.Game.Frames(10);

        // Four frames of 0.1 s out of 1 s with linear easing give 0.4, and the ten frames after
        // the kill must not change it.
        Assert.Equal(0.4f, bed.Value, 4);
        Assert.False(completed);
        Assert.True(killed);
    }

    [Fact]
    public void Image_and_sprite_tweens_write_alpha_colour_and_clamped_fill_amount()
    {
        var bed = new TweenTestBed();
        var image = bed.Owner.AddComponent<global::Engine.UI.Image>();
        var renderer = bed.Game.Host.CreateGameObject("Sprite").AddComponent<SpriteRenderer>();
        image.TweenFade(0.8f, 1f);
        // OutBack runs past its target before settling, so the fill passes through values beyond
        // 0.7 on the way, yet has to end on 0.7.
        image.TweenFillAmount(0.7f, 3f).SetEase(Ease.OutBack);
        renderer.TweenColor(new Color(1f, 0f, 0f, 0.5f), 0.5f);

        // The fill is the longest tween at 3 s, so this runs just long enough for it to end.
        bed.Game.Seconds(3);

        Assert.Equal(0.8f, image.Color.A, 5);
        Assert.Equal(0.7f, image.FillAmount, 5);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), renderer.Color);
    }

    [Fact]
    public void Rotation_tween_takes_the_short_way_round()
    {
        var bed = new TweenTestBed(0.5);
        bed.Owner.Transform.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        bed.Owner.Transform.TweenLocalRotate(new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);

        // From 350 to 10 the short way is +20 degrees, not -340. Halfway is 360 and the end is
        // 370: the angle keeps counting up and is not wrapped back to 10.
        bed.Game.Frames(1);
        Assert.Equal(360f, bed.Owner.Transform.LocalEulerAngles.Z, 3);
        bed.Game.Frames(1);
        Assert.Equal(370f, bed.Owner.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Punch_and_shake_come_back_to_where_they_started()
    {
        var bed = new TweenTestBed(1.0 / 60);
        var t = bed.Owner.Transform;
        t.LocalScale = new Vector3(1f, 1f, 0f);
        var peak = 0f;
        // The peak is gathered on every update because the final scale equals the starting one and
        // would say nothing about the motion. A punch of 1 on a scale of 1 should come near 2,
        // hence the range of 1.8 to 2.05.
        t.TweenPunchScale(new Vector3(1f, 1f, 0f), 0.5f).OnUpdate(() => peak = MathF.Max(peak, t.LocalScale.X));
        var shaker = bed.Game.Host.CreateGameObject("Shaker").Transform;
        shaker.LocalPosition = new Vector3(3f, 4f, 0f);
        var moved = false;
        // The flag is or-ed so that one displaced frame is remembered after the shake has returned
        // to its start.
        shaker.TweenShakePosition(0.5f, 0.2f).OnUpdate(() => moved |= shaker.LocalPosition != new Vector3(3f, 4f, 0f));

        bed.Game.Seconds(0.6);

        Assert.InRange(peak, 1.8f, 2.05f);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.LocalScale);
        Assert.True(moved);
        Assert.Equal(new Vector3(3f, 4f, 0f), shaker.LocalPosition);
    }
}
