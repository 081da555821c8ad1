using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

/// <summary>Walks up a component's kinds keeping what <see cref="Component.Reflected"/> says they keep.</summary>
internal static class ComponentKind
{
    /// <summary>
    /// The kind a component kind derives from. The walks up a component's kinds stop at <see cref="Component"/> or
    /// before, and every kind on the way is a component kind.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "A component kind's base kinds up to Component are component kinds, which keep the members Component says they keep.")]
    [return: DynamicallyAccessedMembers(Component.Reflected)]
    public static Type? BaseOf([DynamicallyAccessedMembers(Component.Reflected)] Type kind) => kind.BaseType;
}
