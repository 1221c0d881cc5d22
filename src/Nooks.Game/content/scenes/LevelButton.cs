using Nooks.Engine;

namespace Nooks.Game.Content.Scenes;

/// <summary>A level button of the levels screen.</summary>
public readonly record struct LevelButton(int Level, Button Button, bool Finished);
