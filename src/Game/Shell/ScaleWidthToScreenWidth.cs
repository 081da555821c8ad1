using System.Numerics;

namespace Game.Shell;

/// <summary>Scales its sprite evenly until its width equals the view's width (z scale ends at 0). Fits on the first frame and again whenever R is pressed.</summary>
public sealed class ScaleWidthToScreenWidth : ScreenFitComponent
{
    /// <inheritdoc />
    protected override void Fit(Vector2 spriteSize, Vector2 view)
    {
        var s = view.X / spriteSize.X;
        Transform.LocalScale = new Vector3(s, s, 0f);
    }
}
