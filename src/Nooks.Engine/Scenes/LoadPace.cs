namespace Nooks.Engine;

/// <summary>
/// A frame's share of a background load: the preparation steps taken and whether it finished.
/// A recording keeps it so that a replay loads in the same frames, whatever its clock says.
/// </summary>
public readonly record struct LoadPace(int Steps, bool Finished);
