using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>
/// What the screen-fit components share: they fit their sprite on the first frame and again whenever R is pressed,
/// always starting from scale 1; an object without a sprite renderer or sprite is left untouched.
/// </summary>
public abstract class ScreenFitComponent : Behaviour
{
    /// <summary>The sprite renderer of the own object, looked up at every fit.</summary>
    public SpriteRenderer? sr;

    /// <summary>First frame: fits once.</summary>
    protected override void Start() => Resize();

    /// <summary>Every frame: fits again when R goes down.</summary>
    protected override void Update() => ScreenFit.RefitOnKey(Host, Resize);

    /// <summary>Fits from scale 1.</summary>
    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        if (sr is null)
        {
            return;
        }

        Transform.LocalScale = Vector3.One;
        if (ScreenFit.SpriteSize(sr) is { } size)
        {
            Fit(size, ScreenFit.View(Host));
        }
    }

    /// <summary>Sets the scale for a sprite of <paramref name="spriteSize"/> in a view of <paramref name="view"/> (world units).</summary>
    protected abstract void Fit(Vector2 spriteSize, Vector2 view);
}
