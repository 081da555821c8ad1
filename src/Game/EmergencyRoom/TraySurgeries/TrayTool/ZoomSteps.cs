using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The view switches of the canvas tray surgeries, behind the shell's fade: into the zoom view (its backdrop and its
/// picture shown half a second into the fade, the picture then growing to its zoomed size, and the next tool brought)
/// and back to the character view. The views change half-way to dark, 0.5 s after the fade starts.
/// </summary>
public static class ZoomSteps
{
    /// <summary>The seconds from the fade's start until the views change.</summary>
    public const float SwitchAfterSeconds = 0.5f;

    /// <summary>
    /// Into the zoom view: the fade; 0.5 s later the backdrop and the picture shown; 0.5 s later the picture grows to
    /// <paramref name="zoomed"/> over 1 s (ease out-back); 1.1 s later <paramref name="bring"/> runs (2.1 s in all).
    /// </summary>
    public static IEnumerator ZoomIn(GameObject? backdrop, GameObject? picture, float zoomed, Action bring)
    {
        TrayCycle.Fade();
        yield return new WaitForSeconds(SwitchAfterSeconds);
        backdrop?.SetActive(true);
        picture?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        if (picture is not null)
        {
            NamedTween.ScaleTo(picture, TweenArgs.Of("scale", new Vector3(zoomed), "time", 1f, "easetype", Ease.OutBack));
        }

        yield return new WaitForSeconds(1.1f);
        bring();
    }

    /// <summary>
    /// Back to the character view: after <paramref name="firstWait"/> the fade, and 0.5 s into it the zoom view hidden
    /// and the character view shown.
    /// </summary>
    public static IEnumerator BackToCharacter(float firstWait, GameObject? backdrop, GameObject? picture, GameObject? character)
    {
        yield return new WaitForSeconds(firstWait);
        TrayCycle.Fade();
        yield return new WaitForSeconds(SwitchAfterSeconds);
        backdrop?.SetActive(false);
        picture?.SetActive(false);
        character?.SetActive(true);
    }
}
