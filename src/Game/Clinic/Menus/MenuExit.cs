namespace Game.Clinic;

/// <summary>How a clinic menu is left through the ads: the screen's end event, the last pause and the scene it opens.</summary>
public readonly record struct MenuExit(string Screen, string EndEvent, float LastWait, string NextScene);
