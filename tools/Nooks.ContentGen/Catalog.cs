/*
 * Gathers the model definitions that other classes build as static arrays, serves them by name and
 * writes them out as JSON. ChapterFiles pairs a chapter's file name with its models, and ByName
 * joins those with the shared findables and furniture into one lookup. Get, Has and All read that
 * lookup, while Write goes back to the source arrays and hands them to WriteFile, which puts the
 * text together by hand. No method here alters the lookup, so they can be called in any order.
 */
using System.Text;

namespace Nooks.ContentGen;

/// <summary>Every model the rooms use, and the model files written from them.</summary>
static class Catalog
{
    // Each chapter's own models go to a file of their own.
    static readonly (string File, ModelDef[] Models)[] ChapterFiles =
    [
        ("home.json", [.. HomeModels.Findables, .. HomeFindables.All, .. HomeModels.Scenery, .. HomeProps.Scenery, .. TallPieces.Home, .. ShelfStock.Home, .. NamedPieces.Home, .. Pictures.Of(1), .. KinProps.Of(1)]),
        ("seaside.json", [.. SeasideModels.Findables, .. SeasideFindables.All, .. SeasideModels.Scenery, .. SeasideProps.Scenery, .. TallPieces.Seaside, .. ShelfStock.Seaside, .. TableFare.Seaside, .. Pictures.Of(2), .. KinProps.Of(2), .. FloorPieces.Of(2)]),
        ("market.json", [.. MarketModels.Findables, .. MarketFindables.All, .. MarketModels.Scenery, .. MarketProps.Scenery, .. TallPieces.Market, .. ShelfStock.Market, .. StandIns.Market, .. NamedPieces.Market, .. Pictures.Of(3), .. KinProps.Of(3), .. FloorPieces.Of(3)]),
        ("castle.json", [.. CastleModels.Findables, .. CastleFindables.All, .. CastleModels.Scenery, .. CastleProps.Scenery, .. TallPieces.Castle, .. ShelfStock.Castle, .. TableFare.Castle, .. StandIns.Castle, .. NamedPieces.Castle, .. Pictures.Of(4), .. KinProps.Of(4), .. FloorPieces.Of(4)]),
        ("workshop.json", [.. WorkshopModels.Findables, .. WorkshopFindables.All, .. WorkshopModels.Scenery, .. WorkshopProps.Scenery, .. TallPieces.Workshop, .. ShelfStock.Workshop, .. NamedPieces.Workshop, .. Pictures.Of(5), .. KinProps.Of(5), .. FloorPieces.Of(5)]),
        ("lodge.json", [.. LodgeModels.Findables, .. LodgeFindables.All, .. LodgeModels.Scenery, .. LodgeProps.Scenery, .. TallPieces.Lodge, .. ShelfStock.Lodge, .. TableFare.Lodge, .. StandIns.Lodge, .. NamedPieces.Lodge, .. Pictures.Of(6), .. KinProps.Of(6), .. FloorPieces.Of(6)]),
    ];

    /// <summary>
    /// Must stay below ChapterFiles, because static fields are set in the order they are written
    /// and this one reads it. ToDictionary throws on a repeated key, so a model name has to be
    /// unique across all the chapters, not just within its own file.
    /// </summary>
    static readonly Dictionary<string, ModelDef> ByName =
        Findables.All.Concat(Furniture.All).Concat(ChapterFiles.SelectMany(c => c.Models)).ToDictionary(m => m.Name);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name, so ask Has first where a name may be
    /// missing. The match is case-sensitive.
    /// </summary>
    public static ModelDef Get(string name) => ByName[name];

    public static bool Has(string name) => ByName.ContainsKey(name);

    public static IEnumerable<ModelDef> All => ByName.Values;

    /// <summary>
    /// Replaces files that already have these names and leaves others in the directory alone.
    /// </summary>
    public static void Write(string modelsDirectory)
    {
        Directory.CreateDirectory(modelsDirectory);
        WriteFile(Path.Combine(modelsDirectory, "findables.json"), Findables.All);
        WriteFile(Path.Combine(modelsDirectory, "furniture.json"), Furniture.All);
        foreach (var (file, models) in ChapterFiles) WriteFile(Path.Combine(modelsDirectory, file), models);
    }

    static void WriteFile(string path, IEnumerable<ModelDef> models)
    {
        var sb = new StringBuilder("{\n  \"models\": {\n");
        var list = models.ToList();
        for (var i = 0; i < list.Count; i++)
        {
            var m = list[i];
            // Name, kind and label go between the quotes as they stand, so they must not hold a
            // double quote or a backslash. An apostrophe, as in "Knight's helm", does no harm.
            sb.Append($"    \"{m.Name}\": {{\n      \"kind\": \"{m.Kind}\", \"label\": \"{m.Label}\"");
            if (m.Kind == "findable") sb.Append($", \"icon\": [{Part.F(m.IconPitch)}, {Part.F(m.IconYaw)}, {Part.F(m.IconRoll)}]");
            if (m.Kind == "findable") sb.Append($", \"life\": {Part.F(LifeSizes.Of(m.Name))}");
            if (m.IconSpin != null) sb.Append($", \"spin\": [{string.Join(", ", m.IconSpin.Select(Part.F))}]");
            // An empty family is left out of the JSON rather than written as an empty string, so a
            // reader has to treat the field as optional.
            if (m.Family != "") sb.Append($", \"family\": \"{m.Family}\"");
            if (m.Surfaces.Length > 0)
                sb.Append(",\n      \"surfaces\": [").Append(string.Join(", ", m.Surfaces.Select(s =>
                    $"{{ \"y\": {Part.F(s.Y)}, \"at\": [{Part.F(s.X)}, {Part.F(s.Z)}], \"half\": [{Part.F(s.HalfW)}, {Part.F(s.HalfD)}], \"clearance\": {Part.F(s.Clearance)} }}"))).Append(']');
            sb.Append(",\n      \"parts\": [\n");
            sb.Append(string.Join(",\n", m.Parts.Select(p => "        " + p.ToJson())));
            // JSON allows no trailing comma, so the last model goes without: with three models, i
            // of 0 and 1 get one and 2 does not.
            sb.Append("\n      ]\n    }").Append(i < list.Count - 1 ? ",\n" : "\n");
        }
        sb.Append("  }\n}\n");
        File.WriteAllText(path, sb.ToString());
    }
}
