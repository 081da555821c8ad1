namespace Engine.Core;

/// <summary>Marks a component field that a copied object must not take from its template (run-time state).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
