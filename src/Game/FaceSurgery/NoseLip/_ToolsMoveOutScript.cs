using System.Collections;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>Takes a used tray tool out to the right and brings the next one in; the syringe takes the tray with it.</summary>
public sealed class _ToolsMoveOutScript : Behaviour
{
    /// <summary>The tray tool that, leaving, hides the tray for the pimple work.</summary>
    public const string TrayHidingTool = "trayInjection";

    /// <summary>The wind-up before a tool leaves, in its local x.</summary>
    public const float WindUpX = -49f;

    /// <summary>Where a used tool ends, out of sight to the right, in its local x.</summary>
    public const float GoneX = 616f;

    public TweenPosition? tweenPos;
    public GameObject? Manager;

    /// <summary>The tray whose picture the syringe's departure hides.</summary>
    public GameObject? tray;

    public _ToolsMoveInScript? _toolsMoveInScript;
    public _ToolLockCount? _toolLockCount;

    /// <summary>First frame: the tray's other two parts.</summary>
    protected override void Start()
    {
        var manager = Manager ?? GameObject;
        _toolsMoveInScript = manager.GetComponent<_ToolsMoveInScript>();
        _toolLockCount = manager.GetComponent<_ToolLockCount>();
    }

    /// <summary>0.2 s, a wind-up to x -49, off to x 616, then the next tool (or, for the syringe, the tray hides).</summary>
    public IEnumerator ToolMoveOut(GameObject image)
    {
        yield return TraySlide.TwoLegsE(this, image, 0.2f, (WindUpX, 0.1f), (GoneX, 0.15f), leg => tweenPos = leg, () => tweenPos);
        Log.Info("Image" + image.Name);
        if (image.Name != TrayHidingTool)
        {
            Log.Info("_toolLockCount.globalLockNo=>" + ((_toolLockCount?.globalLockNo ?? 1) - 1));
            _toolsMoveInScript?.BringNext();
        }
        else if (tray?.GetComponent<Image>() is { } trayImage)
        {
            trayImage.Enabled = false;
        }
    }
}
