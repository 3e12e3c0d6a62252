using PictureHunt.Platform;

namespace PictureHunt.Scenes;

/// <summary>The pictures the screens list: level number, title and board, read from assets/levels/levelN.json.</summary>
public sealed record LevelCatalog(IReadOnlyList<LevelCatalog.Entry> Levels)
{
    public sealed record Entry(int Number, string Title, string Board);

    /// <summary>Every readable level file in number order; a file that cannot be read is logged and left out.</summary>
    public static LevelCatalog Read(string assetsRoot, Log log)
    {
        var levels = new List<Entry>();
        foreach (var (number, file) in GameScenes.LevelFiles(assetsRoot))
        {
            try
            {
                var level = LevelFile.Parse(File.ReadAllText(file), file);
                levels.Add(new Entry(number, level.Title, level.Board));
            }
            catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException)
            {
                log.Write($"Level file left off the screens: {e.Message}");
            }
        }
        return new LevelCatalog(levels);
    }

    public Entry? Find(int number) => Levels.FirstOrDefault(l => l.Number == number);
}
