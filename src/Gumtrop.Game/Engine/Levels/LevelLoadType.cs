namespace Gumtrop.Engine;

/// <summary>Where levels are read from: the level editor's folder, or the files that ship with the game.</summary>
public enum LevelLoadType
{
    FromResourcesFolder,
    FromLevelsContainer,
}
