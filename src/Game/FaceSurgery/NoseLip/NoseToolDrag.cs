using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// What every nose tray tool's drag handler repeats: the tool is live until its drop target tags it "Untagged"; a
/// pick-up swaps the tray picture for the held picture on the first child; the held tool follows the pointer; a
/// release flies it home in 0.25 s and the pictures swap back a moment later.
/// </summary>
public static class NoseToolDrag
{
    /// <summary>The tag a drop target gives a spent tool.</summary>
    public const string SpentTag = "Untagged";

    /// <summary>How long a released tool takes to fly back to its tray place.</summary>
    public const float ReturnSeconds = 0.25f;

    /// <summary>How long the held picture takes to turn when the tool is picked up.</summary>
    public const float TurnSeconds = 0.05f;

    /// <summary>How long the held picture takes to turn back once the tool is home.</summary>
    public const float TurnBackSeconds = 0.01f;

    /// <summary>After a release, when a turning tool turns its picture back.</summary>
    public const float RotateBackDelay = 0.23f;

    /// <summary>After a release (or the turn back), when the pictures swap back.</summary>
    public const float SwapDelay = 0.1f;

    /// <summary>The tool's tray picture: its own image.</summary>
    public static Image? TrayImageOf(Behaviour tool) => tool.GetComponent<Image>();

    /// <summary>The held picture: the image of the first child, when the tool has one.</summary>
    public static Image? MovingImageOf(Behaviour tool) =>
        tool.Transform.ChildCount > 0 ? tool.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;

    /// <summary>Both pictures of a tool, gathered on its first frame: its own image for the tray, the first child's for the hand.</summary>
    public static (Image? Tray, Image? Moving) PicturesOf(Behaviour tool) => (TrayImageOf(tool), MovingImageOf(tool));

    /// <summary>A tool is live while its drop target has not tagged it spent.</summary>
    public static bool IsLive(Behaviour tool) => !tool.GameObject.CompareTag(SpentTag);

    /// <summary>
    /// The start of every pick-up: a spent tool is left as it is (false); a live one drops the swaps still pending from
    /// its last release, so an early grab does not show the tray picture in the hand.
    /// </summary>
    public static bool TakeUp(Behaviour tool)
    {
        if (!IsLive(tool))
        {
            return false;
        }

        tool.CancelInvoke();
        return true;
    }

    /// <summary>The usual pick-up: a live tool is taken up and shows its held picture (false for a spent tool).</summary>
    public static bool PickUp(Behaviour tool, Image? trayImage, Image? movingImage)
    {
        if (!TakeUp(tool))
        {
            return false;
        }

        ShowHeld(trayImage, movingImage);
        return true;
    }

    /// <summary>
    /// The release off target: a live tool flies home and calls its own next step (the turn back, the cap, the
    /// picture swap) after the given delay; a spent tool stays where its target put it.
    /// </summary>
    public static void Release(Behaviour tool, Vector3 returnPosition, string nextStep, float delaySeconds)
    {
        if (!IsLive(tool))
        {
            return;
        }

        FlyHome(tool, returnPosition);
        tool.Invoke(nextStep, delaySeconds);
    }

    /// <summary>Once home, a turning tool turns its held picture back and swaps the pictures 0.1 s later.</summary>
    public static void TurnBack(Behaviour tool, float rotBackValue, string swap)
    {
        TurnFirstChild(tool, rotBackValue, TurnBackSeconds);
        tool.Invoke(swap, SwapDelay);
    }

    /// <summary>The picture swap of a pick-up: tray picture hidden, held picture shown.</summary>
    public static void ShowHeld(Image? trayImage, Image? movingImage)
    {
        trayImage?.Enabled = false;
        movingImage?.Enabled = true;
    }

    /// <summary>The picture swap once home: held picture hidden, tray picture shown.</summary>
    public static void ShowTray(Image? trayImage, Image? movingImage)
    {
        movingImage?.Enabled = false;
        trayImage?.Enabled = true;
    }

    /// <summary>Turns the first child to a world z angle.</summary>
    public static void TurnFirstChild(Behaviour tool, float z, float seconds)
    {
        if (tool.Transform.ChildCount > 0)
        {
            NoseTweens.TurnTo(tool.Transform.GetChild(0).GameObject, z, seconds);
        }
    }

    /// <summary>The drag follow: a live tool sits under the pointer, without offset.</summary>
    public static void Follow(Behaviour tool)
    {
        if (IsLive(tool))
        {
            TrayToolMoves.FollowPointer(tool.Transform);
        }
    }

    /// <summary>The flight home to the tool's tray place.</summary>
    public static void FlyHome(Behaviour tool, Vector3 returnPosition) =>
        NoseTweens.MoveLocal(tool.GameObject, returnPosition, ReturnSeconds);

    /// <summary>The two log lines every pick-up writes.</summary>
    public static void LogPickUp(Behaviour tool, _ToolLockCount? lockCount, int imageLockNo)
    {
        tool.Host.Log.Info("globalLockNo : " + (lockCount?.globalLockNo ?? 0));
        tool.Host.Log.Info("imageLockNo : " + imageLockNo);
    }
}
