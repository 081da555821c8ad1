using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The retractor jaws' own moves, the same in the ribcage and the knee: a jaw attaching to its place on the patient,
/// the jaws sliding along one axis as the wound spreads or closes, and the wound's pictures widening or narrowing
/// with them.
/// </summary>
public static class RetractorSteps
{
    /// <summary>The seconds a jaw takes to settle on its place.</summary>
    public const float AttachSeconds = 0.25f;

    /// <summary>
    /// A jaw attaching: its own and the place's colliders off, the jaw under the place where it is on screen,
    /// settling at the local point. The first jaw marks the retractor's icon; the second takes the icon off the
    /// player first (untagged), as the spreading that follows is the retractor's own.
    /// </summary>
    public static void Attach(GameObject jaw, Collider2D place, Vector3 point, G1_D_Forcep? retractor, bool first)
    {
        if (retractor is not null)
        {
            if (first)
            {
                retractor.hasRightCollided = true;
            }
            else
            {
                retractor.Tag = ErTags.Untagged;
            }
        }

        TrayIcon.SetCollider(jaw, false);
        place.Enabled = false;
        jaw.Transform.SetParent(place.Transform, true);
        TrayIcon.MoveTo(jaw, point, AttachSeconds);
        SoundControllerMulti.Live?.PlayForcepAttach();
    }

    /// <summary>Slides a jaw along its local x or y to a value.</summary>
    public static void Slide(GameObject? jaw, string axis, float to, float seconds, Ease ease = NamedTween.DefaultEase)
    {
        if (jaw is not null)
        {
            NamedTween.MoveTo(jaw, TweenArgs.Of(axis, to, "time", seconds, "islocal", true, "easetype", ease));
        }
    }

    /// <summary>Widens or narrows a wound picture's object along its local x or y scale.</summary>
    public static void Stretch(Image? picture, string axis, float to, float seconds, Ease ease = NamedTween.DefaultEase)
    {
        if (picture is not null)
        {
            NamedTween.ScaleTo(picture.GameObject, TweenArgs.Of(axis, to, "time", seconds, "easetype", ease));
        }
    }
}
