using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The inner tool's hint: while shown, it points at the joints one after another (each hint bobs for about a
/// second), skipping the joints whose hint the inner tool has already taken away.
/// </summary>
public sealed class HintParentInnerTool : Behaviour
{
    /// <summary>One hint per joint, each with a position tween that bobs it from its start point.</summary>
    public GameObject?[] hints = [];

    /// <summary>Each time the hint is shown the cycle starts again from the first joint.</summary>
    protected override void OnEnable() => StartCoroutine(CycleE());

    /// <summary>
    /// The cycle, for as long as the object is shown. Once every hint is gone a pass has nothing to wait for, so it
    /// waits one frame, and the frame is never held up.
    /// </summary>
    public IEnumerator CycleE()
    {
        while (true)
        {
            foreach (var hint in Remaining())
            {
                hint.SetActive(false);
            }

            var shownAny = false;
            foreach (var hint in Remaining())
            {
                shownAny = true;
                yield return ShowOnce(hint);
            }

            if (!shownAny)
            {
                yield return null;
            }
        }
    }

    private IEnumerable<GameObject> Remaining() => hints.Where(h => h.IsAlive()).Select(h => h!);

    private static IEnumerator ShowOnce(GameObject hint)
    {
        hint.SetActive(false);
        ToStart(hint);
        yield return new WaitForSeconds(0.2f);
        if (!hint.IsAlive())
        {
            yield break;
        }

        hint.SetActive(true);
        yield return new WaitForSeconds(0.95f);
        if (!hint.IsAlive())
        {
            yield break;
        }

        ToStart(hint);
        hint.SetActive(false);
        yield return new WaitForSeconds(0.2f);
    }

    private static void ToStart(GameObject hint)
    {
        if (hint.GetComponent<TweenPosition>() is { } bob)
        {
            hint.Transform.LocalPosition = bob.From;
        }
    }
}
