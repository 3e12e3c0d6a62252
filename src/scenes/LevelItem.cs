namespace PictureHunt.Scenes;

/// <summary>One hidden item of a level file: object name, sprite path, board-local position, scale and rotation (degrees CCW).</summary>
public sealed record LevelItem(string Name, string Sprite, float X, float Y, float Scale, float Rotation);
