using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// How the nose tray slides a tool in or out along its x axis: after a wait, two legs a hundredth of a second apart,
/// each a position tween component that the tray script holds while the leg runs and removes when it is over.
/// </summary>
public static class TraySlide
{
    /// <summary>The pause between the two legs of a slide.</summary>
    public const float LegGapSeconds = 0.01f;

    /// <summary>
    /// The wait and both legs. <paramref name="hold"/> keeps each leg's tween on the tray script, and
    /// <paramref name="held"/> gives back the one it keeps, which is the one removed when a leg is over.
    /// </summary>
    public static IEnumerator TwoLegsE(
        Behaviour tray, GameObject image, float waitSeconds, (float X, float Seconds) first, (float X, float Seconds) second,
        Action<TweenPosition> hold, Func<TweenPosition?> held)
    {
        yield return new WaitForSeconds(waitSeconds);
        yield return LegE(tray, image, first.X, first.Seconds, hold, held);
        yield return new WaitForSeconds(LegGapSeconds);
        yield return LegE(tray, image, second.X, second.Seconds, hold, held);
    }

    private static IEnumerator LegE(Behaviour tray, GameObject image, float x, float seconds, Action<TweenPosition> hold, Func<TweenPosition?> held)
    {
        var start = image.Transform.LocalPosition;
        hold(TweenPosition.Add(image, start, start with { X = x }, seconds));
        yield return new WaitForSeconds(seconds);
        tray.Destroy(held());
        image.Transform.LocalPosition = start with { X = x };
    }
}
