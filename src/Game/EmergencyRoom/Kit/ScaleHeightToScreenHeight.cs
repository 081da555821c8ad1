using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.Shell;

namespace Ferrow;

/// <summary>
/// Scales a sprite evenly so that its height fills the screen's world height. Runs on the first frame and again
/// when the refit key goes down; it leaves the held tools' correction alone.
/// </summary>
public sealed class ScaleHeightToScreenHeight : Behaviour
{
    /// <summary>The sprite being fitted.</summary>
    public SpriteRenderer? sr;

    /// <summary>First frame: fits.</summary>
    protected override void Start() => Resize();

    /// <summary>Refits on the refit key.</summary>
    protected override void Update() => ScreenFit.RefitOnKey(Host, Resize);

    /// <summary>
    /// Scale (s, s) with s the screen's world height over the sprite's height. The screen's width over the sprite's
    /// height would over-scale the sprite on every wide screen, so the height is what is fitted.
    /// </summary>
    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        ScreenFitMath.FitHeight(sr, s => new Vector3(s, s, 0f));
    }
}
