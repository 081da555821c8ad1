using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Calls a component's operation by its name, as scene-bound events, delayed calls and messages do.
/// An argument is converted to the parameter's type where it can be (an int into a float parameter) and dropped
/// when the operation takes none.
/// </summary>
internal sealed class OperationCaller(GameHost host)
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    /// <summary>Calls the operation; returns false (and logs when asked) when the component has none.</summary>
    public bool TryCall(Component target, string operation, object? argument, bool logMissing = false)
    {
        var method = Find(target.GetType(), operation);
        if (method is null)
        {
            if (logMissing)
            {
                host.Log.Warning($"Trying to call {operation} on {target}, which has no such operation.");
            }

            return false;
        }

        host.Guard(() => method.Invoke(target, Arguments(method, argument)), target);
        return true;
    }

    /// <summary>Builds the sequence an operation returns, for starting sequences by name.</summary>
    public IEnumerator? MakeSequence(Component target, string operation, object? argument)
    {
        var method = Find(target.GetType(), operation);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            host.Log.Error($"Coroutine '{operation}' couldn't be started: {target.GetType().Name} has no such sequence.");
            return null;
        }

        try
        {
            return (IEnumerator?)method.Invoke(target, Arguments(method, argument));
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            host.ReportException(e.InnerException, target);
            return null;
        }
    }

    /// <summary>True when the type has an operation of that name.</summary>
    public static bool Has([DynamicallyAccessedMembers(Component.Reflected)] Type type, string operation) => Find(type, operation) is not null;

    private static MethodInfo? Find([DynamicallyAccessedMembers(Component.Reflected)] Type type, string operation)
    {
        if (!Cache.TryGetValue((type, operation), out var method))
        {
            method = Search(type, operation);
            Cache.TryAdd((type, operation), method);
        }

        return method;
    }

    // The operation declared nearest the kind itself; of two with one name, the one that takes an argument.
    private static MethodInfo? Search([DynamicallyAccessedMembers(Component.Reflected)] Type type, string operation)
    {
        for (var t = type; t is not null && t != typeof(Component); t = ComponentKind.BaseOf(t))
        {
            var candidates = t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == operation && m.GetParameters().Length <= 1 && !m.IsGenericMethod)
                .OrderBy(m => m.GetParameters().Length)
                .ToArray();
            if (candidates.Length > 0)
            {
                return candidates[^1];
            }
        }

        return null;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Only a value type is made here, and every value type has its default.")]
    private static object?[] Arguments(MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            return [];
        }

        var type = parameters[0].ParameterType;
        if (argument is null)
        {
            return [type.IsValueType ? Activator.CreateInstance(type) : null];
        }

        if (type.IsInstanceOfType(argument))
        {
            return [argument];
        }

        return [Convert.ChangeType(argument, type, CultureInfo.InvariantCulture)];
    }
}
