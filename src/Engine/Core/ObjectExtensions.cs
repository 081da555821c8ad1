using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

/// <summary>Liveness tests: a destroyed object counts as missing, exactly like a null reference.</summary>
public static class ObjectExtensions
{
    /// <summary>True when <paramref name="obj"/> is set and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>True when <paramref name="obj"/> is null or destroyed.</summary>
    public static bool IsMissing([NotNullWhen(false)] this EngineObject? obj) => obj is null || obj.IsDestroyed;

    /// <summary><paramref name="obj"/> while it is alive; null when it is null or destroyed (a held singleton that died with its scene).</summary>
    public static T? AliveOrNull<T>(this T? obj) where T : EngineObject => obj is not null && !obj.IsDestroyed ? obj : null;
}
