namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>What one mini game's result popup says and shows: its object's name, its title, its message and its picture.</summary>
public readonly record struct ResultPopupWords(string Name, string Title, string Message, string Picture);
