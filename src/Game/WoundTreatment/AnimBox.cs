using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game.WoundTreatment;

/// <summary>
/// A tool tip's own feedback: the plaster it carries (the bandage's tip) and the progress bar that slides in and
/// fills a step at each contact (the wiping and sucking tips).
/// </summary>
public sealed class AnimBox : Behaviour
{
    /// <summary>The anchored y the bar slides to when it shows.</summary>
    public const float BarShownY = 521f;

    /// <summary>The plaster the tip carries when the level starts.</summary>
    public GameObject? bandageParent;

    /// <summary>The fresh plaster the tip carries after one was put on.</summary>
    public GameObject? bandageChild;

    /// <summary>The bar; its first child holds the filled image.</summary>
    public GameObject? barParent;

    /// <summary>Fill added per contact.</summary>
    public float ProFillAmount;

    /// <summary>The plaster left the tip for the wound: both plaster pictures hidden.</summary>
    public void BandageOff()
    {
        SetShown(bandageChild, false);
        SetShown(bandageParent, false);
    }

    /// <summary>The tip left the wound: a fresh plaster shows on it.</summary>
    public void BandageOn()
    {
        SetShown(bandageChild, true);
        SetShown(bandageParent, false);
    }

    /// <summary>Brings the bar down into view and fills it a step, unless it is full already.</summary>
    public void BarDown()
    {
        if (barParent is null)
        {
            return;
        }

        barParent.SetActive(true);
        if (barParent.Transform is RectTransform rect)
        {
            rect.TweenAnchorPosY(BarShownY, 1f).SetEase(Ease.OutBack);
        }

        if (BarFill.Of(barParent) is { FillAmount: < 1f } fill)
        {
            fill.TweenFillAmount(fill.FillAmount + ProFillAmount, 1f);
        }
    }

    private static void SetShown(GameObject? picture, bool shown)
    {
        if (picture?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = shown;
        }
    }
}
