using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// A callback named in tween arguments: an operation name sent to a target object (the tweened one unless
/// "...target" names another) with the "...params" value, or a delegate. An empty name calls nothing.
/// </summary>
internal static class NamedCallback
{
    public static Action? From(TweenArgs args, string key, GameObject tweened, Func<object?>? value = null)
    {
        var parameter = args[key + "params"];
        switch (args[key])
        {
            case Action action:
                return action;
            case Action<object?> withValue:
                return () => withValue(value is null ? parameter : value());
            case string name when name.Length > 0:
                var target = Target(args[key + "target"], tweened);
                return () =>
                {
                    if (target.IsAlive())
                    {
                        target.SendMessage(name, value is null ? parameter : value());
                    }
                };
            default:
                return null;
        }
    }

    private static GameObject Target(object? given, GameObject tweened) => given switch
    {
        GameObject obj => obj,
        Component component => component.GameObject,
        _ => tweened,
    };
}
