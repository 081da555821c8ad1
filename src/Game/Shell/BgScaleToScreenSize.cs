using System.Numerics;

namespace Game.Shell;

/// <summary>Stretches its sprite to fill the main camera's view exactly. Fits on the first frame and again whenever R is pressed.</summary>
public sealed class BgScaleToScreenSize : ScreenFitComponent
{
    /// <inheritdoc />
    protected override void Fit(Vector2 spriteSize, Vector2 view)
    {
        Transform.LocalScale = new Vector3(view.X / spriteSize.X, 1f, 1f);
        Transform.LocalScale = Transform.LocalScale with { Y = view.Y / spriteSize.Y };
    }
}
