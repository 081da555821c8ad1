using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Tweening;

namespace Game.Clinic;

/// <summary>
/// The clock "Watch" a step shows while something soaks in: its hand turns once in 1.5 s to the ticking of
/// "TimerSound", then the clock hides again.
/// </summary>
public static class ClinicTimer
{
    /// <summary>Seconds the hand takes for its turn.</summary>
    public const float Seconds = 1.5f;

    /// <summary>Shows the clock, turns its hand and starts the ticking.</summary>
    public static void Start(GameHost host)
    {
        var watch = ClinicObjects.Find(host, "Watch");
        ClinicObjects.SetImage(watch, true);
        if (watch?.Transform is { ChildCount: > 0 } face)
        {
            var hand = face.GetChild(0).GameObject;
            ClinicObjects.SetImage(hand, true);
            var turn = hand.AddComponent<TweenRotation>();
            turn.From = Vector3.Zero;
            turn.To = new Vector3(0f, 0f, -360f);
            turn.Duration = Seconds;
            turn.PlayForward();
        }

        ClinicObjects.Find(host, "TimerSound")?.GetComponent<AudioSource>()?.Play();
    }

    /// <summary>Stops the ticking and hides the clock; the hand's turn is removed when asked.</summary>
    public static void End(GameHost host, bool removeTurn = true)
    {
        ClinicObjects.Find(host, "TimerSound")?.GetComponent<AudioSource>()?.Stop();
        var watch = ClinicObjects.Find(host, "Watch");
        ClinicObjects.SetImage(watch, false);
        if (watch?.Transform is { ChildCount: > 0 } face)
        {
            var hand = face.GetChild(0).GameObject;
            ClinicObjects.SetImage(hand, false);
            if (removeTurn && hand.GetComponent<TweenRotation>() is { } turn)
            {
                host.Destroy(turn);
            }
        }
    }
}
