namespace Nooks.Game.Content.Check;

/// <summary>
/// One thing the player sees: an object to find (with every renderer under it), or one renderer
/// of scenery or of the room's shell.
/// </summary>
public sealed record Piece(string Name, PieceRole Role, string Model, string Family);
