/*
 * Reads the .yaml, .story and .cs files below the given folders and reports each character that
 * some face lacks, once, at the first place where it occurs. The order of the folders therefore
 * affects where a fault points.
 */
using System.Text;
using SkiaSharp;

namespace Kestrune.Check;

/// <summary>
/// Every character of the texts, stories, tables, windows and code is in each face that the game uses.
/// </summary>
public static class FontRule
{
    private static readonly string[] Languages = ["tw", "cn", "jp", "en"];
    private static readonly string[] TextFiles = [".yaml", ".story", ".cs"];

    public static IEnumerable<Fault> Check(string fontFolder, params string[] folders)
    {
        // Single throws unless the folder holds exactly one .ttc, from which each language's face
        // is picked by index.
        string path = Directory.GetFiles(fontFolder, "*.ttc").Single();
        var fonts = Languages.Select(CompiledContent.FontFace).Distinct()
            .Select(face => new SKFont(SKTypeface.FromFile(path, face))).ToList();
        return
            from use in folders.SelectMany(Characters).DistinctBy(use => use.Character)
            where !Rune.IsControl(use.Character) && !fonts.All(font => font.ContainsGlyph(use.Character.Value))
            select new Fault(use.Origin, $"The font lacks '{use.Character}' (U+{use.Character.Value:X4}).");
    }

    /// <summary>
    /// Runes keep a surrogate pair together, so a character above U+FFFF is looked up as one. Index
    /// counts from 0, hence the + 1 for the line.
    /// </summary>
    private static IEnumerable<(Rune Character, Origin Origin)> Characters(string folder) =>
        from file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        where TextFiles.Contains(Path.GetExtension(file))
        from line in File.ReadLines(file).Index()
        let origin = new Origin(file, line.Index + 1)
        from character in line.Item.EnumerateRunes()
        select (character, origin);
}
