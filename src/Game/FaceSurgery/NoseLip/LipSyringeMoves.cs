using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>What the two lip syringes do alike: the plunger strokes, docking on a lip, and the turn in the tray.</summary>
public static class LipSyringeMoves
{
    /// <summary>Ticks of one fill or emptying, 0.02 s apart.</summary>
    public const int StrokeTicks = 40;

    /// <summary>Where a docked syringe sits under its lip spot: the needle's tip on the spot.</summary>
    public static readonly Vector3 DockPosition = new(0f, -80f, 0f);

    /// <summary>The body's turn when the syringe lies back in the tray.</summary>
    public static readonly Vector3 TrayTurn = new(0f, 0f, 85f);

    /// <summary>
    /// One stroke of the plunger: each tick changes the fluid by 0.01 and moves the plunger one unit (down to fill,
    /// up to empty), and the barrel's picture shows the new fill.
    /// </summary>
    public static IEnumerator Stroke(Func<float> fill, Action<float> setFill, GameObject? plunger, Image? fluid, bool filling)
    {
        var sign = filling ? 1f : -1f;
        return TrayToolMoves.Repeat(StrokeTicks, 0.02f, () =>
        {
            setFill(fill() + (0.01f * sign));
            if (plunger is not null)
            {
                plunger.Transform.LocalPosition -= new Vector3(0f, sign, 0f);
            }

            fluid?.FillAmount = fill();
        });
    }

    /// <summary>Docks the syringe under a lip spot (each spot serves once) and pops it.</summary>
    public static void DockOnLip(Behaviour syringe, Collider2D own, Collider2D spot, Ease ease)
    {
        own.Enabled = false;
        spot.Enabled = false;
        syringe.Transform.SetParent(spot.Transform);
        syringe.Transform.TweenLocalMove(DockPosition, 0.5f).SetEase(ease);
        syringe.Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(ease);
        spot.GameObject.SendMessage(nameof(LipSuckCollider.RemoveHint));
        syringe.StartCoroutine(TrayToolMoves.Pop(syringe.Transform));
    }

    /// <summary>
    /// The press on a syringe in the tray: the pulse stops, the syringe is full size, and its body (when it has one)
    /// turns the way it is carried.
    /// </summary>
    public static void Lift(TrayGrip syringe, Transform? body, Vector3 turn, float seconds, Ease ease)
    {
        syringe.Pulse?.Enabled = false;
        syringe.Tool.Transform.LocalScale = Vector3.One;
        body?.TweenLocalRotate(turn, seconds).SetEase(ease);
    }

    /// <summary>
    /// The release of an empty syringe: back into the tray lying down, collider off, the lips' hint hidden, and the
    /// syringe's pulse step called 2 s later (it pulses again unless picked up by then).
    /// </summary>
    public static void PutBack(TrayGrip syringe, Transform body, GameObject? hint, string pulseStep)
    {
        BackInTray(syringe.Tool.Transform, syringe.Slot, syringe.Home, body);
        syringe.Collider?.Enabled = false;
        syringe.Tool.Invoke(pulseStep, 2f);
        hint?.SetActive(false);
    }

    /// <summary>
    /// The first frame's lookups of either syringe: the sound controller, the level's manager, its tray parts, the
    /// fluid's picture and the face's expressions.
    /// </summary>
    public static (SoundController? Sound, LipSurgeryManager? Manager, BoxCollider2D? Collider, Behaviour? Pulse, Vector3 Home, Image? Fluid, ExpressionManager? Expressions) PartsOf(Behaviour syringe, GameObject? fluid)
    {
        var sound = SoundController.For(syringe);
        var manager = syringe.FindObjectOfType<LipSurgeryManager>();
        var (_, _, collider, pulse, home) = TrayToolParts.Of(syringe);
        return (sound, manager, collider, pulse, home, fluid?.GetComponent<Image>(), syringe.FindObjectOfType<ExpressionManager>());
    }

    /// <summary>The pulse step 2 s after a put-back: the pulse comes back unless the syringe was picked up again.</summary>
    public static void PulseUnlessHeld(bool isMoving, Behaviour? pulse)
    {
        if (!isMoving)
        {
            pulse?.Enabled = true;
        }
    }

    /// <summary>
    /// The end of a round back in the tray: with rounds still to go the syringe pulses again and gives back that it
    /// may move; after the last it stays put.
    /// </summary>
    public static bool NextRound(int rounds, int cycles, Behaviour? pulse)
    {
        var another = rounds < cycles;
        if (another)
        {
            pulse?.Enabled = true;
        }

        return another;
    }

    /// <summary>The sparkle when a syringe's last round is done: started afresh, shown for 2 s, then hidden.</summary>
    public static IEnumerator SparkleE(GameObject? particle)
    {
        TrayToolMoves.Restart(particle);
        yield return new WaitForSeconds(2f);
        particle?.SetActive(false);
    }

    /// <summary>Back into the slot and turned to lie in the tray.</summary>
    public static void BackInTray(Transform syringe, GameObject? slot, Vector3 home, Transform body)
    {
        TrayToolMoves.FlyHome(syringe, slot, home);
        body.TweenLocalRotate(TrayTurn, 0.2f).SetDelay(MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
    }
}
