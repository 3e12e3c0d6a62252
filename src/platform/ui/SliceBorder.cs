namespace PictureHunt.Platform.Ui;

/// <summary>Nine-slice borders of a sprite in its pixels: the edges that keep their size when the image stretches.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
