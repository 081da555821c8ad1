using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// The slides of the settings panels: a position tween added to a folded button for one slide, from where the
/// button is to a target, and taken off again when the slide is over.
/// </summary>
public static class FoldOutSlide
{
    /// <summary>Seconds of every slide.</summary>
    public const float Seconds = 0.2f;

    /// <summary>Adds and starts a slide of <paramref name="button"/> to <paramref name="to"/>; returns its tween.</summary>
    public static TweenPosition? Start(GameObject? button, Vector3 to, float delaySeconds, Action? finished = null)
    {
        if (button is null)
        {
            return null;
        }

        var tween = TweenPosition.Add(button, button.Transform.LocalPosition, to, Seconds);
        tween.Delay = delaySeconds;
        if (finished is not null)
        {
            tween.SetOnFinished(finished);
        }

        return tween;
    }

    /// <summary>Where a folded button goes when it slides out: its local position moved by the given offset, flat in z.</summary>
    public static Vector3 Moved(GameObject? button, float dx, float dy)
    {
        var p = button?.Transform.LocalPosition ?? Vector3.Zero;
        return new Vector3(p.X + dx, p.Y + dy, 0f);
    }

    /// <summary>Takes the position tweens off the buttons, which stay where the slides left them.</summary>
    public static void Remove(params GameObject?[] buttons)
    {
        foreach (var button in buttons)
        {
            foreach (var tween in button?.GetComponents<TweenPosition>() ?? [])
            {
                button!.Host.Destroy(tween);
            }
        }
    }

    /// <summary>Makes the settings button take presses or not.</summary>
    public static void SetInteractable(GameObject? settingsButton, bool interactable)
    {
        if (settingsButton?.GetComponent<Engine.UI.Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }
}
