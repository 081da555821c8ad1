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

    /// <summary>
    /// A picture that does not catch touches, its image off until a step turns it on; the object itself stays
    /// active, so what hangs on it keeps running.
    /// </summary>
    public static Image PictureOff(this SceneKit kit, Transform parent, string name, string sprite, Vector2 position)
    {
        var image = kit.Picture(parent, name, sprite, position);
        image.Enabled = false;
        return image;
    }

    /// <summary>A filled picture that starts empty and fills from its top.</summary>
    public static Image FillFromTop(this SceneKit kit, Transform parent, string name, string sprite, Vector2 position)
    {
        var image = kit.Picture(parent, name, sprite, position);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = 1;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A tagged target zone with a box trigger, and the target component on it.</summary>
    public static T Target<T>(this SceneKit kit, Transform parent, string name, string tag, Vector2 position, Vector2 size)
        where T : Behaviour, new()
    {
        var zone = kit.Target(parent, name, tag, position, size);
        return zone.AddComponent<T>();
    }

    /// <summary>A hidden pulsing ring that marks a target; <paramref name="scale"/> undoes the zoom for rings seen zoomed in.</summary>
    public static GameObject TargetRing(this SceneKit kit, Transform parent, string name, Vector2 position, float scale = 0.8f) =>
        kit.Ring(parent, name, position, shown: false, scale: scale);

    /// <summary>A small position or scale pulse configured for a placement, off until a target plays it.</summary>
    public static TweenScale PlacementPulse(GameObject obj, float grow)
    {
        var pulse = TweenScale.Add(obj, Vector3.One, new Vector3(grow), 0.1f, TweenStyle.PingPong);
        pulse.Enabled = false;
        return pulse;
    }
}
