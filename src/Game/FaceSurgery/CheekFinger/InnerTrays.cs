using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>How the two tools of the joint panel hand their trays to each other.</summary>
public static class InnerTrays
{
    /// <summary>Where a tray waits out of sight, below the screen.</summary>
    public static readonly Vector3 Away = new(0f, -350f, 0f);

    /// <summary>The tray swipe: 0.2 s, own tray out, 0.25 s, the other tray in, 0.2 s.</summary>
    public static IEnumerator SwapE(GameObject? own, GameObject? other)
    {
        yield return new WaitForSeconds(0.2f);
        own?.Transform.TweenLocalMove(Away, 0.2f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.25f);
        other?.Transform.TweenLocalMove(Vector3.Zero, 0.2f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.2f);
    }

    /// <summary>
    /// A tool back in its tray after a release: its pulse on again and, when it finished a joint while it was out,
    /// the tray swipe (<paramref name="swipeDue"/> cleared so it runs once).
    /// </summary>
    public static void BackInTray(Behaviour tool, Behaviour? pulse, ref bool swipeDue, Func<IEnumerator> swipe)
    {
        pulse?.Enabled = true;
        if (swipeDue)
        {
            swipeDue = false;
            tool.StartCoroutine(swipe());
        }
    }
}
