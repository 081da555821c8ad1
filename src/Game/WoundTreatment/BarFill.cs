using Engine.Core;
using Engine.UI;

namespace Game.WoundTreatment;

/// <summary>The filled image of a progress bar: the image on the bar object's first child.</summary>
public static class BarFill
{
    /// <summary>The bar's filled image, or null when the bar or its image is missing.</summary>
    public static Image? Of(GameObject? barParent) =>
        barParent is not null && barParent.Transform.ChildCount > 0 ? barParent.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
}
