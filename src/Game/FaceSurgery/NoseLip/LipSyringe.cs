using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// What the lip level's two syringes share: the 40 ticks of a fill or an emptying (0.01 of fluid and 1 of plunger
/// each, 0.02 s apart), the docking on a lip spot, and the way back into the tray slot.
/// </summary>
public static class LipSyringe
{
    /// <summary>Ticks of a fill or an emptying.</summary>
    public const int Ticks = 40;

    /// <summary>The fluid change per tick.</summary>
    public const float TickFill = 0.01f;

    /// <summary>The time between ticks.</summary>
    public const float TickSeconds = 0.02f;

    /// <summary>The tag of the suck spots on the lips.</summary>
    public const string SuckTag = "Lip_SuckCollider";

    /// <summary>The tag of the insert spots on the lips.</summary>
    public const string InsertTag = "Lip_InsertCollider";

    /// <summary>The tag of the collector both syringes use.</summary>
    public const string CollectorTag = "Lip_SyrumCollector";

    /// <summary>Where a docked syringe sits under its lip spot.</summary>
    public static readonly Vector3 Docked = new(0f, -80f, 0f);

    /// <summary>The body's turn once it is back in the tray.</summary>
    public static readonly Vector3 TrayTurn = new(0f, 0f, 85f);

    /// <summary>The 40 ticks: <paramref name="sign"/> +1 fills (the plunger goes down), -1 empties (it goes up).</summary>
    public static IEnumerator Run(Func<float> get, Action<float> set, GameObject? plunger, Image? fluid, int sign)
    {
        for (var i = 0; i < Ticks; i++)
        {
            set(get() + (sign * TickFill));
            if (plunger is not null)
            {
                plunger.Transform.LocalPosition -= new Vector3(0f, sign, 0f);
            }

            FaceToolMoves.SetFill(fluid, get());
            yield return new WaitForSeconds(TickSeconds);
        }
    }

    /// <summary>The docking on a lip spot: under it, at (0,-80) and upright in 0.5 s, and the pop.</summary>
    public static void Dock(Behaviour syringe, GameObject spot, Ease ease)
    {
        syringe.Transform.SetParent(spot.Transform);
        NoseTweens.MoveLocal(syringe.GameObject, Docked, 0.5f, ease);
        Turn(syringe.GameObject, Vector3.Zero, 0.5f, ease);
        syringe.StartCoroutine(FaceToolMoves.Pop(syringe.Transform));
    }

    /// <summary>A turn in local space.</summary>
    public static void Turn(GameObject obj, Vector3 to, float seconds, Ease ease = NamedTween.DefaultEase, float delay = 0f) =>
        NamedTween.RotateTo(obj, TweenArgs.Of("rotation", to, "time", seconds, "islocal", true, "easetype", ease, "delay", delay));

    /// <summary>Back to the slot place in the move-back time, the body turned on its side a moment later.</summary>
    public static void Home(Behaviour syringe, Vector3 home, GameObject? body)
    {
        NoseTweens.MoveLocal(syringe.GameObject, home, MyConstants.moveBackSpeedMain, Ease.OutBack);
        if (body is not null)
        {
            Turn(body, TrayTurn, 0.2f, Ease.OutBack, MyConstants.moveBackSpeedMain);
        }
    }
}
