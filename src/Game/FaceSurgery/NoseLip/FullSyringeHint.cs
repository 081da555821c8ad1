using Engine.Core;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The ring on the collector while the suck syringe is full and free to carry: it shows the player where the
/// fluid goes, and goes as soon as the syringe docks there.
/// </summary>
public sealed class FullSyringeHint : Behaviour
{
    /// <summary>The syringe the hint is about.</summary>
    public InjectionSuckTool? syringe;

    /// <summary>The ring on the collector.</summary>
    public GameObject? ring;

    /// <summary>Every frame: shown while the syringe holds fluid and may be carried.</summary>
    protected override void LateUpdate()
    {
        if (syringe is not null && ring is not null)
        {
            var shown = syringe is { hasCollected: true, canMove: true };
            if (ring.ActiveSelf != shown)
            {
                ring.SetActive(shown);
            }
        }
    }
}
