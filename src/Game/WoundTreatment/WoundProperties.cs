using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.WoundTreatment;
using static Pellwick.GameConstants;

namespace Pellwick;

/// <summary>
/// A wound group: the tool kind that treats it, what that tool does to each of its wounds, and the wounds (its
/// children). It listens to every tool contact while enabled and acts only on its own wounds; when the last of them
/// is complete it tidies its bar, says the step is done and stops listening.
/// </summary>
public sealed class WoundProperties : Behaviour
{
    /// <summary>What a tool of the group's kind does to a touched wound.</summary>
    public enum WoundType
    {
        rub = 0,
        fill = 1,
        on = 2,
        off = 3,
        cut = 4,
        splash = 5,
        childOn = 6,
        pimplepoping = 7,
        mask = 8,
        sucker = 9,
        gunfill = 10,
    }

    /// <summary>The local y the group's bar flies to when the group is done (above the screen).</summary>
    public const float BarAwayY = 900f;

    /// <summary>The tool kind that treats this group.</summary>
    public ToolTag detectingTag;

    /// <summary>The effect applied to a touched wound.</summary>
    public WoundType woundType;

    /// <summary>The group's wounds.</summary>
    public List<Wound> wounds = [];

    /// <summary>Alpha removed per fill or gun-fill contact.</summary>
    public float alphaDropRate = 0.05f;

    /// <summary>Alpha below which the next fill or gun-fill contact finishes a wound.</summary>
    public float alphaFinishThreshold = 0.2f;

    /// <summary>The group's progress bar; its first child holds the filled image.</summary>
    public GameObject? barParent;

    /// <summary>The group is complete (raised just before the step is reported done).</summary>
    public static event Action? ToolOff;

    /// <summary>First frame: shows every wound.</summary>
    protected override void Start()
    {
        foreach (var wound in wounds)
        {
            wound.GameObject.SetActive(true);
        }
    }

    /// <summary>Listens to tool contacts while enabled.</summary>
    protected override void OnEnable() => toolAction += WoundEffect;

    /// <summary>Stops listening.</summary>
    protected override void OnDisable() => toolAction -= WoundEffect;

    /// <summary>True when the group still has a wound to treat.</summary>
    public bool IsIncomplete => wounds.Any(w => !w.isCompleted);

    /// <summary>Applies the group's effect to a touched wound of its own that is not complete yet.</summary>
    public void WoundEffect(ToolTag toolTag, Wound wound)
    {
        if (wound.isCompleted || !CriteriaCheck(toolTag, wound))
        {
            return;
        }

        switch (woundType)
        {
            case WoundType.fill: wound.Fill(alphaFinishThreshold, alphaDropRate); break;
            case WoundType.gunfill: wound.gunFill(alphaFinishThreshold, alphaDropRate); break;
            case WoundType.on: wound.On(); break;
            case WoundType.off: wound.Off(); break;
            case WoundType.cut: wound.Cut(); break;
            case WoundType.splash: wound.Splash(); break;
            case WoundType.childOn: wound.ChildOn(); break;
            case WoundType.pimplepoping: wound.pimplepop(); break;
            case WoundType.mask: wound.masking(); break;
        }
    }

    /// <summary>True when the wound is one of this group's and the tool is of the group's kind.</summary>
    public bool CriteriaCheck(ToolTag toolTag, Wound wound) => toolTag == detectingTag && wounds.Contains(wound);

    /// <summary>
    /// When every wound is complete: the group is announced done, its bar flies away full and is emptied a second
    /// later, the step is reported done and the group stops listening.
    /// </summary>
    public void CompleteCriteria()
    {
        if (IsIncomplete)
        {
            return;
        }

        ToolOff?.Invoke();
        TidyBar();
        RaiseNextStep();
        Enabled = false;
    }

    /// <summary>Reports the step done, for scene bindings of groups that never complete through contacts.</summary>
    public void Completed() => RaiseNextStep();

    /// <summary>Drops every listener, for a new game.</summary>
    internal static void ResetRun() => ToolOff = null;

    private void TidyBar()
    {
        if (barParent is null)
        {
            return;
        }

        // A bar on a canvas is placed by its anchored position, which is its local position about a centred anchor.
        var away = barParent.Transform is RectTransform rect ? (Tween)rect.TweenAnchorPosY(BarAwayY, 1f) : barParent.Transform.TweenLocalMoveY(BarAwayY, 1f);
        away.SetEase(Ease.InBack);
        if (BarFill.Of(barParent) is { } fill)
        {
            fill.TweenFillAmount(1f, 0.2f);
            this.CreateSequence().AppendInterval(1f).AppendCallback(() => fill.FillAmount = 0f);
        }
    }
}
