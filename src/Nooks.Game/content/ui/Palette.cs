using Nooks.Engine;

namespace Nooks.Game.Content.Ui;

/// <summary>The one set of colours every screen draws with.</summary>
public static class Palette
{
    // Surfaces: deep navy chrome over the room, warm cream cards for results and menus.
    public static readonly Color Ink = Color.FromHex(0x1E2640);
    public static readonly Color InkSoft = Color.FromHex(0x4A5578);
    public static readonly Color Chrome = Color.FromHex(0x1E2640, 0.9f);
    public static readonly Color ChromeLine = Color.FromHex(0x3A4670);
    public static readonly Color Card = Color.FromHex(0xFFF8EC);
    public static readonly Color CardSunk = Color.FromHex(0xF1E4CF);
    public static readonly Color CardLine = Color.FromHex(0xE2CFAF);
    public static readonly Color Scrim = Color.FromHex(0x0D1222, 0.62f);
    public static readonly Color OnChrome = Color.FromHex(0xF7F4EE);
    public static readonly Color OnChromeMuted = Color.FromHex(0xB7BED6);
    public static readonly Color OnCard = Color.FromHex(0x2A2F45);
    public static readonly Color OnCardMuted = Color.FromHex(0x7A7F93);

    // Actions.
    public static readonly Color Primary = Color.FromHex(0x2FB39E);

    /// <summary>The keyboard focus ring: amber, clear on the dark chrome and on the light cards alike.</summary>
    public static readonly Color Focus = Color.FromHex(0xFFA91F);
    public static readonly Color PrimaryDark = Color.FromHex(0x1E8473);
    public static readonly Color Secondary = Color.FromHex(0x5A6791);
    public static readonly Color OnPrimary = Color.White;

    // Meaning (always paired with an icon or a word, never alone).
    public static readonly Color Coin = Color.FromHex(0xFFC53D);
    public static readonly Color CoinDark = Color.FromHex(0xC98A12);
    public static readonly Color Star = Color.FromHex(0xFFC53D);
    public static readonly Color StarEmpty = Color.FromHex(0xD9CBB2);
    public static readonly Color Done = Color.FromBytes(156, 205, 94);
    public static readonly Color Current = Color.FromBytes(0, 170, 255);
    public static readonly Color Upcoming = Color.FromHex(0x5D6787);
    public static readonly Color Bonus = Color.FromBytes(255, 230, 0);
    public static readonly Color Replay = Color.FromHex(0x8E7CFF);
    public static readonly Color Danger = Color.FromHex(0xEF5D5D);
    public static readonly Color Locked = Color.FromHex(0xA7ADBD);
    public static readonly Color LockedFace = Color.FromHex(0xE3E1DC);

    // Settings switches: body and its darker track, on and off.
    public static readonly Color SwitchOn = Color.FromBytes(156, 205, 94);
    public static readonly Color SwitchOnDark = Color.FromBytes(96, 148, 52);
    public static readonly Color SwitchOff = Color.FromBytes(196, 200, 212);
    public static readonly Color SwitchOffDark = Color.FromBytes(120, 126, 146);

    public static readonly Color[] Confetti =
    [
        Color.FromHex(0xFF6B6B), Color.FromHex(0xFFC53D), Color.FromHex(0x2FB39E),
        Color.FromHex(0x4DA3FF), Color.FromHex(0xB07CFF), Color.FromHex(0xFF9F43),
    ];
}
