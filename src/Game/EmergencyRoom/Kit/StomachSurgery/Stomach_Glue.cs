using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The glue that seals the opened stomach: every glue spot it touches gets its dab of glue; the thirteenth closes the
/// stomach (the whole stomach fades back in over the spots) and the view goes back to the patient.
/// </summary>
public sealed class Stomach_Glue : Behaviour
{
    /// <summary>The glue spots that seal the stomach.</summary>
    public const int SpotsToGlue = 13;

    /// <summary>How a glue spot takes its glue: at the first touch, its ring (first child) hidden.</summary>
    public static readonly SpotWear Dab = SpotWear.OneTouch(new TargetMark(0));

    /// <summary>Spots glued so far.</summary>
    public int total_glued;

    /// <summary>The glue's drag component.</summary>
    public MoveTool? _moveTool;

    /// <summary>The whole stomach, faded out by the organ cut.</summary>
    public SpriteRenderer? stomach_full;

    /// <summary>The glue spots, its first thirteen children.</summary>
    public GameObject? glue_colliders;

    public SwitchScene? _switchScene;

    /// <summary>Arrival: takes its drag component and the view switcher.</summary>
    protected override void Start()
    {
        _moveTool = GetComponent<MoveTool>();
        _switchScene = FindObjectOfType<SwitchScene>();
    }

    /// <summary>A glue spot touched: its dab of glue; the thirteenth seals the stomach.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.GlueColliderTag))
        {
            return;
        }

        var touch = SpotTally.Touch(other, null, Dab, ref total_glued, SpotsToGlue);
        SpriteToolMoves.SetRenderer(other.GetComponent<SpriteRenderer>(), true);
        SoundControllerMulti.Live?.PlayMedicineSound();
        if (touch != SpotTouch.Worn && total_glued == SpotsToGlue)
        {
            _moveTool?._toolManager?.PlayFinishParticles(other.GameObject, Vector3.Zero);
            StomachFadeIn();
        }
    }

    /// <summary>The glue goes home while the whole stomach fades back in over the spots; then back to the patient.</summary>
    public void StomachFadeIn()
    {
        Tag = ErTags.Untagged;
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.2f);
        if (stomach_full is not null)
        {
            NamedTween.FadeTo(stomach_full.GameObject, TweenArgs.Of("alpha", 1f, "time", 1f, "includechildren", false));
        }

        for (var i = 0; glue_colliders is not null && i < SpotsToGlue && i < glue_colliders.Transform.ChildCount; i++)
        {
            NamedTween.FadeTo(glue_colliders.Transform.GetChild(i).GameObject, TweenArgs.Of("alpha", 0f, "time", 1f));
        }

        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToCharScene), 1.1f);
    }
}
