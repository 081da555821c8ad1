using System.Collections;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The full-screen image a canvas fader drives (its alpha cross-fades in real time, so a paused game still fades) is
/// switched off once it has cleared, so it stops catching presses.
/// </summary>
public static class FadeImage
{
    /// <summary>Switches the image off after the seconds, which are scaled time unlike the fades.</summary>
    public static IEnumerator HideAfter(Image? image, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        image?.Enabled = false;
    }
}
