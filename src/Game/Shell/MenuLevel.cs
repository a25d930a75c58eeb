namespace TouchCare.Game.Shell;

/// <summary>One entry of the menu's level list: its category and its level number inside the category.</summary>
public readonly record struct MenuLevel(sceneName category, int levelNo);
