using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// What a capped nose tool's way home runs on once its target is done with it: the target, the tray tool the held
/// picture rides home in and where it sits there, the cap and its place, the tray order, the slide-out and the
/// sparkle. A target makes it from its own fields whenever a step runs, so the fields stay the target's.
/// </summary>
public readonly record struct CappedToolReturn(
    Behaviour Target,
    GameObject? TrayTool,
    Vector3 InTray,
    Vector3 TrayPlace,
    GameObject? Cap,
    Vector3 CapOn,
    _ToolLockCount? Order,
    _ToolsMoveOutScript? MoveOut,
    NoseSurgeryManagerScript? Sparkle)
{
    /// <summary>
    /// The sparkle and the turn upright, a beat after the turn the ride home inside the tray tool, then the target's
    /// cap step.
    /// </summary>
    public IEnumerator UprightHomeE(GameObject image, float turnSeconds, float rideSeconds, string capStep)
    {
        NoseDropTarget.Sparkle(Sparkle);
        NoseTweens.TurnTo(image, 0f, turnSeconds);
        yield return new WaitForSeconds(turnSeconds + NoseToolReturn.BeatSeconds);
        NoseToolReturn.RideHome(image, TrayTool, InTray, TrayPlace, rideSeconds);
        Target.StartCoroutine(capStep, image);
    }

    /// <summary>The cap step: a moment on, the cap goes back on, then the target's next step runs.</summary>
    public IEnumerator CapThen(GameObject image, string nextStep)
    {
        yield return new WaitForSeconds(NoseToolReturn.StepSeconds);
        NoseToolReturn.PutCapOn(Cap, image, CapOn);
        Target.StartCoroutine(nextStep, image);
    }

    /// <summary>
    /// The last step: a moment on the tray picture shows, and 0.2 s on the next tool is logged and the tray tool
    /// slides out. A target that serves again is armed before that.
    /// </summary>
    public IEnumerator TrayPictureThenOutE(GameObject image, bool armAgain)
    {
        yield return new WaitForSeconds(NoseToolReturn.StepSeconds);
        NoseToolReturn.ShowTrayPicture(image, TrayTool, Cap);
        yield return new WaitForSeconds(0.2f);
        if (armAgain)
        {
            NoseDropTarget.SwitchCollider(Target, true);
        }

        NoseDropTarget.LogNextTool(Target, Order);
        NoseDropTarget.SendOut(MoveOut, TrayTool);
    }
}
