namespace Nooks.Game.Content.Check;

/// <summary>What a piece of the room is to the player.</summary>
public enum PieceRole { Findable, Scenery, Shell }
