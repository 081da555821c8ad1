using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// What every tool of the lip level and its silicon screen does alike when picked up: the tray pattern's pick-up,
/// and full size at once, since a tool may still be shrunk by the tray pulse it was taken from.
/// </summary>
public static class LipToolMoves
{
    /// <summary>
    /// The pick-up: begin sound, under the pointer, the held look (when the tool has one), collider on, pulse off,
    /// the hint shown, and scale 1.
    /// </summary>
    public static void PickUp(Behaviour tool, Image? image, Sprite? heldLook, Collider2D? collider, GameObject? hint, Behaviour? pulse, SoundController? sound)
    {
        TrayToolMoves.PickUp(tool, image: image, heldLook: heldLook, collider: collider, hint: hint, pulse: pulse, sound: sound);
        tool.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The pick-up while the tool may move; a locked tool, or one at its work, stays where it is.</summary>
    public static void PickUpWhile(bool canMove, Behaviour tool, Image? image, Sprite? heldLook, Collider2D? collider, GameObject? hint, Behaviour? pulse, SoundController? sound)
    {
        if (canMove)
        {
            PickUp(tool, image, heldLook, collider, hint, pulse, sound);
        }
    }

    /// <summary>
    /// One more of a tool's or a lip's rounds; true exactly when this one is the round it needs, so later rounds
    /// start its next step no second time.
    /// </summary>
    public static bool CountReaches(ref int count, int needed) => ++count == needed;

    /// <summary>
    /// The level goes on once a tool's work is done: to the tool's own next step, or to the level's end when the scene
    /// marked the tool as the last. Without a manager nothing follows.
    /// </summary>
    public static void GoOn(LipSurgeryManager? manager, bool isLastTool, Action<LipSurgeryManager> next)
    {
        if (manager is null)
        {
            return;
        }

        if (isLastTool)
        {
            manager.GamePlayEnd();
        }
        else
        {
            next(manager);
        }
    }
}
