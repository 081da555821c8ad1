using System.Numerics;
using Engine.Core;
using Engine.UI;
using Tessaly;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// Keeps a sliding hand hint on the tool it is about: every frame the hint stands where <see cref="follow"/> is on
/// screen, and its track turns so the hand slides toward <see cref="aim"/>, as far as the aim is (or, with no aim,
/// along <see cref="degrees"/> for <see cref="slide"/>), with its band, when it has one, along the slide. A hint over
/// a tool that moves (a needle waiting at its last stitch, a scalpel along its cut) so always starts from the tool.
/// </summary>
public sealed class HandHintPose : Behaviour
{
    /// <summary>The object the hint stands on.</summary>
    public GameObject? follow;

    /// <summary>The object the hand slides to; none for a fixed slide.</summary>
    public GameObject? aim;

    /// <summary>The slide's direction in degrees from the x axis, with no aim.</summary>
    public float degrees;

    /// <summary>The slide's length in canvas units, with no aim.</summary>
    public float slide = 150f;

    /// <summary>The track the hand slides along (its rotation is set here).</summary>
    public Transform? track;

    /// <summary>The sliding hint whose slide length is set here.</summary>
    public DragHintRect? hint;

    /// <summary>A band laid along the slide (on the track), where the drag it shows may end; optional.</summary>
    public RectTransform? band;

    /// <summary>
    /// The sliding hint whose side the band follows, for a drag that goes one way and later back (a stick that pulls
    /// aside, then puts back): while that hint slides right the band lies on the right of the hint, else on the left.
    /// </summary>
    public DragHintRect? sideOf;

    /// <summary>How far the band reaches past each end of the slide.</summary>
    public const float BandMargin = 40f;

    /// <summary>Shown: placed at once, before it is first drawn.</summary>
    protected override void OnEnable() => Place();

    /// <summary>After the frame's moves: on the followed object, turned to the aim.</summary>
    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (follow is not null)
        {
            Transform.Position = follow.Transform.Position;
        }

        var (direction, length) = aim is null ? (degrees, slide) : Toward(aim);
        track?.LocalEulerAngles = new Vector3(0f, 0f, direction + 180f);
        hint?.movementInX = length;
        if (band is not null)
        {
            var side = sideOf is { isRightToLeft: false } ? 1f : -1f;
            band.LocalPosition = new Vector3(side * length / 2f, 0f, 0f);
            band.SizeDelta = band.SizeDelta with { X = length + (2f * BandMargin) };
        }
    }

    // The aim's direction and distance in this hint's own units (the canvas's).
    private (float Degrees, float Length) Toward(GameObject target)
    {
        var from = Transform.InverseTransformPoint(Transform.Position);
        var to = Transform.InverseTransformPoint(target.Transform.Position);
        var d = to - from;
        return (MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, new Vector2(d.X, d.Y).Length());
    }
}
