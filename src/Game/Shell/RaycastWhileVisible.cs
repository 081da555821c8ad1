using Engine.Core;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Lets a fading cover take touches only while it can be seen, so a popup's dimmed background that has faded out
/// no longer blocks the screen under it. Checked after the frame's tweens.
/// </summary>
public sealed class RaycastWhileVisible : Behaviour
{
    /// <summary>The alpha below which the cover lets touches through.</summary>
    public const float VisibleAlpha = 0.01f;

    /// <summary>After the tweens: follows the image's visible alpha.</summary>
    protected override void LateUpdate()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = image.VisibleAlpha > VisibleAlpha;
        }
    }
}
