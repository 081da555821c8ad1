using System.Globalization;
using Engine.Core;

namespace Velmora;

/// <summary>A test helper from the clinic's workbench: pins its object to one world point after every frame.</summary>
public sealed class SkeletonPositionFix : Behaviour
{
    /// <summary>Where the object is held.</summary>
    public static readonly System.Numerics.Vector3 Pinned = new(0.2f, -0.25f, 0f);

    /// <summary>First frame: logs where the object stood.</summary>
    protected override void Start()
    {
        var p = Transform.Position;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Pos({p.X:0.00}, {p.Y:0.00}, {p.Z:0.00})"));
    }

    /// <summary>After the frame's updates: back to the pinned point.</summary>
    protected override void LateUpdate() => Transform.Position = Pinned;
}
