using Engine.Animation;
using Engine.UI;

namespace Game.Shell.Scenes;

/// <summary>
/// The small looks of the opening screens made in code: clips of scale keys, each played by a one-state controller
/// on an animator that waits switched off until the screen's manager starts its intro.
/// </summary>
public static class ShellAnimators
{
    /// <summary>A key of a clip's curve: the value at the time, in seconds.</summary>
    public static Keyframe Key(float time, float value) => new(time, value);

    /// <summary>A controller with one state, named after the clip, that plays it.</summary>
    public static AnimatorController SingleState(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState(clip.Name, clip);
        return controller;
    }

    /// <summary>
    /// Adds the animator to a picture, off until the screen switches it on; the picture lets touches through to
    /// what lies under it.
    /// </summary>
    public static Animator AddWaitingAnimator(Image image, AnimatorController controller)
    {
        image.RaycastTarget = false;
        var animator = image.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }
}
