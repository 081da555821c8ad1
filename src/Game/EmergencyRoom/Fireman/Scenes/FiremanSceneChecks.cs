using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// Checks the fireman scene's data when it is built: the needle sews a fixed number of stitch points and ends its
/// step on the last, so the scene must hold at least that many, each with the box it takes the needle by and the two
/// pictures it switches (the open point, the stitch).
/// </summary>
public static class FiremanSceneChecks
{
    /// <summary>Fails the build, naming the scene, unless the first <paramref name="stitches"/> points are complete.</summary>
    public static void RequireStitchPoints(IReadOnlyList<GameObject> points, int stitches, string scene)
    {
        var complete = points.Take(stitches).Count(p => p.GetComponent<BoxCollider2D>() is not null && p.Transform.ChildCount >= 2);
        if (points.Count < stitches || complete < stitches)
        {
            throw new InvalidOperationException(
                $"Scene '{scene}': the needle sews {stitches} stitch points, but the scene has {points.Count}, {complete} of the first {stitches} with a box and both pictures; the level could never end.");
        }
    }
}
