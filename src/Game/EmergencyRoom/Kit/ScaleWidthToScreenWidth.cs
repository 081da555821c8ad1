using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.Shell;

namespace Others;

/// <summary>
/// Scales a background sprite evenly to the screen's width and records how far it grew, so held tools shrink by the
/// same amount. Runs on the first frame and again when the refit key goes down.
/// </summary>
public sealed class ScaleWidthToScreenWidth : Behaviour
{
    /// <summary>The sprite being fitted.</summary>
    public SpriteRenderer? sr;

    /// <summary>First frame: fits.</summary>
    protected override void Start() => Resize();

    /// <summary>Refits on the refit key.</summary>
    protected override void Update() => ScreenFit.RefitOnKey(Host, Resize);

    /// <summary>Scale (s, s) with s the screen's world width over the sprite's; the correction is 1 - s.</summary>
    public void Resize()
    {
        sr = GetComponent<SpriteRenderer>();
        ScreenFitMath.FitWidth(sr, s => new Vector3(s, s, 0f));
    }
}
