using System.Collections;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The full-screen image a canvas fader drives: its alpha cross-fades in real time, so a paused game still fades,
/// and the image is switched off once it has cleared, so it stops catching presses.
/// </summary>
public static class FadeImage
{
    /// <summary>Cross-fades the image, when there is one, to the alpha over the seconds (0: at once).</summary>
    public static void CrossFade(Image? image, float alpha, float seconds) => image?.CrossFadeAlpha(alpha, seconds, true);

    /// <summary>Switches the image, when there is one, on or off.</summary>
    public static void SetShown(Image? image, bool shown) => image?.Enabled = shown;

    /// <summary>Switches the image off after the seconds, which are scaled time unlike the fades.</summary>
    public static IEnumerator HideAfter(Image? image, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SetShown(image, false);
    }
}
