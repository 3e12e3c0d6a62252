namespace PictureHunt.Platform.Input;

/// <summary>Mouse buttons, combinable; touch fingers carry none.</summary>
[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
}
