using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Tessaly;

/// <summary>
/// The bar that shows how far a cleaning step has got: opened when the step begins, filled by the shares the tool
/// reports, then filled up completely and closed when the step is done. One per scene, reached statically.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    public static ProgressBar? instance;

    /// <summary>The bar's panel animation (open and close).</summary>
    public PanelAnimator? Bar;

    /// <summary>The image whose fill shows the progress.</summary>
    public Image? fillBar;

    /// <summary>The ease of the fill tweens.</summary>
    public Ease anim = Ease.OutQuad;

    /// <summary>The running total of the shares given since the last reset.</summary>
    public float prevAmount;

    /// <summary>The scene's live bar, or null.</summary>
    public static ProgressBar? Live => instance.AliveOrNull();

    /// <summary>Takes the scene's slot when it is empty or holds a bar of a scene left earlier.</summary>
    protected override void Awake() => FirstKept.TakeIfFree(ref instance, this);

    /// <summary>The step begins: the fill empties at once and the panel opens.</summary>
    public void BarArrive()
    {
        if (fillBar is not null)
        {
            fillBar.FillAmount = 0f;
        }

        PanelLayers.SetOpen(Bar, true);
    }

    /// <summary>Adds a share and fills toward the new total over 0.5 s.</summary>
    public void FillingBar(float amount)
    {
        prevAmount += amount;
        fillBar?.TweenFillAmount(prevAmount, 0.5f).SetEase(anim);
    }

    /// <summary>The step is done: the bar fills up and closes.</summary>
    public void BarBack() => StartCoroutine(nameof(barFillAndBack));

    /// <summary>Half a second later the fill runs to full over 0.25 s while the panel closes; the total resets.</summary>
    public IEnumerator barFillAndBack()
    {
        yield return new WaitForSeconds(0.5f);
        fillBar?.TweenFillAmount(1f, 0.25f).SetEase(anim);
        PanelLayers.SetOpen(Bar, false);

        prevAmount = 0f;
    }
}
