/*
 * Checks how a blend shape mesh moves its vertices and how an object tied to a vertex follows
 * along. Each test creates plain objects while scene A is built, then adds the mesh and hands it
 * shapes as sparse maps from vertex index to offset. The first test reads positions straight from
 * the mesh, while the second reads the tied object only after a frame has run.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class BlendShapeMeshTests
{
    /// <summary>
    /// With both weights at 100 the vertex (0, 1) gains (2, 0) and (0, 3) and ends at (2, 4).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(100f, 0f, 2f, 1f)]
    [InlineData(50f, 0f, 1f, 1f)]
    [InlineData(100f, 100f, 2f, 4f)]
    [InlineData(0f, 100f, 0f, 4f)]
    public void A_vertex_moves_by_each_shapes_offset_times_its_weight_over_100(float first, float second, float x, float y)
    {
        GameObject? obj = null;
        var game = TestScenes.Game(a: s => obj = s.Create("Mesh"));
        var mesh = obj!.AddComponent<BlendShapeMesh>();
        var v = mesh.AddVertex(new Vector3(0f, 1f, 0f));
        mesh.AddVertex(new Vector3(5f, 5f, 0f));
        var a = mesh.AddBlendShape(new Dictionary<int, Vector3> { [v] = new(2f, 0f, 0f) });
        var b = mesh.AddBlendShape(new Dictionary<int, Vector3> { [v] = new(0f, 3f, 0f) });
        mesh.SetBlendShapeWeight(a, first);
        mesh.SetBlendShapeWeight(b, second);
        // No shape has index 7, so this call must be harmless, and reading that weight back gives
        // 0.
        mesh.SetBlendShapeWeight(7, 100f);
        Assert.Equal(new Vector3(x, y, 0f), mesh.VertexAt(v));
        Assert.Equal(new Vector3(5f, 5f, 0f), mesh.VertexAt(1));
        Assert.Equal(0f, mesh.GetBlendShapeWeight(7));
        _ = game;
    }

    [Fact]
    public void A_piece_tied_to_a_vertex_stands_on_it_after_the_frame()
    {
        GameObject? obj = null;
        GameObject? piece = null;
        var game = TestScenes.Game(a: s =>
        {
            obj = s.Create("Mesh");
            piece = s.Create("Piece");
        });
        var mesh = obj!.AddComponent<BlendShapeMesh>();
        var v = mesh.AddVertex(new Vector3(1f, 1f, 0f), piece!.Transform);
        var shape = mesh.AddBlendShape(new Dictionary<int, Vector3> { [v] = new(0f, -2f, 0f) });
        game.Frames(1);
        Assert.Equal(new Vector3(1f, 1f, 0f), piece.Transform.LocalPosition);
        mesh.SetBlendShapeWeight(shape, 100f);
        game.Frames(1);
        Assert.Equal(new Vector3(1f, -1f, 0f), piece.Transform.LocalPosition);
    }
}
