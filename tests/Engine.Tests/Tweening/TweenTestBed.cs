using Engine.Core;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>A started headless game with one object and a float that tweens can drive.</summary>
public sealed class TweenTestBed
{
    public TweenTestBed(double frameSeconds = 0.1)
    {
        Game = TestScenes.Game();
        Game.FrameSeconds = frameSeconds;
        Owner = Game.Host.CreateGameObject("Owner");
    }

    public HeadlessGame Game { get; }

    public GameObject Owner { get; }

    public float Value { get; set; }

    public TweenEngine Tweens => Game.Host.Tweens;

    /// <summary>A fluent tween of <see cref="Value"/> to <paramref name="to"/>.</summary>
    public ValueTween<float> To(float to, float seconds) => Tweens.To(Owner, () => Value, v => Value = v, to, seconds);

    /// <summary>Runs frames until the tween is gone; returns how many it took (capped).</summary>
    public int FramesUntilDone(Tween tween, int cap = 10000)
    {
        var frames = 0;
        while (tween.IsActive && frames < cap)
        {
            Game.Frames(1);
            frames++;
        }

        return frames;
    }
}
