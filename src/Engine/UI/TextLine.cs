namespace Engine.UI;

/// <summary>One laid-out line of a text: its characters and its top-left corner from the rect's top-left (y down).</summary>
public readonly record struct TextLine(string Text, float X, float Y);
