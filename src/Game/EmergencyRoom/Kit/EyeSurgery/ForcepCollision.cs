using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;

namespace Eye;

/// <summary>
/// One half of the eyelid forceps: the top half hooks onto the upper eyelid, then the bottom half onto the lower one;
/// once both are in place the eyelids are pulled apart, the eye opens wide and its problems appear, and the tray
/// moves on. The halves stay on the eyelids.
/// </summary>
public sealed class ForcepCollision : Behaviour
{
    /// <summary>The name of the half dragged first.</summary>
    public const string TopHalfName = "forcep_top";

    /// <summary>The name of the half dragged second.</summary>
    public const string BottomHalfName = "forcep_bottom";

    /// <summary>The name of the upper eyelid's target.</summary>
    public const string TopTargetName = "ForcepColl_top";

    /// <summary>The name of the lower eyelid's target.</summary>
    public const string BottomTargetName = "ForcepColl_bottom";

    /// <summary>The scale a half keeps on its eyelid.</summary>
    public const float PlacedScale = 0.85f;

    /// <summary>How far the eyelids are pulled apart: their local y once opened.</summary>
    public const float OpenedEyelidY = 3f;

    /// <summary>The problems that grow into view (the first four) under the tissue that gains alpha (the fifth).</summary>
    public const int ProblemsThatGrow = 4;

    /// <summary>The forceps' tray icon (the half's parent).</summary>
    public GameObject? tray_forcep;

    /// <summary>The upper eyelid, pulled up.</summary>
    public GameObject? f_top;

    /// <summary>The lower eyelid, pulled down.</summary>
    public GameObject? f_bottom;

    public Forceps? _forcep;

    /// <summary>The wide-open eye, faded in.</summary>
    public SpriteRenderer? eye_strech;

    /// <summary>The eye as first seen, faded out.</summary>
    public SpriteRenderer? normal_eye;

    /// <summary>The eye's problems (grown into view) and, fifth, the tissue layer (faded in).</summary>
    public List<GameObject?> problems = [];

    public ToolsManager? _toolManager;

    /// <summary>The forceps' drag hint, gone once both halves are in place.</summary>
    public GameObject? forcepHintGo;

    /// <summary>First use of the half: takes the forceps, their tray icon and the manager.</summary>
    protected override void Start()
    {
        tray_forcep = Transform.Parent?.GameObject;
        _forcep = FindObjectOfType<Forceps>();
        _toolManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>A half reaching its own eyelid hooks on there; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Name == TopHalfName && other.Name == TopTargetName)
        {
            _forcep?.hasTopCollided = true;
            HookOn(other, 2.1f);
        }
        else if (Name == BottomHalfName && other.Name == BottomTargetName)
        {
            tray_forcep?.Tag = ErTags.Untagged;
            HookOn(other, -2.1f);
            if (GetComponent<SpriteRenderer>() is { } picture)
            {
                picture.SortingOrder = -1;
            }

            StartCoroutine(nameof(ForcepAnimation));
            forcepHintGo?.SetActive(false);
        }
    }

    /// <summary>The eyelids pulled apart, the eye opened wide, then its problems one after another, and the tray moves on.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitForSeconds(1f);
        SoundControllerMulti.Live?.PlayPopupWooshSound();
        PullTo(f_top, OpenedEyelidY);
        PullTo(f_bottom, -OpenedEyelidY);
        StretchTo(normal_eye, 1.5f);
        StretchTo(eye_strech, 1f);
        for (var i = 0; i < 10; i++)
        {
            SpriteToolMoves.SetAlpha(normal_eye, (normal_eye?.Color.A ?? 0f) - 0.1f);
            SpriteToolMoves.SetAlpha(eye_strech, (eye_strech?.Color.A ?? 0f) + 0.1f);
            yield return new WaitForSeconds(0.05f);
        }

        yield return ShowProblems();
        yield return new WaitForSeconds(0.5f);
        _toolManager?.ToolOut();
        SoundControllerMulti.Live?.particlesEffect();
    }

    private IEnumerator ShowProblems()
    {
        SoundControllerMulti.Live?.PlayInfectionAppears();
        var tissue = problems.Count > ProblemsThatGrow ? problems[ProblemsThatGrow]?.GetComponent<SpriteRenderer>() : null;
        for (var i = 0; i < ProblemsThatGrow; i++)
        {
            SpriteToolMoves.SetAlpha(tissue, (tissue?.Color.A ?? 0f) + 0.25f);
            if (i < problems.Count && problems[i] is { } problem)
            {
                NamedTween.ScaleTo(problem, TweenArgs.Of("scale", Vector3.One, "time", 0.3f, "easetype", Ease.OutBack));
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    // The half and its eyelid take no more touches; the half goes onto the eyelid at its placed size, and the mark
    // that showed where it goes is hidden.
    private void HookOn(Collider2D target, float y)
    {
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        SpriteToolMoves.SetCollider(target.GetComponent<BoxCollider2D>(), false);
        Transform.SetParent(target.Transform, true);
        NamedTween.MoveTo(GameObject, TweenArgs.Of("position", new Vector3(0f, y, 0f), "time", 0.25f, "islocal", true));
        Transform.LocalScale = new Vector3(PlacedScale, PlacedScale, PlacedScale);
        new TargetMark(0).HideOn(target.Transform);
        SoundControllerMulti.Live?.PlayForcepAttach();
    }

    private static void PullTo(GameObject? eyelid, float y)
    {
        if (eyelid is not null)
        {
            NamedTween.MoveTo(eyelid, TweenArgs.Of("position", new Vector3(0f, y, 0f), "time", 0.5f, "islocal", true, "easetype", Ease.OutBack));
        }
    }

    private static void StretchTo(SpriteRenderer? eye, float y)
    {
        if (eye is not null)
        {
            NamedTween.ScaleTo(eye.GameObject, TweenArgs.Of("y", y, "time", 0.5f, "easetype", Ease.OutBack));
        }
    }
}
