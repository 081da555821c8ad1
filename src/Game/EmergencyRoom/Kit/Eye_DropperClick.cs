using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Timing;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The dropper's tap in the eye surgery: each tap lets one drop fall on the pearl the injection left, and the pearl
/// fades by half; after the second drop the dropper goes home, the view returns to the character behind a fade and
/// the tray moves on.
/// </summary>
public sealed class Eye_DropperClick : Behaviour, IMouseDownHandler, IMouseUpHandler
{
    /// <summary>The name of the object the step-finish sparkle plays on.</summary>
    public const string BrokenBoilName = "broken_boil";

    /// <summary>The squeezed dropper shown while a drop falls.</summary>
    public GameObject? dropper_pressed;

    /// <summary>The drop, a child of the dropper, at scale 0 between drops.</summary>
    public GameObject? drop;

    /// <summary>The pearl on the eye.</summary>
    public SpriteRenderer? pearl;

    /// <summary>The drop's local start position.</summary>
    public Vector3 dropPos;

    public int drop_no;

    /// <summary>The pearl's colour; its alpha falls with every drop.</summary>
    public Color pearl_color;

    /// <summary>The tray icon's tray picture.</summary>
    public SpriteRenderer? tray_dropper;

    public SwitchScene? _swtichScene;

    public ToolsManager? _toolsManager;

    /// <summary>The tap hint; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>First frame: takes its partners and the pearl's colour.</summary>
    protected override void Start()
    {
        pearl_color = pearl?.Color ?? Color.White;
        tray_dropper = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        _swtichScene = FindObjectOfType<SwitchScene>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>A tap on the waiting dropper lets a drop fall.</summary>
    public void OnMouseDown() => SpriteToolMoves.PressArmed(this, nameof(PutDrop), pressHint);

    /// <summary>Letting go shows the dropper again, whatever its state.</summary>
    public void OnMouseUp() => DropperDrops.Release(this, dropper_pressed);

    /// <summary>One drop: it swells, falls and fades, the pearl fades by half; two drops finish the pearl.</summary>
    public IEnumerator PutDrop()
    {
        yield return DropperDrops.Fall(this, dropper_pressed, drop);
        for (var i = 0; i < 5; i++)
        {
            pearl_color = pearl_color.WithAlpha(pearl_color.A - 0.1f);
            if (pearl is not null)
            {
                pearl.Color = pearl_color;
            }

            yield return new WaitForSeconds(0.1f);
        }

        ResetDrop();
        drop_no++;
        if (drop_no == 2)
        {
            yield return new WaitForSeconds(0.5f);
            StartCoroutine(nameof(DropperBack));
            _toolsManager?.PlayFinishParticles(Find(BrokenBoilName), Vector3.Zero);
        }
        else
        {
            SpriteToolMoves.Arm(this, pressHint);
        }
    }

    /// <summary>Home onto the tray, the view back to the character behind a fade, then the tray moves on.</summary>
    public IEnumerator DropperBack()
    {
        var home = new ToolHome(tray_dropper?.Transform, Vector3.Zero, tray_dropper);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, 0f, () => _swtichScene?.StartCoroutine(nameof(SwitchScene.SwitchToCharScene), 0.5f));
        yield return new WaitForSeconds(1f);
        _toolsManager?.ToolOut();
    }

    private void ResetDrop() => DropperDrops.Reset(drop, dropPos);
}
