using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>The nose level's small building blocks: pictures on the face, tagged targets and the rings that mark them.</summary>
public static class NosePieces
{
    /// <summary>A nose-level picture by its name in the level's art folder.</summary>
    public static string Art(string name) => "Nose gameplay/" + name;

    /// <summary>A picture that does not catch touches, on or off.</summary>
    public static Image Picture(SceneKit kit, Transform parent, string name, string sprite, Vector2 position, bool imageOn = true)
    {
        var image = FaceScenePieces.Picture(kit, parent, name, sprite, position);
        image.Enabled = imageOn;
        return image;
    }

    /// <summary>A filled picture that starts empty and fills from its top.</summary>
    public static Image FillFromTop(SceneKit kit, Transform parent, string name, string sprite, Vector2 position)
    {
        var image = Picture(kit, parent, name, sprite, position);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = 1;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A tagged target zone with a box trigger, and the target component on it.</summary>
    public static T Target<T>(SceneKit kit, Transform parent, string name, string tag, Vector2 position, Vector2 size)
        where T : Behaviour, new()
    {
        var zone = FaceScenePieces.Target(kit, parent, name, tag, position, size);
        return zone.AddComponent<T>();
    }

    /// <summary>A pulsing ring that marks a target; <paramref name="scale"/> undoes the zoom for rings seen zoomed in.</summary>
    public static GameObject Ring(SceneKit kit, Transform parent, string name, Vector2 position, float scale = 0.8f) =>
        FaceScenePieces.Ring(kit, parent, name, position, shown: false, scale: scale);

    /// <summary>A small position or scale pulse configured for a placement, off until a target plays it.</summary>
    public static TweenScale PlacementPulse(GameObject obj, float grow)
    {
        var pulse = TweenScale.Add(obj, Vector3.One, new Vector3(grow), 0.1f, TweenStyle.PingPong);
        pulse.Enabled = false;
        return pulse;
    }
}
