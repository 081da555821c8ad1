using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A part of the patient's own face (the open eyes, or the brows and the calm mouth) that an expression layer
/// draws in its own way: it steps aside while one of those layers shows its picture, so the layers need nothing
/// painted round their features to hide it.
/// </summary>
public sealed class CoveredFeature : Behaviour
{
    /// <summary>The expression layers that draw this part themselves.</summary>
    public GameObject[] coveredBy = [];

    private Image? _image;

    /// <summary>First frame: the part's own picture.</summary>
    protected override void Start() => _image = GetComponent<Image>();

    /// <summary>After the layers have changed for the frame: shown only while none of them shows.</summary>
    protected override void LateUpdate()
    {
        _image?.Enabled = !coveredBy.Any(Shows);
    }

    private static bool Shows(GameObject layer) =>
        layer.IsAlive() && layer.ActiveInHierarchy && layer.GetComponent<Image>() is { Enabled: true };
}
