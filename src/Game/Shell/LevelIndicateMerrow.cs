using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>A ring that grows from nothing to 2.2 times its size while it fades out, again and again.</summary>
public sealed class LevelIndicateMerrow : Behaviour
{
    public Image? circle;
    public float startDelay;
    public float duration = 1f;
    public float repeatRate = 1.5f;

    /// <summary>Each enable: the growth and the fade start after the delay and repeat.</summary>
    protected override void OnEnable()
    {
        InvokeRepeating(nameof(ScaleCircle), startDelay + 0.6f, repeatRate);
        InvokeRepeating(nameof(FadeOutCircle), startDelay + 0.7f, repeatRate);
    }

    /// <summary>Stops both.</summary>
    protected override void OnDisable()
    {
        CancelInvoke(nameof(ScaleCircle));
        CancelInvoke(nameof(FadeOutCircle));
    }

    /// <summary>The ring jumps to scale 0 and grows evenly to 2.2 over the duration.</summary>
    public void ScaleCircle()
    {
        if (circle is not null)
        {
            this.CreateSequence().Append(circle.Transform.TweenScale(new Vector3(2.2f), duration).From(Vector3.Zero).SetEase(Ease.Linear));
        }
    }

    /// <summary>The ring jumps to alpha 1 and fades to 0, ending with the growth.</summary>
    public void FadeOutCircle()
    {
        if (circle is not null)
        {
            this.CreateSequence().Append(circle.TweenFade(0f, duration - 0.1f).From(1f).SetEase(Ease.Linear));
        }
    }
}
