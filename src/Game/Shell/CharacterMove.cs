using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// Walks a decorative character along its own path, one leg every <see cref="speed"/> seconds, then either walks it
/// back (turned round where the path says so) or puts it back at the start, for ever.
/// </summary>
public sealed class CharacterMove : Behaviour
{
    public Animator? anim;
    public List<Transform> points = [];
    public Vector3 startPos;
    public bool isReturn;

    /// <summary>Seconds each leg takes.</summary>
    public float speed = 2f;

    /// <summary>First frame: takes the animator and the start, and starts walking.</summary>
    protected override void Start()
    {
        anim = GetComponent<Animator>();
        startPos = Transform.LocalPosition;
        StartCoroutine(Walk());
    }

    private IEnumerator Walk()
    {
        while (true)
        {
            foreach (var point in points)
            {
                yield return Leg(point, point.LocalScale);
            }

            if (isReturn)
            {
                yield return WalkBack();
            }
            else
            {
                // The last leg's tween may still have a frame to run; it must not carry the character off again.
                Host.Tweens.KillAll(GameObject);
                Transform.LocalPosition = startPos;
            }
        }
    }

    private IEnumerator WalkBack()
    {
        anim?.SetTrigger("SwitchTo2");
        for (var n = points.Count - 1; n >= 0; n--)
        {
            var scale = points[n].LocalScale;
            yield return Leg(points[n], points[n].CompareTag("Direction2") ? scale with { X = -scale.X } : scale);
        }

        anim?.SetTrigger("SwitchTo1");
    }

    private IEnumerator Leg(Transform point, Vector3 scale)
    {
        Transform.LocalScale = scale;
        Transform.TweenLocalMove(point.LocalPosition, speed).SetEase(Ease.Linear);
        yield return new WaitForSeconds(speed);
    }
}
