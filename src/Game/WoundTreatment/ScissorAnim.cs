using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.WoundTreatment;

/// <summary>The scissors tip's snip: the two blades open ten degrees each way and close again.</summary>
public sealed class ScissorAnim : Behaviour
{
    /// <summary>One blade.</summary>
    public GameObject? sc1;

    /// <summary>The other blade.</summary>
    public GameObject? sc2;

    /// <summary>Seconds of each move of the snip.</summary>
    public float singleMoveDuration = 0.2f;

    /// <summary>One snip: open, hold, close.</summary>
    public void Animate()
    {
        if (sc1 is null || sc2 is null)
        {
            return;
        }

        var snip = this.CreateSequence();
        snip.Append(sc1.Transform.TweenLocalRotate(new Vector3(0f, 0f, -10f), singleMoveDuration));
        snip.Join(sc2.Transform.TweenLocalRotate(new Vector3(0f, 0f, 10f), singleMoveDuration));
        snip.AppendInterval(singleMoveDuration);
        snip.Append(sc1.Transform.TweenLocalRotate(Vector3.Zero, singleMoveDuration));
        snip.Join(sc2.Transform.TweenLocalRotate(Vector3.Zero, singleMoveDuration));
    }
}
