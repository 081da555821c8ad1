using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Pellwick;

namespace Game.WoundTreatment;

/// <summary>
/// The scene's progress bar: it slides in at every matching tool contact and fills by half at each wipe that does
/// not yet finish a wound; once full it is sent away.
/// </summary>
public sealed class barScript : Behaviour
{
    /// <summary>The anchored y the bar slides to when it shows.</summary>
    public const float ShownY = 436f;

    /// <summary>The anchored y the bar is sent to once full (above the screen).</summary>
    public const float AwayY = 950f;

    /// <summary>The bar.</summary>
    public GameObject? barParent;

    /// <summary>The bar's filled image.</summary>
    public Image? Progressbar;

    /// <summary>Listens while enabled.</summary>
    protected override void OnEnable()
    {
        ToolTrigger.bar += barApear;
        Wound.Fillamountbar += fillBar;
    }

    /// <summary>Stops listening.</summary>
    protected override void OnDisable()
    {
        ToolTrigger.bar -= barApear;
        Wound.Fillamountbar -= fillBar;
    }

    /// <summary>Shows the bar and slides it into view.</summary>
    public void barApear()
    {
        Log.Info("Bar Apear ");
        barParent?.SetActive(true);
        Slide(ShownY);
    }

    /// <summary>Fills half a bar over a second; a bar already full (read before the fill moves) is sent away.</summary>
    public void fillBar()
    {
        if (Progressbar is null)
        {
            return;
        }

        Progressbar.TweenFillAmount(Progressbar.FillAmount + 0.5f, 1f);
        if (Progressbar.FillAmount == 1f)
        {
            barParent?.SetActive(false);
            Slide(AwayY);
        }
    }

    private void Slide(float y)
    {
        if (barParent?.Transform is RectTransform rect)
        {
            rect.TweenAnchorPosY(y, 1f).SetEase(Ease.OutBack);
        }
    }
}
