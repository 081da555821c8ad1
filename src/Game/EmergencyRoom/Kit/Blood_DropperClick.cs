using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The dropper's tap on spots: each tap lets one drop fall and the spot fades by half; after two drops the spot is
/// clean, the dropper goes back to the tray and the player drags it to the next spot. After the last spot it ends
/// the step, or the level when it is the level's last tool.
/// </summary>
public sealed class Blood_DropperClick : Behaviour, IMouseDownHandler, IMouseUpHandler
{
    /// <summary>Drops each spot takes.</summary>
    public const int DropsPerSpot = 2;

    /// <summary>The squeezed dropper shown while a drop falls.</summary>
    public GameObject? dropper_pressed;

    /// <summary>The drop, a child of the dropper, at scale 0 between drops.</summary>
    public GameObject? drop;

    /// <summary>The drop's local start position.</summary>
    public Vector3 dropPos;

    /// <summary>The tray icon's tray picture.</summary>
    public SpriteRenderer? tray_dropper;

    public ToolsManager? _toolsManager;

    /// <summary>The tap hint; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>Drops made on the current spot.</summary>
    public int drop_no;

    /// <summary>The dropper's tray icon.</summary>
    public Eye.Dropper? _dropper;

    /// <summary>The number of spots.</summary>
    public int total_collisions;

    /// <summary>Spots finished.</summary>
    public int current_collision;

    /// <summary>The dropper is the level's last tool: the last spot ends the level.</summary>
    public bool isLastTool;

    /// <summary>How small the dropper gets on its way back to the tray, beside its held size; 1 keeps its size.</summary>
    public float homeShrink = 1f;

    // Where the dropper rests in its icon: it goes back there, so the next pick-up holds it as the first did.
    private Vector3 _rest;

    /// <summary>First frame: takes its partners and its place in its icon.</summary>
    protected override void Start()
    {
        _rest = Transform.LocalPosition;
        tray_dropper = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        _toolsManager = FindObjectOfType<ToolsManager>();
        _dropper = FindObjectOfType<Eye.Dropper>();
    }

    /// <summary>A tap on the waiting dropper lets a drop fall.</summary>
    public void OnMouseDown() => SpriteToolMoves.PressArmed(this, nameof(PutDrop), pressHint);

    /// <summary>Letting go shows the dropper again, whatever its state.</summary>
    public void OnMouseUp() => DropperDrops.Release(this, dropper_pressed);

    /// <summary>One drop: it swells at the tip, falls, fades; the spot fades by half; two drops clean it.</summary>
    public IEnumerator PutDrop()
    {
        drop_no++;
        var spot = _dropper?.dropper_obj;
        yield return DropperDrops.Fall(this, dropper_pressed, drop);
        if (spot is not null)
        {
            NamedTween.FadeTo(spot, TweenArgs.Of("alpha", drop_no == 1 ? 0.5f : 0f, "time", 1f));
        }

        ResetDrop();
        if (drop_no >= DropsPerSpot)
        {
            current_collision++;
            StartCoroutine(nameof(DropperBack));
            _toolsManager?.PlayFinishParticles(spot?.Transform.Parent?.GameObject, Vector3.Zero);
        }
        else
        {
            SpriteToolMoves.Arm(this, pressHint);
        }
    }

    /// <summary>The dropper goes home; after the last spot the step or the level ends, else it is armed for the next spot.</summary>
    public IEnumerator DropperBack()
    {
        yield return new WaitForSeconds(1f);
        var done = current_collision >= total_collisions;
        var home = new ToolHome(_dropper?.Transform, _rest, tray_dropper, ShrinkTo: homeShrink);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, done ? 1f : 0f, done ? EndStep : ReadyForNextSpot);
    }

    private void EndStep()
    {
        if (isLastTool)
        {
            _toolsManager?.GameplayEnd();
        }
        else
        {
            _toolsManager?.ToolOut();
        }
    }

    private void ReadyForNextSpot()
    {
        if (_dropper is not null)
        {
            _dropper.Tag = ErTags.MoveToolTag;
        }

        drop_no = 0;
    }

    private void ResetDrop()
    {
        DropperDrops.Reset(drop, dropPos);
        SpriteToolMoves.SetRenderer(drop?.GetComponent<SpriteRenderer>(), true);
    }
}
