using PictureHunt.Level;
using PictureHunt.Localization;
using PictureHunt.Progress;

namespace PictureHunt.Tests.Level;

/// <summary>Tests that touch the game's class-level values (the dictionary, the run flags) run one at a time in here.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClassLevelState
{
    public const string Name = "Class-level game state";

    /// <summary>The class-level values as a fresh program start has them, so no test sees what an earlier one left.</summary>
    public static void Reset()
    {
        Randomizer.flagDone = false;
        Randomizer.flagEverySecondAd = true;
        LoadLevels.level = 1;
        ObjectTranslation.wordDictionary = null;
    }
}
