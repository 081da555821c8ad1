using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// Name lookups of the clinic scenes. The rules name objects that may be hidden at the moment (a tools layer, a
/// zoomed view), so a lookup prefers an active object and falls back to an inactive one of the same name.
/// </summary>
public static class ClinicObjects
{
    /// <summary>The object of that name: an active one first, else a hidden one, else null.</summary>
    public static GameObject? Find(GameHost host, string name)
    {
        if (host.Find(name) is { } active)
        {
            return active;
        }

        foreach (var root in host.Scenes.AllRoots())
        {
            if (FindInactive(root.Transform, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The scene's own root object of that name (the latest made), so that an object kept from start-up under the
    /// same name ("Canvas") is not taken for it.
    /// </summary>
    public static GameObject? SceneRoot(GameHost host, string name) =>
        host.Scenes.AllRoots().Where(r => r.Name == name && !r.IsDestroyed).MaxBy(r => r.CreationId);

    /// <summary>The image on the named object, or null.</summary>
    public static Image? ImageOf(GameHost host, string name) => Find(host, name)?.GetComponent<Image>();

    /// <summary>The object's position tween that is not on its way out, or null.</summary>
    public static TweenPosition? PositionTween(GameObject? obj) =>
        obj?.GetComponents<TweenPosition>().FirstOrDefault(t => !t.IsDestroyPending && !t.IsDestroyed);

    /// <summary>Gives the object a once-played position tween from where it stands to a point, and starts it.</summary>
    public static TweenPosition Glide(GameObject obj, System.Numerics.Vector3 to, float seconds)
    {
        var tween = PositionTween(obj) ?? obj.AddComponent<TweenPosition>();
        tween.From = obj.Transform.LocalPosition;
        tween.To = to;
        tween.Duration = seconds;
        tween.Delay = 0f;
        tween.Style = TweenStyle.Once;
        tween.OnFinished.RemoveAllListeners();
        tween.ResetToBeginning();
        tween.PlayForward();
        return tween;
    }

    /// <summary>Removes the object's position tween (the object stays where the tween left it).</summary>
    public static void DropPositionTween(GameObject? obj)
    {
        if (PositionTween(obj) is { } tween)
        {
            tween.Enabled = false;
            obj!.Host.Destroy(tween);
        }
    }

    /// <summary>Sets a tray's anchors: the centre of its parent, or its bottom centre.</summary>
    public static void Anchor(GameObject? obj, bool centre)
    {
        if (obj?.Transform is RectTransform rect)
        {
            var anchor = centre ? new System.Numerics.Vector2(0.5f, 0.5f) : new System.Numerics.Vector2(0.5f, 0f);
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
        }
    }

    /// <summary>Sets a canvas object's anchored position.</summary>
    public static void Place(GameObject? obj, System.Numerics.Vector2 position)
    {
        if (obj?.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = position;
        }
        else if (obj is not null)
        {
            obj.Transform.LocalPosition = new System.Numerics.Vector3(position, 0f);
        }
    }

    /// <summary>Puts a tray back on its bar: bottom anchors, at the given anchored position.</summary>
    public static void SetDown(GameObject? tray, System.Numerics.Vector2 home)
    {
        Anchor(tray, centre: false);
        Place(tray, home);
    }

    /// <summary>Plays the scene's star burst, first moved to <paramref name="at"/> when a spot is given.</summary>
    public static void PlayStars(GameHost host, System.Numerics.Vector2? at)
    {
        if (Find(host, "StarParticles") is not { } stars)
        {
            return;
        }

        if (at is { } position)
        {
            Place(stars, position);
        }

        stars.GetComponent<Engine.Particles.ParticleSystem>()?.Play();
    }

    /// <summary>Plays the scene's star burst where the given object stands.</summary>
    public static void PlayStarsOn(GameHost host, GameObject spot)
    {
        var at = spot.Transform.LocalPosition;
        PlayStars(host, new System.Numerics.Vector2(at.X, at.Y));
    }

    /// <summary>Enables or disables an object's image, when it has one.</summary>
    public static void SetImage(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

    private static GameObject? FindInactive(Transform transform, string name)
    {
        if (transform.GameObject.Name == name && !transform.GameObject.IsDestroyed)
        {
            return transform.GameObject;
        }

        foreach (var child in transform.Children)
        {
            if (FindInactive(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
