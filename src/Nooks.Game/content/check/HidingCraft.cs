namespace Nooks.Game.Content.Check;

/// <summary>The ways an object to find can be hidden without being made small.</summary>
[Flags]
public enum HidingCraft
{
    None = 0,
    /// <summary>Partly behind or inside something.</summary>
    Cover = 1,
    /// <summary>Among things of its own family or of its colour.</summary>
    LookAlikes = 2,
    /// <summary>Against a background of its own colour.</summary>
    Background = 4,
    /// <summary>Above eye height: on a beam, a top shelf, a wall.</summary>
    High = 8,
    /// <summary>Under a bench or a table, or on the floor below a piece.</summary>
    Low = 16,
}
