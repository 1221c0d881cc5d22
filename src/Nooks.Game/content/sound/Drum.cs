namespace Nooks.Game.Content.Sound;

/// <summary>Percussion voices; the letter is how a beat pattern writes it.</summary>
public enum Drum
{
    Kick = 'K',
    Snare = 'S',
    Brush = 'B',
    Hat = 'h',
    Shaker = 'k',
    WoodBlock = 'w',
    Doum = 'd',
    Tek = 't',
    Jingle = 'j',
    Clap = 'c',
    Timpani = 'T',
    Tick = 'x',
}
