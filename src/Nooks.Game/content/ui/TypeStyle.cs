namespace Nooks.Game.Content.Ui;

/// <summary>A text size and weight; sizes are in reference units of the 1280×720 canvas.</summary>
public readonly record struct TypeStyle(float Size, bool Bold);
