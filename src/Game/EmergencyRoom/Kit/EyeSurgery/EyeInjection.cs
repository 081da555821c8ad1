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

namespace Game.EmergencyRoom.Kit.EyeSurgery;

/// <summary>
/// The eye's syringe, with a drag of its own: dropped on the boil it settles over it with its needle in it and waits
/// for a tap; the tap pushes the plunger in two steps, the boil shrinks away and a pearl grows in its place, and the
/// syringe flies back to the tray. Released anywhere else it flies home.
/// </summary>
public sealed class EyeInjection : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler, IMouseUpAsButtonHandler
{
    /// <summary>The name of the boil's target; its first child is the boil, its second the ring that goes at the snap.</summary>
    public const string TargetName = "BoilParent";

    /// <summary>How the syringe settles over the boil: up to its right, turned so the needle points into it.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.9f, 1.65f, 0f), 0.1f, 120f, 0.5f, Marker: TargetMark.SecondChild);

    /// <summary>The seconds from the boil starting to shrink until the pearl starts to grow.</summary>
    public const float PearlDelaySeconds = 1.2f;

    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    /// <summary>Child 0: the big syringe.</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's small tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>The pearl that grows where the boil was, at scale 0 until then.</summary>
    public GameObject? pearl;

    public ToolsManager? _toolManager;

    /// <summary>Shown while the syringe is held.</summary>
    public GameObject? hint;

    /// <summary>The tap hint shown while the syringe waits on the boil; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>The syringe with a full plunger.</summary>
    public GameObject? injection_1;

    /// <summary>The syringe half pressed.</summary>
    public GameObject? injection_2;

    /// <summary>The syringe emptied.</summary>
    public GameObject? injection_3;

    /// <summary>The boil, taken at the snap.</summary>
    public GameObject? boil;

    /// <summary>Set on pointer down; the drag follows only while it is set.</summary>
    public bool canMove;

    /// <summary>First arrival: takes its parts and the manager; only the full syringe shows.</summary>
    protected override void Start()
    {
        (bottom_tray, moving_tool, _) = CarriedToolParts.Of(this);
        tray_img = GetComponent<SpriteRenderer>();
        _toolManager = FindObjectOfType<ToolsManager>();
        SetAlpha(injection_2, 0f);
        SetAlpha(injection_3, 0f);
    }

    /// <summary>
    /// Pick-up: the big syringe at its held size under the pointer and its hint shown. A press on the syringe waiting
    /// on the boil only takes its tap hint away (the tap itself is the release over it).
    /// </summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            pressHint?.SetActive(false);
            return;
        }

        TrayIconMoves.PickUp(this, tray_img, [hint]);
        TrayIconMoves.ShowHeld(this, moving_tool, nameof(ChangeImages));
        canMove = true;
        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
    }

    /// <summary>The held syringe follows the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release away from the boil: home to the tray, hint off, the tray picture back soon.</summary>
    public void OnMouseUp()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        SpriteToolMoves.ReturnToTray(this, new TrayReturn(returnPosition, null, nameof(ChangeImages)));
        hint?.SetActive(false);
        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), false);
        canMove = false;
    }

    /// <summary>The tap: a release over the syringe waiting on the boil starts the injection.</summary>
    public void OnMouseUpAsButton()
    {
        if (!CompareTag(ErTags.Untagged) || moving_tool is null || moving_tool.CompareTag(ErTags.Untagged))
        {
            return;
        }

        StartCoroutine(nameof(InjectionAnimation_E));
        pressHint?.SetActive(false);
    }

    /// <summary>The tray picture again; the icon can be pressed again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.HideAt(moving_tool, Vector3.One);
        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
        canMove = true;
    }

    /// <summary>The snap onto the boil: the syringe waits there with its tap armed.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (moving_tool is null || !ToolSnap.OntoNamed(this, other, TargetName, Pose))
        {
            return;
        }

        moving_tool.Tag = ErTags.MoveToolTag;
        boil = CarriedToolParts.FirstChild(other.Transform);
        hint?.SetActive(false);
        pressHint?.SetActive(true);
    }

    /// <summary>The plunger goes down in two steps; the boil shrinks away and the pearl grows in its place.</summary>
    public IEnumerator InjectionAnimation_E()
    {
        SoundControllerMulti.Live?.PlayInjectionInsertSound();
        moving_tool?.Tag = ErTags.Untagged;
        FadeTo(injection_1, 0f);
        FadeTo(injection_2, 1f);
        yield return new WaitForSeconds(0.51f);
        FadeTo(injection_2, 0f);
        FadeTo(injection_3, 1f);
        yield return new WaitForSeconds(0.51f);
        SoundControllerMulti.Live?.PlayEmptyInjection();
        if (boil is not null)
        {
            NamedTween.ScaleTo(boil, TweenArgs.Of("scale", Vector3.Zero, "time", 1f, "easetype", Ease.OutBack));
        }

        if (pearl is not null)
        {
            NamedTween.ScaleTo(pearl, TweenArgs.Of("scale", Vector3.One, "time", 0.3f, "delay", PearlDelaySeconds, "easetype", Ease.OutBack));
        }

        Invoke(nameof(InjectionBack), PearlDelaySeconds);
    }

    /// <summary>The syringe flies home onto the tray with a sparkle on the boil, and the tray moves on half a second later.</summary>
    public void InjectionBack()
    {
        if (bottom_tray is not null)
        {
            Transform.SetParent(bottom_tray.Transform, true);
        }

        NamedTween.MoveTo(GameObject, TweenArgs.Of("position", returnPosition, "time", 0.3f, "islocal", true, "easetype", Ease.OutBack));
        NamedTween.RotateTo(GameObject, TweenArgs.Of("z", 0f, "time", 0.3f, "easetype", Ease.OutBack));
        Invoke(nameof(ChangeImages), SpriteToolMoves.ChangeImagesDelaySeconds);
        _toolManager?.PlayFinishParticles(Find(TargetName), Vector3.Zero);
        _toolManager?.Invoke(nameof(ToolsManager.ToolOut), 0.5f);
    }

    private static void FadeTo(GameObject? picture, float alpha)
    {
        if (picture is not null)
        {
            NamedTween.FadeTo(picture, TweenArgs.Of("alpha", alpha, "time", 0.5f, "easetype", Ease.OutBack));
        }
    }

    private static void SetAlpha(GameObject? picture, float alpha) =>
        SpriteToolMoves.SetAlpha(picture?.GetComponent<SpriteRenderer>(), alpha);
}
