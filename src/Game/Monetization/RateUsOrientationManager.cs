using Engine.Core;

namespace Game.Monetization;

/// <summary>Picks the rating dialog's layout when it is shown; the desktop window is landscape.</summary>
public sealed class RateUsOrientationManager : Behaviour
{
    public GameObject? LandscapeDialog;
    public GameObject? PortraitDialog;

    /// <summary>When shown: the landscape layout (the other layout is left as it is).</summary>
    protected override void OnEnable() => LandscapeDialog?.SetActive(true);
}
