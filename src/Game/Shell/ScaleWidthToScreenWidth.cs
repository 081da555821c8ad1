using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>Scales its sprite evenly until its width equals the view's width (z scale ends at 0). Fits on the first frame and again whenever R is pressed.</summary>
public sealed class ScaleWidthToScreenWidth : Behaviour
{
    /// <summary>The sprite renderer of the own object, looked up at every fit.</summary>
    public SpriteRenderer? sr;

    /// <summary>First frame: fits once.</summary>
    protected override void Start() => Resize();

    /// <summary>Every frame: fits again when R goes down.</summary>
    protected override void Update()
    {
        if (ScreenFit.RefitAsked(Host))
        {
            Resize();
        }
    }

    /// <summary>Fits from scale 1; an object without a sprite renderer is left untouched.</summary>
    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        if (sr is null)
        {
            return;
        }

        Transform.LocalScale = Vector3.One;
        if (ScreenFit.SpriteSize(sr) is not { } size)
        {
            return;
        }

        var view = ScreenFit.View(Host);
        var s = view.X / size.X;
        Transform.LocalScale = new Vector3(s, s, 0f);
    }
}
