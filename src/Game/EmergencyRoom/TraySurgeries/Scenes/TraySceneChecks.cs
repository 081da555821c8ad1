using Engine.Core;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// Checks a tray surgery's scene data when the scene is built, where a count the tools hard-code must match the scene
/// or the level could never end: the needle ends its step on its last stitch, so the scene must hold exactly that
/// many stitch places.
/// </summary>
public static class TraySceneChecks
{
    /// <summary>
    /// Fails the build, naming the scene, unless there are exactly <paramref name="stitches"/> places and each is
    /// tagged for the needle.
    /// </summary>
    public static void RequireStitches(IReadOnlyCollection<GameObject> places, int stitches, string scene)
    {
        if (places.Count != stitches || places.Any(p => !p.CompareTag(ErTags.NeedleColliderTag)))
        {
            throw new InvalidOperationException(
                $"Scene '{scene}': the needle sews {stitches} stitches, but the scene has {places.Count(p => p.CompareTag(ErTags.NeedleColliderTag))} stitch places tagged \"{ErTags.NeedleColliderTag}\" of {places.Count}; the level could never end.");
        }
    }
}
