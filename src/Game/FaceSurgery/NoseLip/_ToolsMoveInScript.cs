using System.Collections;
using Engine.Core;
using Engine.Tweening;

namespace Game.FaceSurgery.NoseLip;

/// <summary>Slides a tray tool in along the tray's x axis in two legs and makes it the ready tool.</summary>
public sealed class _ToolsMoveInScript : Behaviour
{
    /// <summary>Where the first leg of a slide-in ends, in the tool's local x.</summary>
    public const float OvershootX = 30f;

    /// <summary>A tool's resting place on the tray, in its local x.</summary>
    public const float RestX = -7f;

    public TweenPosition? tweenPos;

    /// <summary>The level manager's object, which carries the tray order.</summary>
    public GameObject? Manager;

    public _ToolLockCount? _toolLockCount;

    /// <summary>First frame: the tray order, and the first tool slides in.</summary>
    protected override void Start()
    {
        _toolLockCount = (Manager ?? GameObject).GetComponent<_ToolLockCount>();
        BringNext();
    }

    /// <summary>Starts the slide-in of the next tool of the order; nothing when the order is used up.</summary>
    public void BringNext()
    {
        if (_toolLockCount?.NextTool is { } next)
        {
            StartCoroutine(nameof(ToolMoveIn), next);
        }
    }

    /// <summary>1 s of wait, then to x 30 in 0.15 s and back to x -7 in 0.1 s: ready 1.26 s after it starts.</summary>
    public IEnumerator ToolMoveIn(GameObject image)
    {
        yield return TraySlide.TwoLegsE(this, image, 1f, (OvershootX, 0.15f), (RestX, 0.1f), leg => tweenPos = leg, () => tweenPos);
        _toolLockCount?.NextToolEnable();
    }
}
