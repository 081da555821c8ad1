using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Tessaly.Scripts.Other;

/// <summary>A loading bar that fills up over 2 s when it starts.</summary>
public sealed class LoadingScreen : Behaviour
{
    public Image? bar;

    /// <summary>Fills the bar to full, linearly, over 2 s.</summary>
    protected override void Start() => bar?.TweenFillAmount(1f, 2f).SetEase(Ease.Linear);
}
