using System.Numerics;

namespace Game.Shell;

/// <summary>Scales its sprite evenly until its height equals the view's height (z scale ends at 0). Fits on the first frame and again whenever R is pressed.</summary>
public sealed class ScaleHeightToScreenHeight : ScreenFitComponent
{
    /// <inheritdoc />
    protected override void Fit(Vector2 spriteSize, Vector2 view)
    {
        var s = view.Y / spriteSize.Y;
        Transform.LocalScale = new Vector3(1f, s, 1f);
        Transform.LocalScale = new Vector3(s, s, 0f);
    }
}
