namespace Nooks.Game.Content.Ui;

/// <summary>The type scale: six steps, each about 1.3 times the one below.</summary>
public static class TypeScale
{
    public static readonly TypeStyle Display = new(76, true);
    public static readonly TypeStyle Title = new(46, true);
    public static readonly TypeStyle Heading = new(32, true);
    public static readonly TypeStyle Button = new(26, true);
    public static readonly TypeStyle Body = new(24, false);
    public static readonly TypeStyle Label = new(20, true);
    public static readonly TypeStyle Caption = new(18, false);
}
