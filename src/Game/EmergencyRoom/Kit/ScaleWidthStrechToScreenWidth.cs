using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Shell;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Stretches a background sprite's width alone to the screen's width and records how far it grew. Runs on the first
/// frame and again when the refit key goes down.
/// </summary>
public sealed class ScaleWidthStrechToScreenWidth : Behaviour
{
    /// <summary>The sprite being fitted.</summary>
    public SpriteRenderer? sr;

    /// <summary>First frame: fits.</summary>
    protected override void Start() => Resize();

    /// <summary>Refits on the refit key.</summary>
    protected override void Update() => ScreenFit.RefitOnKey(Host, Resize);

    /// <summary>Scale (s, 1) with s the screen's world width over the sprite's; the correction is 1 - s.</summary>
    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        ScreenFitMath.FitWidth(sr, s => new Vector3(s, Transform.LocalScale.Y, 0f));
    }
}
