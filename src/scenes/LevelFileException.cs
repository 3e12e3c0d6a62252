namespace PictureHunt.Scenes;

/// <summary>A level file that cannot be played; the message names the file and every fault found.</summary>
public sealed class LevelFileException(string message) : Exception(message);
