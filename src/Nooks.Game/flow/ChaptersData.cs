namespace Nooks.Game.Flow;

/// <summary>The chapter list asset: element 0 is chapter 1; one entry more than the playable chapters.</summary>
public sealed class ChaptersData
{
    /// <summary>Where the asset is found in the resources.</summary>
    public const string ResourcePath = "ChaptersData";

    public Chapter[] Chapters = [];
}
