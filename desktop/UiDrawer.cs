using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Desktop;

/// <summary>
/// Draws every canvas's graphics in the UI's own draw order. Each graphic is drawn in its own space and taken to the
/// screen by its placement's matrix, so turned, mirrored or upside-down elements (text included) come out exact.
/// </summary>
public sealed class UiDrawer(QuadBatch batch, TextureCache textures, FontLibrary fonts, Texture2D white)
{
    /// <summary>The whole texture: v is 1 at the bottom edge and 0 at the top.</summary>
    private static readonly UiBounds Whole = new(new Vector2(0, 1), new Vector2(1, 0));

    public void Draw(Runtime runtime)
    {
        foreach (var graphic in runtime.Ui.DrawList())
        {
            switch (graphic)
            {
                case Image image:
                    DrawImage(image);
                    break;
                case Text text:
                    DrawText(text);
                    break;
            }
        }
    }

    private void DrawImage(Image image)
    {
        var color = image.DrawColor;
        if (color.A <= 0f || image.FillAmount <= 0f) return;
        var m = image.Placement.ScreenMatrix;
        var tint = Colors.Premultiplied(color);
        var rect = image.DrawRect;
        var clipX = image.FilledRect.Max.X;
        if (image.Sprite is not { } sprite)
        {
            Part(white, m, rect, Whole, clipX, tint);
            return;
        }
        var texture = textures.Get(sprite);
        if (image.Border.IsEmpty)
        {
            Part(texture, m, rect, Whole, clipX, tint);
            return;
        }
        var b = image.Border;
        // Borders keep one canvas unit per sprite pixel, shrunk together when the rectangle is smaller than both edges.
        var fitX = Math.Min(1f, rect.Width / Math.Max(b.Left + b.Right, 1e-3f));
        var fitY = Math.Min(1f, rect.Height / Math.Max(b.Bottom + b.Top, 1e-3f));
        float[] xs = [rect.Min.X, rect.Min.X + b.Left * fitX, rect.Max.X - b.Right * fitX, rect.Max.X];
        float[] ys = [rect.Min.Y, rect.Min.Y + b.Bottom * fitY, rect.Max.Y - b.Top * fitY, rect.Max.Y];
        float[] us = [0f, b.Left / sprite.Width, 1f - b.Right / sprite.Width, 1f];
        // Texture v runs down from the top row; the rectangle's y runs up.
        float[] vs = [1f, 1f - b.Bottom / sprite.Height, b.Top / sprite.Height, 0f];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Part(texture, m,
                    new UiBounds(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1])),
                    new UiBounds(new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1])),
                    clipX, tint);
    }

    /// <summary>
    /// One piece of a picture: a rectangle of the element's space with its texture part (u left to right, v from the
    /// piece's bottom edge to its top edge), cut off at clipX for a partial fill.
    /// </summary>
    private void Part(Texture2D texture, Matrix3x2 m, UiBounds rect, UiBounds uv, float clipX, Microsoft.Xna.Framework.Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || rect.Min.X >= clipX) return;
        float maxX = rect.Max.X, u1 = uv.Max.X;
        if (maxX > clipX)
        {
            u1 = uv.Min.X + (uv.Max.X - uv.Min.X) * (clipX - rect.Min.X) / rect.Width;
            maxX = clipX;
        }
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), m);
        batch.Draw(texture,
            P(rect.Min.X, rect.Min.Y), P(maxX, rect.Min.Y), P(maxX, rect.Max.Y), P(rect.Min.X, rect.Max.Y),
            uv.Min.X, uv.Max.Y, u1, uv.Min.Y, tint);
    }

    private void DrawText(Text text)
    {
        var color = text.DrawColor;
        if (color.A <= 0f || string.IsNullOrEmpty(text.Content) || text.FontSize <= 0) return;
        var placement = text.Placement;
        var m = placement.ScreenMatrix;
        // Rasterise at the size the letters have on the screen, so scaled labels stay sharp.
        var pixelsPerUnit = new Vector2(m.M21, m.M22).Length();
        if (pixelsPerUnit <= 0) return;
        var font = fonts.Get(text.Weight == FontWeight.Black, text.FontSize * pixelsPerUnit);
        if (font is null) return;
        var k = font.FontSize / text.FontSize;
        var rect = placement.LocalRect;
        var lines = TextLayout.Lines(text.Content, text.Wrap ? rect.Width * k : float.PositiveInfinity, s => font.MeasureString(s).X);
        var align = text.AlignmentFraction;
        var blockHeight = lines.Count * font.LineHeight;
        var top = (rect.Height * k - blockHeight) * (1f - align.Y);

        void Pass(Vector2 offset, Color c)
        {
            // Text space: pixels of the rasterised font, y down from the rectangle's top-left corner.
            batch.TextTransform = Matrix3x2.CreateScale(1f / k, -1f / k)
                * Matrix3x2.CreateTranslation(rect.Min.X + offset.X, rect.Max.Y + offset.Y) * m;
            var tint = Colors.Premultiplied(c);
            for (var i = 0; i < lines.Count; i++)
            {
                var x = (rect.Width * k - font.MeasureString(lines[i]).X) * align.X;
                font.DrawText(batch, lines[i], new Microsoft.Xna.Framework.Vector2(x, top + i * font.LineHeight), tint);
            }
        }

        if (text.ShadowColor is { } shadow) Pass(text.ShadowOffset, shadow * new Color(1, 1, 1, color.A));
        if (text.OutlineColor is { } outline)
        {
            var w = text.OutlineWidth;
            for (var a = 0; a < 8; a++)
            {
                var angle = a * MathF.PI / 4f;
                Pass(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w, outline * new Color(1, 1, 1, color.A));
            }
        }
        Pass(Vector2.Zero, color);
        batch.TextTransform = Matrix3x2.Identity;
    }
}
