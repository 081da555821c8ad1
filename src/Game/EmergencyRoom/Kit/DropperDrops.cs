using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The drop both dropper taps make: the squeezed picture while it falls, the drop swelling at the tip, falling and
/// fading out, and the drop put back at the tip, invisible, for the next tap.
/// </summary>
public static class DropperDrops
{
    /// <summary>
    /// The squeeze and the drop's fall: the sound, the squeezed picture in place of the dropper, the drop swelling
    /// (0.2 s) and, 0.1 s in, falling; then it fades out over a second.
    /// </summary>
    public static IEnumerator Fall(Behaviour dropper, GameObject? pressed, GameObject? drop)
    {
        SoundControllerMulti.Live?.PlayDropperSound();
        SpriteToolMoves.SetRenderer(dropper.GetComponent<SpriteRenderer>(), false);
        pressed?.SetActive(true);
        if (drop is not null)
        {
            NamedTween.ScaleTo(drop, TweenArgs.Of("scale", Vector3.One, "time", 0.2f));
        }

        yield return new WaitForSeconds(0.1f);
        if (drop is not null)
        {
            NamedTween.MoveTo(drop, TweenArgs.Of("y", -1.45f, "time", 0.05f, "islocal", true));
        }

        yield return new WaitForSeconds(0.06f);
        var renderer = drop?.GetComponent<SpriteRenderer>();
        for (var i = 0; i < 10; i++)
        {
            if (renderer is not null)
            {
                renderer.Color = renderer.Color.WithAlpha(renderer.Color.A - 0.1f);
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    /// <summary>Letting go: the dropper shown again and the squeezed picture hidden, whatever the drop is doing.</summary>
    public static void Release(Behaviour dropper, GameObject? pressed)
    {
        SpriteToolMoves.SetRenderer(dropper.GetComponent<SpriteRenderer>(), true);
        pressed?.SetActive(false);
    }

    /// <summary>The drop back at its tip position, at scale 0 and fully opaque again.</summary>
    public static void Reset(GameObject? drop, Vector3 at)
    {
        if (drop is null)
        {
            return;
        }

        drop.Transform.LocalPosition = at;
        drop.Transform.LocalScale = Vector3.Zero;
        if (drop.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = Color.White;
        }
    }
}
