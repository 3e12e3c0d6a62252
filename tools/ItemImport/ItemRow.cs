namespace PictureHunt.Tools.ItemImport;

/// <summary>One line of the item table: the item name, its base emoji (or "-") and the recipe tokens.</summary>
public sealed record ItemRow(string Name, string Source, IReadOnlyList<string> Recipe, int Line);
