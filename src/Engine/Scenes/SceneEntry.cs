namespace Engine.Scenes;

/// <summary>One registered scene: its name and the builder that fills it (null while it has no content yet).</summary>
public sealed record SceneEntry(string Name, Action<SceneContext>? Builder);
