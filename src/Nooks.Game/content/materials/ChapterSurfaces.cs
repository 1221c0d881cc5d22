namespace Nooks.Game.Content.Materials;

/// <summary>The materials a chapter's rooms are made of, as content/materials.json lists them under "chapters".</summary>
public sealed record ChapterSurfaces(string Floor, string Walls, string Ceiling, string Trim, string[] Woods, string[] Fabrics, string[] Metals);
