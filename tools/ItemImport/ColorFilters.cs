/*
 * Builds Skia colour filters from 4 by 5 matrices, stored row by row as red, green, blue, alpha
 * and offset. Each method is independent and passes alpha through unchanged.
 */
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Colour matrices for the recipe's recolouring steps.</summary>
public static class ColorFilters
{
    /// <summary>
    /// The weights in each colour row sum to 1 at any angle, so greys keep their value; at 0
    /// degrees the matrix is the identity.
    /// </summary>
    public static SKColorFilter Hue(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        float lr = 0.213f, lg = 0.715f, lb = 0.072f;
        return SKColorFilter.CreateColorMatrix(
        [
            lr + c * (1 - lr) + s * -lr, lg + c * -lg + s * -lg, lb + c * -lb + s * (1 - lb), 0, 0,
            lr + c * -lr + s * 0.143f, lg + c * (1 - lg) + s * 0.140f, lb + c * -lb + s * -0.283f, 0, 0,
            lr + c * -lr + s * -(1 - lr), lg + c * -lg + s * lg, lb + c * (1 - lb) + s * lb, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>Replaces the colours by one colour, keeping the shading (light parts stay a little lighter).</summary>
    public static SKColorFilter Tint(SKColor tint, float lift = 0.15f)
    {
        // A full channel gives 1.75 and an empty one 0.15, so mid grey becomes about 0.875 or
        // 0.075 and white clips at 1.
        float[] k = [tint.Red / 255f * 1.6f + lift, tint.Green / 255f * 1.6f + lift, tint.Blue / 255f * 1.6f + lift];
        var m = new float[20];
        for (var row = 0; row < 3; row++)
        {
            m[row * 5] = 0.3f * k[row];
            m[row * 5 + 1] = 0.59f * k[row];
            m[row * 5 + 2] = 0.11f * k[row];
        }
        // Row 3, column 3: without it alpha would become zero.
        m[18] = 1;
        return SKColorFilter.CreateColorMatrix(m);
    }

    /// <summary>
    /// 0 gives greys, 1 leaves colours unchanged, and larger amounts strengthen them.
    /// </summary>
    public static SKColorFilter Saturation(float amount)
    {
        float lr = 0.213f * (1 - amount), lg = 0.715f * (1 - amount), lb = 0.072f * (1 - amount);
        return SKColorFilter.CreateColorMatrix(
        [
            lr + amount, lg, lb, 0, 0,
            lr, lg + amount, lb, 0, 0,
            lr, lg, lb + amount, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    public static SKColorFilter Brightness(float factor) => SKColorFilter.CreateColorMatrix(
    [
        factor, 0, 0, 0, 0,
        0, factor, 0, 0, 0,
        0, 0, factor, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
