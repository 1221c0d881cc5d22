namespace Nooks.Game.Content.Sound;

/// <summary>The short sounds sprinkled over an ambient bed.</summary>
public enum AmbientEvent { Drip, Crackle, Gull, Bird, Clink, Clank, Murmur, Tick, Gurgle, Knock }
