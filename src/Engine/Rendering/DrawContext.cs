using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>What an <see cref="IDrawable"/> gets: the list to add to and the mapping from world to screen.</summary>
public sealed class DrawContext(DrawList list, Func<Matrix4x4, Matrix3x2> worldToScreen, Func<Vector3, Vector2> pointToScreen)
{
    /// <summary>The list being built.</summary>
    public DrawList List { get; } = list;

    /// <summary>Maps an object's local-to-world matrix to a local-to-screen 2D matrix.</summary>
    public Matrix3x2 ToScreen(Matrix4x4 localToWorld) => worldToScreen(localToWorld);

    /// <summary>Maps a world point to screen pixels.</summary>
    public Vector2 PointToScreen(Vector3 world) => pointToScreen(world);

    /// <summary>Adds an item produced by <paramref name="source"/>.</summary>
    public void Add(DrawItem item, GameObject? source) => List.Add(item with { Source = source });
}
