using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The tissue stick as it sits in a flap: a tap pulls the flap away out of the stomach with a sparkle, and the stick
/// goes back to the tray; after both flaps the tray moves on, else the stick can be taken to the other flap.
/// </summary>
public sealed class StickDrag : Behaviour, IMouseDownHandler
{
    /// <summary>The stick's tray icon.</summary>
    public GameObject? tray_stick;

    /// <summary>The moving stick this sits on.</summary>
    public GameObject? moving_tool;

    /// <summary>Set when the left flap is gone.</summary>
    public bool isLeftRemoved;

    /// <summary>Set when the right flap is gone.</summary>
    public bool isRightRemoved;

    public ToolsManager? _toolsManager;

    // Where the moving stick rests in its icon, so it goes back there for the next flap.
    private Vector3 _rest;

    /// <summary>First frame: takes the manager and the moving stick's place in its icon.</summary>
    protected override void Start()
    {
        _toolsManager = FindObjectOfType<ToolsManager>();
        _rest = moving_tool?.Transform.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>The tap on the placed stick pulls its flap away.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        Tag = ErTags.Untagged;
        RemoveTissue();
        tray_stick?.GetComponent<Stomach_Stick>()?.dragHint?.SetActive(false);
    }

    /// <summary>The flap the stick sits in slides away out of the stomach, with a sparkle where it lay.</summary>
    public void RemoveTissue()
    {
        var tissue = Transform.Parent?.Parent?.GameObject;
        if (tissue is null)
        {
            return;
        }

        if (tissue.Name == Stomach_Stick.LeftTissue)
        {
            isLeftRemoved = true;
            SlideAway(tissue, new Vector3(-5f, 0f, 0f));
        }
        else if (tissue.Name == Stomach_Stick.RightTissue)
        {
            isRightRemoved = true;
            SlideAway(tissue, new Vector3(6f, 0f, 0f));
        }

        _toolsManager?.PlayFinishParticles(tissue.Transform.Parent?.GameObject, Vector3.Zero);
    }

    /// <summary>The stick comes home; after both flaps the tray moves on, else the stick is live for the other flap.</summary>
    public IEnumerator TissueBack()
    {
        SoundControllerMulti.Live?.PlayRemoveVeins();
        yield return new WaitForSeconds(0.8f);
        if (moving_tool is not null && tray_stick is not null)
        {
            moving_tool.Transform.SetParent(tray_stick.Transform, true);
            SpriteToolMoves.FlyHome(moving_tool, _rest);
        }

        yield return new WaitForSeconds(0.26f);
        PutAway();
        if (isLeftRemoved && isRightRemoved)
        {
            _toolsManager?.ToolOut();
            yield break;
        }

        Tag = ErTags.MoveToolTag;
        if (tray_stick is not null)
        {
            SpriteToolMoves.SetCollider(tray_stick.GetComponent<BoxCollider2D>(), true);
            tray_stick.Tag = ErTags.MoveToolTag;
        }
    }

    private void SlideAway(GameObject tissue, Vector3 to)
    {
        NamedTween.MoveTo(tissue, TweenArgs.Of("position", to, "time", 0.5f, "islocal", true, "easetype", Ease.OutBack));
        StartCoroutine(nameof(TissueBack));
    }

    // Back on the tray the stick is its tray picture again, ready to be drawn out for the next flap.
    private void PutAway()
    {
        if (moving_tool is not null)
        {
            SpriteToolMoves.SetRenderer(moving_tool.GetComponent<SpriteRenderer>(), true);
            moving_tool.SetActive(false);
        }

        SpriteToolMoves.SetRenderer(tray_stick?.GetComponent<SpriteRenderer>(), true);
        SpriteToolMoves.SetRenderer(GetComponent<SpriteRenderer>(), false);
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), true);
    }
}
