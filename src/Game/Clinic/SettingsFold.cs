using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// The settings button's fold-out, the same on the clinic's selections and in its levels: a press slides Home and the
/// music button out below settings one after the other (or back in, the other way round), and settings rests until
/// both stand, when their slides are removed so the next press starts from where they are.
/// </summary>
public static class SettingsFold
{
    /// <summary>How long each button's slide takes.</summary>
    public const float SlideSeconds = 0.2f;

    /// <summary>
    /// Slides the buttons out when <paramref name="foldedIn"/>, back in otherwise, and calls
    /// <paramref name="settled"/> when the last one stands. Gives whether they are folded in now; with a button
    /// missing nothing moves and the state stays.
    /// </summary>
    public static bool Toggle(GameHost host, bool foldedIn, FoldPlaces places, Action settled)
    {
        var home = ClinicObjects.Find(host, "HomeButton");
        var sound = ClinicObjects.Find(host, "SoundButton");
        if (home is null || sound is null)
        {
            return foldedIn;
        }

        ClinicObjects.Find(host, "SettingButton")?.GetComponent<Button>()?.Interactable = false;
        if (foldedIn)
        {
            Slide(home, places.In, places.HomeOut, 0f);
            Slide(sound, places.In, places.SoundOut, 0.4f).SetOnFinished(settled);
        }
        else
        {
            Slide(home, places.HomeOut, places.In, 0.4f).SetOnFinished(settled);
            Slide(sound, places.SoundOut, places.In, 0.2f);
        }

        return !foldedIn;
    }

    /// <summary>
    /// The fold of a screen whose settings button may stand anywhere: the buttons fold out below wherever it stands,
    /// <paramref name="step"/> apart. Without a settings button nothing moves and the state stays.
    /// </summary>
    public static bool ToggleBelowSettings(GameHost host, bool foldedIn, float step, Action settled) =>
        ClinicObjects.Find(host, "SettingButton") is { } settings
            ? Toggle(host, foldedIn, FoldPlaces.Below(settings.Transform.LocalPosition, step), settled)
            : foldedIn;

    /// <summary>The fold has ended: settings works again and the two slides are removed.</summary>
    public static void Settle(GameHost host)
    {
        ClinicObjects.Find(host, "SettingButton")?.GetComponent<Button>()?.Interactable = true;
        ClinicObjects.DropPositionTween(ClinicObjects.Find(host, "HomeButton"));
        ClinicObjects.DropPositionTween(ClinicObjects.Find(host, "SoundButton"));
    }

    private static TweenPosition Slide(GameObject obj, Vector3 from, Vector3 to, float delay)
    {
        ClinicObjects.DropPositionTween(obj);
        var tween = TweenPosition.Add(obj, from, to, SlideSeconds);
        tween.Delay = delay;
        tween.ResetToBeginning();
        tween.PlayForward();
        return tween;
    }
}
