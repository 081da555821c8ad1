using Engine.Core;

namespace Game.Monetization;

/// <summary>The game's own tracking explanation panel: it shows the layout of the orientation (landscape on the desktop).</summary>
public sealed class CustomATT : Behaviour
{
    public GameObject? portait;
    public GameObject? landscape;

    /// <summary>First frame: the landscape layout.</summary>
    protected override void Start() => landscape?.SetActive(true);
}
