namespace PictureHunt.Tests.Level;

/// <summary>Tests that touch the game's class-level values (the dictionary, the run flags) run one at a time in here.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClassLevelState
{
    public const string Name = "Class-level game state";
}
